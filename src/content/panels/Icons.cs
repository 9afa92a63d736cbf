/*
 * Holds the general icons and the two builders that the whole set rests on. Icon makes a drawing
 * of two white layers, one stroked and one filled, and Solid gives it the same outline for both.
 * White leaves the colour to the tint of the image that shows the icon. Each drawing is built once
 * and shared, and what the initializers share, the grid, the pen and the outlines, is constant, so
 * it is there whichever icon is built first.
 */
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Panels;

/// <summary>White line icons on a grid of 24, to be tinted by the image that shows them.</summary>
public static partial class Icons
{
    const float Grid = 24;
    /// <summary>
    /// Half of it, 0.75, falls on either side of a line, so a circle of radius 9.5 reaches 10.25
    /// from the middle.
    /// </summary>
    const float Pen = 1.5f;

    const string StarOutline = "M12 2.8l2.8 5.9 6.4.9-4.7 4.5 1.2 6.4-5.7-3.1-5.7 3.1 1.2-6.4-4.7-4.5 6.4-.9Z";
    const string MouseOutline = "M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0Z";

    public static Drawing Close { get; } = Icon("M6 6l12 12M18 6L6 18");
    public static Drawing Back { get; } = Icon("M14.5 5l-7 7 7 7");
    public static Drawing Next { get; } = Icon("M9.5 5l7 7-7 7");
    public static Drawing Up { get; } = Icon("M5 15l7-7 7 7");
    public static Drawing Down { get; } = Icon("M5 9l7 7 7-7");
    public static Drawing Plus { get; } = Icon("M12 5v14M5 12h14");
    public static Drawing Minus { get; } = Icon("M5 12h14");
    public static Drawing Check { get; } = Icon("M5 12.5l4.8 4.8L19 7.2");
    public static Drawing Play { get; } = Solid("M8 5l11 7-11 7Z");
    public static Drawing Star { get; } = Solid(StarOutline);
    public static Drawing EmptyStar { get; } = Icon(StarOutline);
    public static Drawing Info { get; } = Icon(Circle(12, 12, 9.5f) + "M12 11v6", Circle(12, 7.5f, 1.1f));
    public static Drawing Settings { get; } = Icon(Cog() + Circle(12, 12, 3.1f));

    public static Drawing Exit { get; } =
        Icon("M13 7V5a1.5 1.5 0 0 0-1.5-1.5h-6A1.5 1.5 0 0 0 4 5v14a1.5 1.5 0 0 0 1.5 1.5h6A1.5 1.5 0 0 0 13 19v-2"
            + "M9 12h12M17.5 8.5L21 12l-3.5 3.5");

    public static Drawing Lock { get; } = Icon(
        "M7 10.5h10a2 2 0 0 1 2 2V19a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6.5a2 2 0 0 1 2-2Z"
        + "M8 10.5V7a4 4 0 0 1 8 0v3.5M12 15v2.6",
        Circle(12, 14.8f, 1.4f));

    public static Drawing Coin { get; } = Icon(
        Circle(12, 12, 9.5f), Circle(12, 12, 7.4f) + "M12 7l1.4 3.6L17 12l-3.6 1.4L12 17l-1.4-3.6L7 12l3.6-1.4Z");

    public static Drawing Store { get; } = Icon(
        "M3 9l2-5h14l2 5a3 3 0 0 1-6 0a3 3 0 0 1-6 0a3 3 0 0 1-6 0ZM4.8 12v8.5h14.4V12M10 20.5v-5h4v5");

    public static Drawing Social { get; } = Icon(Circle(9, 8, 3.4f)
        + "M2.5 20c0-3.6 2.7-5.6 6.5-5.6s6.5 2 6.5 5.6M15.5 4.8a3.4 3.4 0 0 1 0 6.4M18 14.8c2.2.8 3.5 2.5 3.5 5.2");

    public static Drawing MouseLeft { get; } = Icon(MouseOutline, "M12 3v9H6V9a6 6 0 0 1 6-6Z");
    /// <summary>
    /// Mirrors the left button: the step across and the arc's sweep flag are both turned round, so
    /// that the fill still follows the mouse's outline.
    /// </summary>
    public static Drawing MouseRight { get; } = Icon(MouseOutline, "M12 3v9h6V9a6 6 0 0 0-6-6Z");
    public static Drawing MouseWheel { get; } =
        Icon(MouseOutline, "M10.3 8a1.7 1.7 0 0 1 3.4 0v3a1.7 1.7 0 0 1-3.4 0Z");

    /// <summary>An icon of the family: lines, and perhaps some solid parts.</summary>
    public static Drawing Icon(string lines, string solids = "") => new(Grid, Grid,
        new DrawingLayer(lines) { Stroke = Color.White, StrokeWidth = Pen },
        new(solids) { Fill = Color.White });

    /// <summary>
    /// Stroking the filled shape too makes it as large as its outline alone, so Star and EmptyStar
    /// can change places without a jump in size.
    /// </summary>
    static Drawing Solid(string outline) => Icon(outline, outline);

    static string Cog()
    {
        const int teeth = 8;
        (float Share, float Radius)[] tooth = [(-0.3f, 7.2f), (-0.17f, 9.6f), (0.17f, 9.6f), (0.3f, 7.2f)];
        // A tooth has 45 degrees, so its corners lie at -13.5, -7.65, 7.65 and 13.5 degrees from
        // its middle, and the next tooth starts at 31.5. The shares must rise and stay within half
        // a tooth either way, or the outline would cross itself.
        return Polygon(
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (index + corner.Share) * MathF.Tau / teeth
            select new Vector2(Grid / 2) + corner.Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }
}
