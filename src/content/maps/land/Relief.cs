namespace Stillhunt.Content.Maps.Land;

/// <summary>The shape of the dry land, before waters and level clearings are cut into it.</summary>
public sealed record Relief
{
    /// <summary>From the hollows to the rises.</summary>
    public float Roll { get; init; } = 7;

    /// <summary>About how far it is from a hollow to a rise.</summary>
    public float Breadth { get; init; } = 110;

    /// <summary>Rises have sharp crests, as the wind makes them of sand or snow.</summary>
    public bool IsDrifted { get; init; }

    /// <summary>How high the land climbs beyond the border.</summary>
    public float Rim { get; init; } = 40;

    /// <param name="outside">How far the place is beyond the border.</param>
    internal float HeightAt(Vector2 place, float outside, int seed)
    {
        const float Hollows = Landscape.GroundLevel - 2, RimWidth = 190;
        var rise = IsDrifted
            ? Drift(place / Breadth, seed)
            : Ease.Smooth(-0.75f, 0.75f, Noise.Layered(place / Breadth, seed, 3));
        var hills = 0.55f + 0.35f * Noise.At(place / 260, seed + 9) + 0.4f * rise;
        return Hollows + Roll * rise + Rim * hills * Ease.Smooth(0, RimWidth, outside);
    }

    // Long waves across the wind, each with a gentle back and a steeper lee.
    static float Drift(Vector2 place, int seed)
    {
        var wave = (place.X * 0.62f + place.Y * 0.36f + 0.75f * Noise.Layered(place * 0.6f, seed, 2) + 100) % 1;
        var profile = MathF.Min(Ease.Smooth(0, 0.85f, wave), Ease.Smooth(1, 0.58f, wave));
        return profile * (0.85f + 0.4f * Noise.At(place * 0.7f, seed + 5));
    }
}
