using Stillhunt.Desktop.Pictures;

namespace Stillhunt.Desktop.Interface;

/// <summary>One piece of the interface, ready to draw: a texture, a plate, or else a plain colour.</summary>
readonly record struct Stamp(Quad Quad, Color Tint)
{
    public Cutout? Cutout { get; init; }

    /// <summary>The share of the texture that is seen, about its middle. Negative where its rows run upward.</summary>
    public Vector2 Seen { get; init; } = Vector2.One;

    public Plate? Plate { get; init; }

    /// <summary>In window pixels.</summary>
    public float CornerRadius { get; init; }

    /// <summary>In window pixels.</summary>
    public float BorderWidth { get; init; }
}
