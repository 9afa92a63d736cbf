using Stillhunt.Content.Sounds;

namespace Stillhunt.Content.Maps.Land;

/// <summary>The description of a place out of doors. The same description always gives the same place.</summary>
public sealed record Landscape
{
    /// <summary>The height about which the ground rolls.</summary>
    public const float GroundLevel = 25;

    public const float WaterLevel = 21.5f;

    public required int Seed { get; init; }

    /// <summary>The corners of the rectangle that the hunter cannot leave.</summary>
    public required (Vector2 Least, Vector2 Most) Border { get; init; }

    public required Weather Weather { get; init; }
    public required Sound Air { get; init; }

    /// <summary>The hunter's steps on the ground.</summary>
    public Sound Steps { get; init; } = Footsteps.OnGround;
    public required Palette Palette { get; init; }
    public required Clouds Clouds { get; init; }

    /// <summary>From the nearest to the furthest.</summary>
    public required Ridge[] Horizon { get; init; }

    public Relief Relief { get; init; } = new();
    public Region[] Waters { get; init; } = [];

    /// <summary>Where the ground is a wood's floor. Trees are sown there with <see cref="Where.InWoods"/>.</summary>
    public Region[] Woods { get; init; } = [];

    /// <summary>How much of the land beyond the border is wooded too, from 0 to 1.</summary>
    public float OuterWoods { get; init; } = 0.85f;

    public Clearing[] Clearings { get; init; } = [];

    /// <summary>Bare, trodden ground.</summary>
    public Region[] Tracks { get; init; } = [];

    public Cover[] Covers { get; init; } = [];

    /// <summary>Of two bulky things that want the same place, the one sown first gets it.</summary>
    public Sowing[] Sowings { get; init; } = [];

    public Landmark[] Landmarks { get; init; } = [];

    /// <summary>What drifts down round the hunter: snow, leaves.</summary>
    public ParticleStyle? Flurry { get; init; }

    public Vector2 Centre => (Border.Least + Border.Most) / 2;
    public Vector2 Size => Border.Most - Border.Least;
}

/// <summary>Ground on which nothing bulky is sown, and which is flat if it has a level.</summary>
public sealed record Clearing(Region Region, float? Level = null);

/// <summary>Ground of a colour of its own: a field, a salt flat, a bog.</summary>
public sealed record Cover(Region Region, int Color)
{
    /// <summary>The heading of its furrows, if it has any.</summary>
    public float? Furrows { get; init; }

    /// <summary>The width of its edge.</summary>
    public float Fade { get; init; } = 3;
}
