/*
 * Draws the three scope pictures as vector layers around one centre. Posts and Bar turn bearings
 * into polygons through At, which maps a bearing and two offsets to a point of the drawing. Etched
 * lays those marks over the glass and a thin cross, then adds the red centre dot and the tube's
 * rim.
 */
namespace Stillhunt.Content.Hunting;

/// <summary>What is etched in each scope, inside its tube's rim. The shot leaves through the very middle.</summary>
static class Reticles
{
    /// <summary>The width of the whole drawing, and of the glass in it.</summary>
    public const float Side = 1120, Diameter = 1000;

    const float Middle = Side / 2;
    const float Radius = Diameter / 2;

    /// <summary>
    /// Static initializers run from top to bottom, so these two must stay above the drawings:
    /// further down, AllRound would still be null when Duplex is built.
    /// </summary>
    static readonly Color Etching = Color.Hex(0x07090A, 0.92f);
    static readonly float[] AllRound = [0, 90, 180, 270];

    public static Drawing Duplex { get; } = Etched(Posts(AllRound, from: 130, width: 9));

    /// <summary>
    /// The four dashes below the centre lie 45, 90, 135 and 180 out and widen from 22 to 46, all
    /// short of the lower post, which begins at 250.
    /// </summary>
    public static Drawing ThreePosts { get; } = Etched(
        Posts([90, 180, 270], from: 250, width: 18)
        + string.Concat(Enumerable.Range(1, 4).Select(mark => Bar(180, from: 45 * mark, length: 2.2f, 14 + 8 * mark))));

    public static Drawing Dotted { get; } = Etched(
        Posts(AllRound, from: 360, width: 12) + string.Concat(
            from bearing in AllRound
            from dot in Enumerable.Range(1, 5)
            let place = At(bearing, 0, 60 * dot)
            select PathData.Circle(place.X, place.Y, 4.5f)));

    /// <summary>
    /// The twelfth power keeps the glass clear until near its edge: step 10 of 20 has an opacity of
    /// about 0.0002, step 18 about 0.24 and the last 0.85.
    /// </summary>
    static Drawing Etched(string marks) => new(Side, Side,
        new DrawingLayer(Ring(Radius))
        {
            Fill = Ink.Radial(new(Middle), Radius,
                [.. Enumerable.Range(0, 21).Select(step => Color.Black with { A = MathF.Pow(step / 20f, 12) * 0.85f })]),
        },
        new(string.Concat(AllRound.Select(bearing => PathData.Line(At(bearing, 0, 0), At(bearing, 0, Radius)))))
        {
            Stroke = Etching,
            StrokeWidth = 1.7f,
        },
        new(marks) { Fill = Etching },
        new(Ring(2.6f)) { Fill = Color.Hex(0xFF4A2E) },
        new(Ring(Radius + 22))
        {
            Stroke = Ink.Linear(default, new(Side), Color.Hex(0x2B302F), Color.Hex(0x0C0F0E), Color.Hex(0x171B1A)),
            StrokeWidth = 48,
        },
        new(Ring(Radius + 6)) { Stroke = Color.Hex(0x040505), StrokeWidth = 16 });

    static string Ring(float radius) => PathData.Circle(Middle, Middle, radius);

    /// <summary>
    /// A post always ends at the glass's edge, so its length is what the radius leaves: from 130 it
    /// is 370 long.
    /// </summary>
    static string Posts(float[] bearings, float from, float width) =>
        string.Concat(bearings.Select(bearing => Bar(bearing, from, Radius - from, width)));

    /// <summary>
    /// The corners go round the bar in turn; with two neighbours swapped the outline would cross
    /// itself.
    /// </summary>
    static string Bar(float bearing, float from, float length, float width) => PathData.Polygon(
        At(bearing, -width / 2, from), At(bearing, width / 2, from),
        At(bearing, width / 2, from + length), At(bearing, -width / 2, from + length));

    /// <param name="bearing">In degrees clockwise from the top.</param>
    static Vector2 At(float bearing, float aside, float outward) => new Vector2(Middle)
        + Vector2.Transform(new(aside, -outward), Matrix3x2.CreateRotation(float.DegreesToRadians(bearing)));
}
