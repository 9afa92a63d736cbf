namespace Stillhunt.Platform.Graphics;

/// <summary>A picture made of outlines, and so sharp at any size. As in SVG, y runs down from its top left.</summary>
public sealed class Drawing(float width, float height, params IEnumerable<DrawingLayer> layers) : Picture
{
    public override Vector2 Size => new(width, height);

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<DrawingLayer> Layers { get; } = [.. layers];
}

/// <summary>SVG path data and how it is painted. An outline inside another is a hole; strokes end round.</summary>
public sealed record DrawingLayer(string Path)
{
    public Ink? Fill { get; init; }
    public Ink? Stroke { get; init; }
    public float StrokeWidth { get; init; } = 1;

    /// <summary>How far its edges are smeared, for shadows and glows.</summary>
    public float Blur { get; init; }
}
