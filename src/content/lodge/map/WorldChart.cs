using System.Globalization;
using System.Text;

namespace Stillhunt.Content.Lodge.Map;

/// <summary>
/// The world as the lodge's map draws it: the land of the coastline file on a Mercator chart that runs all the way
/// round, from the Southern Ocean to the Arctic, in the shape of a wide screen.
/// </summary>
public static class WorldChart
{
    const string FileName = "coastline.txt";

    /// <summary>The chart's edges in degrees. South follows from the others and the shape.</summary>
    const float West = -180, East = 180, North = 82;

    /// <summary>Its width over its height.</summary>
    public const float Shape = 16 / 9f;

    static readonly float Top = Mercator(North);
    static readonly float Bottom = Top - float.DegreesToRadians(East - West) / Shape;

    /// <summary>The land, ring by ring, in degrees of longitude and latitude.</summary>
    public static IReadOnlyList<Vector2[]> Land { get; } = Read();

    /// <summary>Where a place lies on the chart, as shares of its width from the west and its height from the south.</summary>
    public static Vector2 Fraction(float latitude, float longitude) =>
        new((longitude - West) / (East - West), (Mercator(latitude) - Bottom) / (Top - Bottom));

    /// <summary>The land's outline as SVG path data, on a drawing of this size, whose y runs down.</summary>
    public static string Outline(Vector2 size)
    {
        var path = new StringBuilder();
        foreach (var ring in Land)
        {
            for (var i = 0; i < ring.Length; i++)
            {
                var at = Fraction(ring[i].Y, ring[i].X);
                path.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? 'M' : 'L')}{at.X * size.X:0.#} {(1 - at.Y) * size.Y:0.#}");
            }

            path.Append('Z');
        }

        return path.ToString();
    }

    /// <summary>Lines of latitude and longitude every so many degrees.</summary>
    public static string Graticule(Vector2 size, float every)
    {
        var path = new StringBuilder();
        for (var longitude = West + every; longitude < East; longitude += every)
            path.Append(CultureInfo.InvariantCulture, $"M{Fraction(0, longitude).X * size.X:0.#} 0V{size.Y:0.#}");
        for (var latitude = -every * MathF.Floor(60 / every); latitude < North; latitude += every)
        {
            var y = (1 - Fraction(latitude, 0).Y) * size.Y;
            if (y is > 0 and var inside && inside < size.Y)
                path.Append(CultureInfo.InvariantCulture, $"M0 {y:0.#}H{size.X:0.#}");
        }

        return path.ToString();
    }

    static float Mercator(float latitude) => MathF.Log(MathF.Tan(MathF.PI / 4 + float.DegreesToRadians(latitude) / 2));

    static List<Vector2[]> Read()
    {
        using var stream = typeof(WorldChart).Assembly.GetManifestResourceStream(FileName)
            ?? throw new InvalidOperationException($"{FileName} is not packaged.");
        using var reader = new StreamReader(stream);
        var rings = new List<Vector2[]>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            rings.Add([.. line.Split(' ').Select(pair =>
            {
                var comma = pair.IndexOf(',');
                return new Vector2(float.Parse(pair[..comma], CultureInfo.InvariantCulture), float.Parse(pair[(comma + 1)..], CultureInfo.InvariantCulture));
            })]);
        }

        return rings;
    }
}
