namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>
/// An animal's measures, traced from the side as it stands. Every table has the same cuts for every species, so that
/// one rig fits them all. The units are the sheet's own; <see cref="BeastModel"/> fits them to the body box.
/// </summary>
sealed record Anatomy
{
    /// <summary>0 rump, 1 buttocks, 2 croup, 3 flank, 4 ribs, 5 withers, 6 breast.</summary>
    public required Section[] Trunk { get; init; }

    /// <summary>Four more cuts of the same surface: 7 its base, 8, 9, and 10 inside the skull.</summary>
    public required Section[] Neck { get; init; }

    /// <summary>Held level, from the neck's end: 0 back, 1 ears, 2 brow, 3 stop, 4 and 5 muzzle, 6 nose.</summary>
    public required Section[] Head { get; init; }

    /// <summary>How far the nose is carried down, in degrees.</summary>
    public required float HeadPitch { get; init; }

    public float HeadSize { get; init; } = 1;

    /// <summary>0 blade, 1 shoulder, 2 elbow, 3 and 4 forearm, 5 wrist, 6 cannon, 7 fetlock, 8 and 9 foot.</summary>
    public required Section[] Foreleg { get; init; }

    /// <summary>0 croup, 1 hip, 2 stifle, 3 and 4 shank, 5 hock, 6 cannon, 7 fetlock, 8 and 9 foot.</summary>
    public required Section[] Hindleg { get; init; }

    /// <summary>Five cuts from its root to its tip.</summary>
    public required Section[] Tail { get; init; }

    public required Ears Ears { get; init; }
    public required Eyes Eyes { get; init; }

    /// <summary>Hoofed animals kneel to lie down; the others stretch their forelegs out.</summary>
    public bool HasHooves { get; init; }

    /// <summary>Antlers, tusks, teeth and claws.</summary>
    public IFeature[] Features { get; init; } = [];
}
