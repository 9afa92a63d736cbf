using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>What is heard indoors.</summary>
public static class LodgeSounds
{
    /// <summary>The flutter of flames, the hiss of sap and the snap of logs: a loop for the hearth.</summary>
    public static Sound Fire { get; } = Studio.Loop(hearth => hearth
        .Bed(level: 0.09f, lull: 0.6f, (dice, seconds) =>
            Wave.Hiss(dice, seconds).LowPass(190).HighPass(45).Shaped(Curve.Wandering(dice, 90, 0.4f, 1)))
        .Bed(level: 0.006f, lull: 0.2f, (dice, seconds) => Wave.Hiss(dice, seconds).BandPass(4500))
        .Bed(level: 0.12f, lull: 0.4f, (dice, seconds) => Wave.Crackle(dice, seconds, 26).BandPass(2600, 1.3f))
        .Calls(30, 0.15f, dice => Wave.Crackle(dice, 0.07f, 150)
            .BandPass(dice.Between(700, 2400), 3).Struck(0.001f, 0.03f).Echoing(0.3f, 0.1f)));
}
