namespace Stillhunt.Game.Animals.Common;

/// <summary>Speeds over the ground, in units a second.</summary>
public readonly record struct Gait(float Walk, float Run, float RunTurning);

/// <summary>How fast the animal's motions are played.</summary>
/// <param name="Normal">At rest and in death.</param>
public readonly record struct Playback(float Walk, float Run = 1, float Normal = 1);

/// <summary>The numbers by which one sort of animal walks its legs.</summary>
public record WalkerKind
{
    public required Gait Gait { get; init; }
    public Playback Playback { get; init; } = new(Walk: 0.5f);

    /// <summary>Its speed until its first leg sets the walking one.</summary>
    public float FirstSpeed { get; init; } = 1.5f;

    /// <summary>How many seconds it walks before it thinks of a rest.</summary>
    public (int Least, int Most) DecisionGap { get; init; } = (6, 11);
}
