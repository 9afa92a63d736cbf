namespace Stillhunt.Platform.Graphics;

public enum Finish
{
    Opaque,

    /// <summary>Lets through what is behind it, by its colour's opacity.</summary>
    Translucent,

    /// <summary>Adds its light to what is behind it.</summary>
    Glowing,

    /// <summary>Level and translucent, with ripples that mirror the sky and the shores.</summary>
    Water,
}

/// <summary>How a mesh's surface looks, beyond the colours of its corners.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Color Tint { get; init; } = Color.White;
    public Picture? Picture { get; init; }
    public Finish Finish { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsTwoSided { get; init; }

    /// <summary>For land, whose picture is too coarse to stand on: close by, it breaks up into small facets.</summary>
    public bool IsDappled { get; init; }

    /// <summary>How far the sunlight reaches round to the shaded side, from 0 (stone) to 1 (leaves).</summary>
    public float Softness { get; init; } = 0.15f;

    /// <summary>How strongly the sun glints on it, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>How much of the distance's haze it takes, from 0 to 1.</summary>
    public float Haze { get; init; } = 1;

    /// <summary>How far the wind moves its loosest corners, in the mesh's units.</summary>
    public float Sway { get; init; }
}
