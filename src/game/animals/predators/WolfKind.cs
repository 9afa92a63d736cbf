using System.Diagnostics.CodeAnalysis;
using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A wolf's numbers. Those given here are the black wolf's.</summary>
public sealed record WolfKind : BeastKind
{
    [SetsRequiredMembers]
    public WolfKind()
    {
        Gait = new(Walk: 1.7f, Run: 10, RunTurning: 5);
        StandingBox = new(new(0, 0.4f, 0.2f), new(0.3f, 0.85f, 0.7f));
        LyingBox = new(new(0, 0.2f, 0.1f), new(0.4f, 0.4f, 1));
        SleepSeconds = 17;
        WakeSeconds = 3.4f;
        ChargeAboveRoll = 30;
    }

    public float HowlSeconds { get; init; } = 17;
    public float SearchSpeed { get; init; }

    /// <summary>The seconds by which a howl, and any other rest, put off the next decision.</summary>
    public (int Howl, int Other) PutsOff { get; init; } = (17, 17);

    /// <summary>It is heard as it reaches the hunter.</summary>
    public bool Growls { get; init; }
}
