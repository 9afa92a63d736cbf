namespace Stillhunt.Content.Panels;

/// <summary>A stag facing left, as pairs of x and y, with y up and the tips of the antlers at 100.</summary>
static class StagOutline
{
    static readonly float[] Body =
    [
        -41, 63.5f, -40.5f, 66, -33, 70.5f, -28, 72, -24, 73, -18.5f, 77, -19.5f, 72.5f, -23, 69, -18, 61, -13, 54,
        -8, 51, 4, 49, 17, 50.5f, 25, 48.5f, 29.5f, 44, 30.5f, 38.5f, 28, 40, 27, 32, 26.5f, 26, 30.5f, 19.5f,
        30, 10, 30.5f, 3, 30, 0, 26.5f, 0, 28, 3.5f, 27.5f, 17.5f, 21, 24.5f, 16, 31.5f, 8, 28.5f, -3, 27.5f,
        -10, 28, -12.5f, 16, -13, 4, -12.5f, 0, -16.5f, 0, -15, 4, -15.5f, 16, -17, 29, -22, 35, -24, 41,
        -27.5f, 46, -27, 48, -30, 52, -29.5f, 55, -31, 58, -30.5f, 62, -35, 62, -39.5f, 62,
    ];

    static readonly float[][] FarLegs =
    [
        [-13, 31, -6, 30, -7, 16, -6, 4, -5.5f, 0, -9.5f, 0, -8, 4, -10, 16],
        [13, 34, 22, 30, 19, 24, 21.5f, 18, 19, 4, 19, 0, 15, 0, 16.8f, 4, 18, 17, 13.5f, 25],
    ];

    static readonly float[] Antler =
    [
        -29.5f, 71, -29, 74, -34, 75.5f, -37.5f, 79.5f, -33, 77, -28, 76, -26, 79, -30, 81.5f, -32, 86, -28.8f, 82.6f,
        -24.5f, 81, -21, 86.5f, -24.5f, 90, -25.5f, 95, -23.3f, 90.8f, -20.2f, 88.6f, -19, 93, -20.5f, 100,
        -17.6f, 94, -14.5f, 99.5f, -17, 92, -17.2f, 90, -11, 94, -17.8f, 87.5f, -21.5f, 81, -25.5f, 75.5f, -27, 71,
    ];

    /// <summary>Its parts, which overlap, and so are each filled on their own.</summary>
    public static IEnumerable<string> Standing(Vector2 feet, float height)
    {
        var scale = new Vector2(1, -1) * height / 100;

        // The far antler leans forward from the same root.
        return [Part(Body), .. FarLegs.Select(leg => Part(leg)), Part(Antler), Part(Antler, lean: -0.6f)];

        string Part(float[] points, float lean = 0) => PathData.Polygon(points.Chunk(2).Select(point =>
            feet + scale * new Vector2(point[0] + lean * (point[1] - Antler[1]), point[1])));
    }
}
