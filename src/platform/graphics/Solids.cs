namespace Stillhunt.Platform.Graphics;

/// <summary>The shapes that models are made of.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A flat convex face, clockwise from the front.</summary>
        public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> points)
        {
            var first = mesh.Add(points[0], color);
            mesh.Add(points[1], color);
            for (var i = 2; i < points.Length; i++)
                mesh.Triangle(first, first + i - 1, mesh.Add(points[i], color));
            return mesh;
        }

        /// <summary>An upright rectangle that shows a whole picture to someone who looks along +z.</summary>
        public MeshBuilder Card(Vector3 centre, Vector2 size)
        {
            return mesh.Quad(At(0, 1), At(0, 0), At(1, 0), At(1, 1));

            int At(float u, float v) => mesh.Add(new Corner(
                centre + new Vector3((u - 0.5f) * size.X, (0.5f - v) * size.Y, 0), Color.White, mesh.Skin,
                Uv: new(u, v)));
        }

        /// <summary>
        /// A skin over rings of equally many corners. Each ring runs counter-clockwise as seen from the ring
        /// before it. Closed ends must be convex.
        /// </summary>
        public MeshBuilder Loft(IEnumerable<Corner[]> rings, bool closed = true)
        {
            var numbered = rings.Select(ring => Array.ConvertAll(ring, corner => mesh.Add(corner))).ToList();
            var sides = numbered[0].Length;
            foreach (var (near, far) in numbered.Zip(numbered.Skip(1)))
            {
                for (var side = 0; side < sides; side++)
                    mesh.Quad(near[side], near[(side + 1) % sides], far[(side + 1) % sides], far[side]);
            }

            for (var side = 2; closed && side < sides; side++)
            {
                mesh.Triangle(numbered[0][0], numbered[0][side], numbered[0][side - 1]);
                mesh.Triangle(numbered[^1][0], numbered[^1][side - 1], numbered[^1][side]);
            }

            return mesh;
        }

        /// <summary>A round ring for a loft that runs along the forward direction of <paramref name="facing"/>.</summary>
        public Corner[] Ring(Vector3 centre, Quaternion facing, Vector2 radii, int sides, Color color) =>
        [
            .. Enumerable.Range(0, sides).Select(side =>
            {
                var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                return new Corner(centre + facing.Turn(new(-sin * radii.X, cos * radii.Y, 0)), color, mesh.Skin);
            }),
        ];

        /// <summary>A round limb through points, each with its radius: a branch, an antler, a rope.</summary>
        public MeshBuilder Tube(IReadOnlyList<(Vector3 Point, float Radius)> path, int sides, Color color,
            bool closed = true)
        {
            var facing = Rotations.Looking(path[1].Point - path[0].Point);
            var rings = new List<Corner[]>();
            for (var i = 0; i < path.Count; i++)
            {
                // Each ring is the last one turned as little as possible, so that the tube never twists.
                var along = path[Math.Min(i + 1, path.Count - 1)].Point - path[Math.Max(i - 1, 0)].Point;
                facing = Rotations.Between(facing.Forward, along) * facing;
                rings.Add(mesh.Ring(path[i].Point, facing, new(path[i].Radius), sides, color));
            }

            return mesh.Loft(rings, closed);
        }

        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides, Color color) =>
            mesh.Tube([(from, radius), (to, radius)], sides, color);

        /// <summary>An outline of (radius, height), from the bottom up, turned about the upright axis.</summary>
        public MeshBuilder Lathe(Vector3 foot, IEnumerable<Vector2> outline, int sides, Color color) => mesh.Loft(
            outline.Select(step =>
                mesh.Ring(foot + Vector3.Up * step.Y, Rotations.Looking(Vector3.Up), new(step.X), sides, color)));

        public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides, Color color)
        {
            var bands = Math.Max(2, sides / 2 + 1);
            var outline = Enumerable.Range(0, bands + 1).Select(band =>
                new Vector2(band % bands == 0 ? 0 : float.SinPi((float)band / bands), -float.CosPi((float)band / bands)));
            using (mesh.At(new Placement(centre, Quaternion.Identity, radii)))
                return mesh.Lathe(Vector3.Zero, outline, sides, color);
        }

        public MeshBuilder Block(Vector3 centre, Vector3 size, Color color)
        {
            return mesh.Loft([End(-1), End(1)]);

            Corner[] End(float z) => [At(1, 1, z), At(-1, 1, z), At(-1, -1, z), At(1, -1, z)];
            Corner At(float x, float y, float z) => new(centre + new Vector3(x, y, z) * size / 2, color, mesh.Skin);
        }
    }
}
