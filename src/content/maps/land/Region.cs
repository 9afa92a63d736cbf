namespace Stillhunt.Content.Maps.Land;

/// <summary>A part of a map, known by how far any place is from its edge: negative inside it.</summary>
public sealed record Region(Func<Vector2, float> DistanceTo)
{
    public static Region Round(Vector2 centre, float radius) => new(place => Vector2.Distance(place, centre) - radius);

    public static Region Round(float x, float z, float radius) => Round(new(x, z), radius);

    /// <summary>A rectangle, whose length runs along its heading.</summary>
    public static Region Plot(float x, float z, float width, float length, float heading = 0)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(heading));
        return new(place =>
        {
            var beyond = Vector2.Abs(Vector2.Transform(place - new Vector2(x, z), turn)) - new Vector2(width, length) / 2;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        });
    }

    /// <summary>A band of even width, like a track or a row of trees.</summary>
    public static Region Along(float radius, params (float X, float Z)[] course) =>
        Winding([.. course.Select(point => (point.X, point.Z, radius))]);

    /// <summary>A band that bends and swells, like a river or a long lake. It cuts the corners of its course.</summary>
    public static Region Winding(params (float X, float Z, float Radius)[] course)
    {
        var spine = Rounded(Rounded([.. course.Select(point => new Vector3(point.X, point.Radius, point.Z))]));
        return new(place =>
        {
            var least = float.MaxValue;
            for (var i = 1; i < spine.Length; i++)
            {
                var (from, along) = (spine[i - 1], spine[i] - spine[i - 1]);
                var share = Vector2.Dot(place - from.Plan, along.Plan) / along.Plan.LengthSquared();
                var nearest = from + along * float.ClampNative(share, 0, 1);
                least = float.MinNative(least, Vector2.Distance(place, nearest.Plan) - nearest.Y);
            }

            return least;
        });
    }

    public static Region AnyOf(IEnumerable<Region> regions)
    {
        const float FarAway = 1e4f;
        var all = regions.ToArray();
        return new(place =>
        {
            var least = FarAway;
            foreach (var region in all)
                least = float.MinNative(least, region.DistanceTo(place));
            return least;
        });
    }

    /// <summary>With bays and headlands of about this depth.</summary>
    public Region Ragged(float depth) => new(place => DistanceTo(place) + depth * Noise.Layered(place / (depth * 4), 5, 2));

    public Region Without(Region island) => new(place => MathF.Max(DistanceTo(place), -island.DistanceTo(place)));

    static Vector3[] Rounded(Vector3[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg =>
            new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) }),
        line[^1],
    ];
}
