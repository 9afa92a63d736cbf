namespace Stillhunt.Game.Animals.Common;

/// <summary>The numbers of one sort of four-legged animal. Boxes are in its object's own units.</summary>
public record BeastKind : WalkerKind
{
    public required Box StandingBox { get; init; }
    public required Box LyingBox { get; init; }

    /// <summary>Without one it keeps the box it has.</summary>
    public Box? RunningBox { get; init; }

    public required float SleepSeconds { get; init; }
    public required float WakeSeconds { get; init; }

    /// <summary>After a hit that it survives, a roll above this makes it charge. Without one it never does.</summary>
    public int? ChargeAboveRoll { get; init; }
}
