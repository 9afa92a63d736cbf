using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Stillhunt.Lab.Coastline;

/// <summary>
/// Reduces the land of a TopoJSON world atlas to the outline that the lodge's world map draws: rings of longitude and
/// latitude, thinned to what shows at the size of a screen, without the far south and the smallest islands.
/// </summary>
sealed class CoastlineCommand : ICommand
{
    /// <summary>In degrees: about a pixel on the map.</summary>
    const double Tolerance = 0.2;

    /// <summary>Square degrees. Smaller islands would be specks.</summary>
    const double SmallestIsland = 0.8;

    /// <summary>Antarctica and the southern seas lie below the map's lower edge.</summary>
    const double Southernmost = -58;

    const string Credit = """
        # The land of the world, for the lodge's map: one ring of "longitude,latitude" in degrees a line.
        # Reduced by "./lab coastline" from the 1:110m land of Natural Earth (naturalearthdata.com), which is in the
        # public domain, as packaged in TopoJSON by the npm package world-atlas.
        """;

    public string Usage => "coastline TOPOJSON [OUT]";

    public int Run(Arguments arguments)
    {
        var source = arguments.RequiredWord(0, "The atlas (land-110m.json of world-atlas)");
        var target = arguments.Word(1) ?? Path.Combine("src", "content", "lodge", "map", "coastline.txt");
        using var atlas = JsonDocument.Parse(File.ReadAllBytes(source));
        var rings = Rings(atlas.RootElement)
            .SelectMany(Unwrapped)
            .Select(ring => Thinned(ring, Tolerance))
            .Where(ring => ring.Count >= 4 && Math.Abs(Area(ring)) >= SmallestIsland && ring.Max(p => p.Lat) > Southernmost)
            .ToList();

        var text = new StringBuilder(Credit).Append('\n');
        foreach (var ring in rings)
            text.AppendJoin(' ', ring.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Lon:0.#},{p.Lat:0.#}"))).Append('\n');
        File.WriteAllText(target, text.ToString());
        Console.WriteLine($"{target}: {rings.Count} rings, {rings.Sum(ring => ring.Count)} points, {text.Length} bytes");
        return 0;
    }

    /// <summary>The outer rings and holes of the land, in degrees, arcs joined end to end.</summary>
    static IEnumerable<List<Point>> Rings(JsonElement topology)
    {
        var transform = topology.GetProperty("transform");
        var (scale, shift) = (Pair(transform.GetProperty("scale")), Pair(transform.GetProperty("translate")));
        var arcs = topology.GetProperty("arcs").EnumerateArray().Select(arc =>
        {
            var (x, y) = (0.0, 0.0);
            return arc.EnumerateArray().Select(delta =>
            {
                (x, y) = (x + delta[0].GetDouble(), y + delta[1].GetDouble());
                return new Point(x * scale.Lon + shift.Lon, y * scale.Lat + shift.Lat);
            }).ToList();
        }).ToList();

        foreach (var shape in topology.GetProperty("objects").GetProperty("land").GetProperty("geometries").EnumerateArray())
        {
            var polygons = shape.GetProperty("type").GetString() == "Polygon"
                ? [shape.GetProperty("arcs")]
                : shape.GetProperty("arcs").EnumerateArray().ToList();
            foreach (var ring in polygons.SelectMany(polygon => polygon.EnumerateArray()))
                yield return Joined(ring.EnumerateArray().Select(index => index.GetInt32()), arcs);
        }
    }

    // An index below zero stands for an arc run backwards, numbered from -1.
    static List<Point> Joined(IEnumerable<int> indices, List<List<Point>> arcs)
    {
        var ring = new List<Point>();
        foreach (var index in indices)
        {
            var arc = index >= 0 ? arcs[index] : Enumerable.Reverse(arcs[~index]).ToList();
            ring.AddRange(ring.Count == 0 ? arc : arc.Skip(1));
        }

        return ring;
    }

    /// <summary>
    /// A ring that crosses the date line, with its longitudes made continuous, once as it lies and once a whole turn
    /// round, so that each side of the chart draws its half. Any other ring as it is.
    /// </summary>
    static IEnumerable<List<Point>> Unwrapped(List<Point> ring)
    {
        var turned = new List<Point> { ring[0] };
        foreach (var point in ring.Skip(1))
        {
            var step = point.Lon - turned[^1].Lon;
            turned.Add(point with { Lon = turned[^1].Lon + step - 360 * Math.Round(step / 360) });
        }

        yield return turned;
        var shift = turned.Max(p => p.Lon) > 180 ? -360 : turned.Min(p => p.Lon) < -180 ? 360 : 0;
        if (shift != 0)
            yield return [.. turned.Select(point => point with { Lon = point.Lon + shift })];
    }

    static Point Pair(JsonElement pair) => new(pair[0].GetDouble(), pair[1].GetDouble());

    /// <summary>Drops every corner that lies nearer than the tolerance to the line that passes it by.</summary>
    static List<Point> Thinned(List<Point> ring, double tolerance)
    {
        var keep = new bool[ring.Count];
        keep[0] = keep[^1] = true;
        var spans = new Stack<(int From, int To)>([(0, ring.Count - 1)]);
        while (spans.TryPop(out var span))
        {
            var (farthest, distance) = (-1, tolerance);
            for (var i = span.From + 1; i < span.To; i++)
            {
                var off = OffLine(ring[i], ring[span.From], ring[span.To]);
                if (off > distance)
                    (farthest, distance) = (i, off);
            }

            if (farthest < 0)
                continue;
            keep[farthest] = true;
            spans.Push((span.From, farthest));
            spans.Push((farthest, span.To));
        }

        return [.. ring.Where((_, i) => keep[i])];
    }

    static double OffLine(Point point, Point from, Point to)
    {
        var (dx, dy) = (to.Lon - from.Lon, to.Lat - from.Lat);
        var length = Math.Sqrt(dx * dx + dy * dy);
        var (px, py) = (point.Lon - from.Lon, point.Lat - from.Lat);
        return length == 0 ? Math.Sqrt(px * px + py * py) : Math.Abs(px * dy - py * dx) / length;
    }

    static double Area(List<Point> ring) =>
        ring.Zip(ring.Skip(1).Append(ring[0]), (a, b) => a.Lon * b.Lat - b.Lon * a.Lat).Sum() / 2;

    readonly record struct Point(double Lon, double Lat);
}
