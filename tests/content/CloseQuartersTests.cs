/*
 * Walks a player in sixteen directions from listed spots and fails if his eye comes nearer to a
 * face than a near-plane corner. The test first gathers the scene's unanimated triangles into a
 * grid, then steers the player through the simulation frame by frame and asks the grid for the
 * nearest triangle to his eye. The grid is built once per place and reused for every heading, so
 * it relies on those meshes staying where they were when it was built. Breaches are collected and
 * asserted together at the end.
 */
using Stillhunt.Content.Lodge;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Range;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Content;

/// <summary>
/// Walking into what stands in the lodge, on the range and at the camp: whatever stops him must keep his eye further
/// from every face than the corners of the camera's near plane, or the view shows what lies behind it.
/// </summary>
public class CloseQuartersTests
{
    /// <summary>The widest window that the game draws, as the lab's widest shots.</summary>
    const float WidestAspect = 2560f / 1080;

    /// <summary>
    /// Neighbouring headings are 22.5 degrees apart, so he meets walls and furniture squarely and
    /// at a slant.
    /// </summary>
    const int Directions = 16;

    /// <summary>
    /// Scene, then plan X and Z of the spot he starts from. Each row is a separate test case with
    /// its own simulation.
    /// </summary>
    public static TheoryData<string, float, float> Places => new()
    {
        { SceneName.Lodge, 410, 507 },
        { SceneName.Lodge, 410, 499 },
        { SceneName.Lodge, 394, 514 },
        { SceneName.Lodge, 428, 500 },
        { SceneName.Lodge, 420, 520 },
        { SceneName.Lodge, 410, 531 },
        { SceneName.Lodge, 392, 494 },
        { SceneName.Lodge, 389.5f, 492 },
        { SceneName.Lodge, 387, 491 },
        { SceneName.Lodge, 400, 494 },
        { SceneName.Lodge, 420, 496 },
        { SceneName.Lodge, 430, 493 },
        { SceneName.Lodge, 437, 491 },
        { SceneName.Lodge, 437, 521 },
        { SceneName.Lodge, 387, 521 },
        { SceneName.Lodge, 387, 510 },
        { SceneName.Lodge, 437, 512 },
        { SceneName.Lodge, 390, 504 },
        { SceneName.Lodge, 394, 521 },
        { SceneName.Lodge, 432, 522 },
        { SceneName.Lodge, 415, 522 },
        { SceneName.Range, RangeLayout.Feet.X, RangeLayout.Feet.Z },
        { SceneName.Range, RangeLayout.Feet.X - 20, RangeLayout.Feet.Z - 12 },
        { SceneName.Range, RangeLayout.Feet.X - 8, RangeLayout.Feet.Z + 6 },
        { SceneName.Kuwait, Camp.Fire.X + 8, Camp.Fire.Z + 10 },
        { SceneName.Sweden, Camp.Fire.X + 8, Camp.Fire.Z + 10 },
        { SceneName.Poland, Camp.Fire.X + 8, Camp.Fire.Z + 10 },
    };

    /// <summary>The height of the floor or the level ground there.</summary>
    static float FloorOf(string scene) => scene switch
    {
        SceneName.Lodge => LodgeLayout.Floor,
        SceneName.Range => RangeLayout.Feet.Y,
        _ => Camp.Position.Y,
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Walking_into_anything_never_brings_a_face_inside_the_near_plane(string scene, float x, float z)
    {
        // Without the stored flag the lodge treats him as a newcomer, who starts on the porch and
        // is led through the tutorial.
        using var run = TestGame.Open(scene, stored => stored.Set(Global.TRAINING_COMPLETE, 1));
        var player = new Player(run).Wait(0.5);
        var camera = player.Eye.Get<Camera>();
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        // A near-plane corner lies at Near ahead, Near * h up and Near * h * aspect across, where
        // h is the tangent of half the vertical field of view; this is the length of that
        // diagonal. With a 60 degree field, h is 0.577 and the aspect 2.37, so the reach is about
        // 1.79 times Near.
        var reach = camera.Near * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + WidestAspect * WidestAspect));
        // The eye's offset from the capsule is added to a capsule standing 3.5 above the floor.
        // Faces outside 1.5 above or below that height are left out of the grid.
        var eye = FloorOf(scene) + player.Eye.Position.Y - player.Capsule.Position.Y + 3.5f;
        var faces = new Faces(run, new(x, z), 30, (eye - 1.5f, eye + 1.5f));

        var closest = new List<string>();
        for (var direction = 0; direction < Directions; direction++)
        {
            // Direction 4, for example, gives 4 * 360 / 16 = 90 degrees.
            var heading = direction * 360f / Directions;
            var start = new Vector2(x, z);
            // Every heading begins again from the same spot, a little above standing height, and
            // the wait below lets him settle before he walks.
            player.Capsule.Position = start.AtHeight(FloorOf(scene) + 4);
            player.Wait(0.3);
            // The target is 30 units off and is given the eye's own height, so he looks level
            // while he walks.
            var ahead = start + Vector3.Transform(Vector3.Forward, Rotations.FromHeading(heading)).Plan * 30;
            player.Face(ahead.AtHeight(player.Eye.Position.Y));
            run.Input.Press(Key.W);
            var (nearest, what, where) = (float.MaxValue, "", Vector3.Zero);
            // The distance is taken after every single frame, because the closest approach may
            // last only a moment as he slides along something.
            for (var frame = 0; frame < 90; frame++)
            {
                run.Frames(1);
                // A null result, when no face lies in the surrounding cells, does not match the
                // pattern and leaves the record as it was.
                if (faces.Nearest(player.Eye.Position) is var (distance, name) && distance < nearest)
                    (nearest, what, where) = (distance, name, player.Eye.Position);
            }
            // The key must be up before the next heading, or he would walk off during the settling
            // wait.
            run.Input.Release(Key.W);
            if (nearest < reach)
                closest.Add($"heading {heading}: {what} {nearest:0.00} from the eye at {where}");
        }

        Assert.True(closest.Count == 0, string.Join('\n', closest));
    }

    /// <summary>The still faces of the world round a place, sorted into squares for finding the nearest quickly.</summary>
    sealed class Faces
    {
        /// <summary>
        /// A search covers the point's cell and its eight neighbours, so it is sure to find only
        /// faces within 2 units. The reach compared with the result has to stay below that.
        /// </summary>
        const float Cell = 2;

        readonly (float Low, float High) band;
        /// <summary>
        /// Keyed by plan X and Z divided by the cell size and rounded down. A triangle is listed in
        /// every cell that its bounding rectangle touches.
        /// </summary>
        readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C, string Name)>> cells = [];

        /// <param name="band">The heights between which a face can come near the eye.</param>
        public Faces(Simulation run, Vector2 middle, float within, (float Low, float High) band)
        {
            this.band = band;
            foreach (var view in run.Scenes.All<MeshView>())
            {
                // Animated meshes move after the grid is built, and the hunter's own body goes
                // along with the eye, so either would give false distances.
                if (view.Layer != ViewLayers.World || view.Animator is not null || IsHunters(view.Owner))
                    continue;
                var world = view.Owner.World;
                AddMesh(view.Levels[0].Mesh, point => world.ToWorld(point), view.Owner.Name, middle, within);
            }

            foreach (var scatter in run.Scenes.All<Scatter>())
            {
                foreach (var patch in scatter.Patches)
                {
                    foreach (var copy in patch.Copies)
                    {
                        // A copy's top is its base plus the mesh's highest point times its height:
                        // base 1, top 2 and height 1.5 reach 4. Copies that end below the band are
                        // dropped before their triangles are read.
                        if (Vector2.Distance(copy.Position.Plan, middle) > within
                            || copy.Position.Y + scatter.Levels[0].Mesh.Bounds.Most.Y * copy.Height < band.Low)
                            continue;
                        // Facing holds plan X and Z. A facing of (0, 1) gives forward (0, 0, 1)
                        // and right (1, 0, 0). Width scales both of these directions, and height
                        // only the vertical.
                        var (forward, right) = (new Vector3(copy.Facing.X, 0, copy.Facing.Y), new Vector3(copy.Facing.Y, 0, -copy.Facing.X));
                        AddMesh(scatter.Levels[0].Mesh, point => copy.Position + right * point.X * copy.Width
                            + Vector3.UnitY * point.Y * copy.Height + forward * point.Z * copy.Width, $"{scatter.Owner.Name} copy at {copy.Position}", middle, within);
                    }
                }
            }
        }

        static bool IsHunters(SceneObject? owner)
        {
            // The name may belong to any ancestor, so the whole chain of parents is climbed. A
            // null owner gives false.
            for (; owner is not null; owner = owner.Parent)
            {
                if (owner.Name == Hunter.BodyName)
                    return true;
            }
            return false;
        }

        void AddMesh(Mesh mesh, Func<Vector3, Vector3> toWorld, string name, Vector2 middle, float within)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (toWorld(vertices[indices[i]].Position), toWorld(vertices[indices[i + 1]].Position), toWorld(vertices[indices[i + 2]].Position));
                var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                // The centre alone would lose a big triangle that reaches into the circle from
                // outside, so its box diagonal is added to the limit: within 30, one with a
                // diagonal of 12 is kept up to 42 away.
                if (most.Y < band.Low || least.Y > band.High
                    || Vector2.Distance(((least + most) / 2).Plan, middle) > within + Vector3.Distance(least, most))
                    continue;
                // Rounding down matters below zero: X of -0.5 belongs to cell -1, while a plain
                // cast would put it in cell 0 with the positive side.
                for (var cx = (int)MathF.Floor(least.X / Cell); cx <= (int)MathF.Floor(most.X / Cell); cx++)
                {
                    for (var cz = (int)MathF.Floor(least.Z / Cell); cz <= (int)MathF.Floor(most.Z / Cell); cz++)
                    {
                        if (!cells.TryGetValue((cx, cz), out var list))
                            cells[(cx, cz)] = list = [];
                        list.Add((a, b, c, name));
                    }
                }
            }
        }

        /// <summary>The nearest face within a cell of the point, and what it belongs to.</summary>
        public (float Distance, string Name)? Nearest(Vector3 point)
        {
            (float, string)? nearest = null;
            var (px, pz) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
            for (var cx = px - 1; cx <= px + 1; cx++)
            {
                for (var cz = pz - 1; cz <= pz + 1; cz++)
                {
                    if (!cells.TryGetValue((cx, cz), out var list))
                        continue;
                    foreach (var (a, b, c, name) in list)
                    {
                        var closest = ClosestOnTriangle(point, a, b, c);
                        var distance = Vector3.Distance(point, closest);
                        // The first face is taken whatever its distance. A triangle met again in
                        // another cell cannot change the minimum.
                        if (nearest is not { } found || distance < found.Item1)
                            nearest = (distance, $"{name}, at {closest}");
                    }
                }
            }
            return nearest;
        }

        /// <summary>
        /// Tests the corners and edges in turn and returns at the first region that holds the
        /// point; what is left projects onto the inside. For a (0,0,0), b (4,0,0), c (0,0,4) and p
        /// (1,2,1), va is 128 and vb and vc are 64, so the weights of b and c are 0.25 and the
        /// result is (1,0,1).
        /// </summary>
        static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, p - a);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0)
                return a;
            var bp = p - b;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
                return b;
            var vc = d1 * d4 - d3 * d2;
            // The point lies beside edge ab, and d1 / (d1 - d3) is how far along it. With the same
            // triangle and p (1,0,-2), d1 is 4 and d3 is -12, giving a quarter of the way:
            // (1,0,0).
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return a + ab * (d1 / (d1 - d3));
            var cp = p - c;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
                return c;
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return a + ac * (d2 / (d2 - d6));
            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
                return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            var denominator = 1 / (va + vb + vc);
            return a + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }
}
