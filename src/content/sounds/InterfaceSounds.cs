using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>What the buttons sound like.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft, wooden tick.</summary>
    public static Sound Click { get; } = Studio.Record(seconds: 0.08f, peak: 0.16f, takes: 1,
        (wave, dice) => wave.Add(Wave.Knock(dice, 0.07f, 620, 1350, 2500), 1));
}
