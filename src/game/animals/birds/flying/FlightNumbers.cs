namespace Stillhunt.Game.Animals.Birds.Flying;

/// <summary>The numbers of one kind of flight. A bird's speed follows from the force, the drag and its mass.</summary>
public sealed record FlightNumbers
{
    /// <summary>From perch to perch, and also the flight of geese and songbirds.</summary>
    public static FlightNumbers Perching { get; } =
        new() { ClimbForce = 70, CruiseForce = 100, ArrivalDistance = 1.5f, BanksAndSkims = true };

    /// <summary>Without one it makes straight for the target, however steeply that lies above it.</summary>
    public float? ClimbForce { get; init; }

    public required float CruiseForce { get; init; }

    public required float ArrivalDistance { get; init; }

    public float Drag { get; init; } = 0.5f;

    /// <summary>It has not arrived until it also faces its target.</summary>
    public bool ArrivesFacing { get; init; } = true;

    /// <summary>It faces its aim from the first frame, instead of coming round to it.</summary>
    public bool TurnsAtOnce { get; init; }

    /// <summary>It leans into its turns, and levels off just short of a floor or a ceiling.</summary>
    public bool BanksAndSkims { get; init; }
}
