/*
 * Builds path strings in the invariant culture, because a decimal comma would break the numbers
 * apart.
 */
namespace Stillhunt.Platform.Graphics;

/// <summary>SVG path data for common outlines. Join them with +.</summary>
public static class PathData
{
    /// <summary>
    /// Two half-circle arcs from the leftmost point and back, since SVG draws nothing for an arc
    /// that ends where it starts.
    /// </summary>
    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string Rectangle(float left, float top, float width, float height) =>
        FormattableString.Invariant($"M{left} {top}h{width}v{height}h{-width}Z");

    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")));

    public static string Polygon(params IEnumerable<Vector2> corners) => Line(corners) + "Z";
}
