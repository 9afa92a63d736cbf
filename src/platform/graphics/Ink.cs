namespace Stillhunt.Platform.Graphics;

/// <summary>One colour, or a gradient through evenly spaced colours between two points of a drawing.</summary>
public sealed record Ink(Color[] Colors, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new([color]);

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, from, to);

    public static Ink Radial(Vector2 center, float radius, params Color[] colors) =>
        new(colors, center, center + new Vector2(radius, 0), IsRadial: true);
}
