/*
 * Opens a hunting map once and gathers from its scene what the layout tests ask about: ground,
 * ranges, swim ends, decoy, hide and tall things. Map is the way in: it builds a map on the first
 * request and hands the same instance to every later one, so callers must leave the scene as it
 * is. Along and Legs turn ranges into points to test, and Giant tells whether a flight meets the
 * triangles of a tall mesh.
 */
using System.Collections.Concurrent;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Tests.Maps;

/// <summary>A hunting map as the game builds it, read for what its animals will meet. Each map is built once.</summary>
sealed class Surveyed
{
    /// <summary>Anything that stands higher above its foot is in the way of birds that fly low.</summary>
    public const float Tall = 12;

    /// <summary>
    /// GetOrAdd may make two Lazy objects when tests race for a map, but it keeps one, so just one
    /// simulation is opened. A build that throws is remembered and throws again.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<Surveyed>> Built = [];

    /// <summary>
    /// One list serves every query on this map, so two queries must not run at once.
    /// </summary>
    readonly List<Collider> near = [];

    Surveyed(string name)
    {
        Run = TestGame.Open(name);
        Sheet = HuntingMap.All.Single(map => map.Name == name);
        var root = Run.Scenes.Root;
        Ground = root.FindBelow<GroundCollider>()!.Field;
        Ranges = [.. root.AllBelow<AnimalSpawner>().Select(spawner => new Range(spawner.SpeciesName, spawner.Site.positionPoint))];
        // No ducks gives an empty list, and no geese a null Decoy; a goose site's first point is
        // the decoy.
        SwimEnds = root.FindBelow<DuckSpawnScript>()?.positionWaterEnd ?? [];
        Decoy = root.FindBelow<GooseSpawnScript>()?.Site.positionPoint[0];
        Hide = root.SelfAndBelow().FirstOrDefault(each => each.Name == MapNames.Hide);
        Scatters = root.AllBelow<Scatter>();
        // A copy counts by its scaled top: a mesh 6 high is left out at Height 1.5, being 9, and
        // kept at 2.5, being 15.
        Giants =
        [
            .. from scatter in Scatters
               let mesh = scatter.Levels[0].Mesh
               from patch in scatter.Patches.ToArray()
               from copy in patch.Copies
               where mesh.Bounds.Most.Y * copy.Height > Tall
               select new Giant(mesh, new(copy.Position, Rotations.Looking(copy.Facing.AtHeight(0)), copy.Width)),
        ];
    }

    public static TheoryData<string> Names => [.. HuntingMap.All.Select(map => map.Name)];

    public Simulation Run { get; }
    public HuntingMap Sheet { get; }
    public HeightField Ground { get; }
    public Range[] Ranges { get; }
    public IReadOnlyList<Vector3> SwimEnds { get; }
    public Vector3? Decoy { get; }
    public SceneObject? Hide { get; }
    public List<Scatter> Scatters { get; }

    /// <summary>Trees, crags and buildings, each as an upright cylinder round its foot.</summary>
    public Giant[] Giants { get; }

    public static Surveyed Map(string name) => Built.GetOrAdd(name, _ => new(() => new(name))).Value;

    /// <summary>
    /// Throws unless the map has exactly one such range, so ask first whether the species is there.
    /// </summary>
    public Range this[string species] => Ranges.Single(range => range.Species == species);

    public bool IsWet(Vector2 place) => Ground.HeightAt(place) < Landscape.WaterLevel;

    /// <summary>The upward part of the ground's normal: 1 on the level.</summary>
    public float FlatnessAt(Vector2 place) => Ground.NormalAt(place).Y;

    /// <summary>Trunks, rocks and walls that reach into a sphere.</summary>
    public IEnumerable<Collider> ObstaclesWithin(Vector3 centre, float radius)
    {
        Run.Runtime.Physics.FindWithin(centre, radius, near);
        // Copied at once, because the next query writes to the same list.
        return near.Where(collider => collider.Layer == Layer.Obstacle).ToArray();
    }

    /// <summary>Points every so far along a line, both ends included.</summary>
    public static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float step = 2)
    {
        // Rounded up, so that points are never further apart than the step: a line of 5 at step 2
        // gets 3 steps and 4 points. Equal ends give 0 steps and one point, where Max prevents 0 /
        // 0.
        var steps = (int)MathF.Ceiling(from.DistanceTo(to) / step);
        return Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(from, to, i / (float)Math.Max(steps, 1)));
    }

    public sealed record Range(string Species, IReadOnlyList<Vector3> Points)
    {
        /// <summary>
        /// Each pair comes once, in one direction: 4 points give 6 legs, and a single point none.
        /// </summary>
        public IEnumerable<(Vector3 From, Vector3 To)> Legs =>
            from i in Enumerable.Range(0, Points.Count)
            from j in Enumerable.Range(i + 1, Points.Count - i - 1)
            select (Points[i], Points[j]);
    }

    /// <summary>A tree, a crag or a building, as it is drawn nearby.</summary>
    public sealed record Giant(Mesh Mesh, Placement Placement)
    {
        /// <summary>Whether a straight flight from one point to another goes through it.</summary>
        public bool Blocks(Vector3 from, Vector3 to)
        {
            var (near, far) = (Placement.ToLocal(from), Placement.ToLocal(to));
            var bounds = Mesh.Bounds;
            // Spares the triangles when the whole flight is above the mesh, or passes further from
            // its foot than the diagonal of its bounds in plan.
            if (MathF.Min(near.Y, far.Y) > bounds.Most.Y || DistanceToLine(Vector2.Zero, near.Plan, far.Plan) > bounds.Size.Plan.Length())
                return false;

            var vertices = Mesh.Vertices;
            var indices = Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                if (Crosses(near, far, vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position))
                    return true;
            }

            return false;
        }

        static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            // Clamped, so that the distance is to the stretch between the ends and not to the
            // endless line. A vertical flight has no length in plan and is measured from its one
            // point.
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + along * share);
        }

        /// <summary>
        /// Solves for the place where the line meets the triangle's plane: u and v are its weights
        /// towards b and c, and share is how far along the flight it lies.
        /// </summary>
        static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
        {
            var (direction, ab, ac) = (to - from, b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            // The flight runs along the triangle's plane, or the triangle has no area; dividing
            // would give no usable answer.
            if (MathF.Abs(determinant) < 1e-9f)
                return false;

            var t = from - a;
            var u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            var share = Vector3.Dot(ac, q) / determinant;
            // A share of 0.5 is a hit halfway, while 1.2 lies beyond the end of the flight and
            // does not block it.
            return u >= 0 && v >= 0 && u + v <= 1 && share is >= 0 and <= 1;
        }
    }
}
