namespace Stillhunt.Content.Models;

/// <summary>How many facets a lump has.</summary>
public enum Grain { Eight, Sixteen, Twenty, Eighty }

/// <summary>Uneven balls of triangles: the stuff of crowns, bushes, rocks and clouds.</summary>
public static class Lumps
{
    const float Golden = 1.618034f;

    static readonly Hull Icosahedron = Hull.Around(
        from one in (float[])[-1, 1]
        from other in (float[])[-Golden, Golden]
        from point in (Vector3[])[new(0, one, other), new(one, other, 0), new(other, 0, one)]
        select point);

    static readonly Hull[] Hulls =
    [
        Hull.Around([Vector3.Up, Vector3.Down, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward]),
        Hull.Banded(),
        Icosahedron,
        Icosahedron.Finer(),
    ];

    /// <summary>The fewer its facets, the further out its corners must be for a lump to look as large.</summary>
    static readonly float[] Swell = [1.3f, 1.18f, 1.1f, 1];

    /// <summary>How much further out than its surface a lump of that grain puts its corners.</summary>
    public static float SwellOf(Grain grain) => Swell[(int)grain];

    extension(MeshBuilder mesh)
    {
        /// <param name="roughness">The share of its radius by which each corner strays.</param>
        public MeshBuilder Lump(Vector3 centre, Vector3 radii, Grain grain, Color color, int seed, float roughness = 0.16f)
        {
            var dice = new Dice(seed);
            var turn = Rotations.FromAngles(dice.Between(-25, 25), dice.Between(0, 360), 0);
            return mesh.Lump(grain, color, direction =>
                centre + (turn.Turn(direction) + dice.InBall() * roughness) * radii * Swell[(int)grain]);
        }

        /// <summary>A lump of any shape, which says where its surface is in each direction.</summary>
        public MeshBuilder Lump(Grain grain, Color color, Func<Vector3, Vector3> surfaceAt)
        {
            var hull = Hulls[(int)grain];
            var corners = Array.ConvertAll(hull.Points, direction => mesh.Add(surfaceAt(direction), color));
            foreach (var (a, b, c) in hull.Faces)
                mesh.Triangle(corners[a], corners[b], corners[c]);
            return mesh;
        }

        /// <summary>Makes each facet so far a little lighter or darker than its neighbours.</summary>
        public MeshBuilder Mottle(float strength) => mesh.Paint((centre, _, color) => color.Shaded(
            1 + strength * (2 * Noise.Hash((int)(centre.X * 37), (int)(centre.Y * 37), (int)(centre.Z * 37)) - 1)));
    }

    sealed record Hull(Vector3[] Points, (int A, int B, int C)[] Faces)
    {
        /// <summary>
        /// A top and a bottom, and two rings of four between them, each turned half a step from the other: sixteen
        /// facets that still look round from every side, where eight would stand on a point.
        /// </summary>
        public static Hull Banded()
        {
            const float Band = 0.5f;
            const int Sides = 4;
            Vector3[] points =
            [
                Vector3.Up, Vector3.Down,
                .. Enumerable.Range(0, 2 * Sides).Select(i => Vector3.Normalize(
                    Rotations.FromHeading(180f / Sides * i).Forward * (1 - Band * Band) + Vector3.Up * (i % 2 == 0 ? Band : -Band))),
            ];
            int Upper(int i) => 2 + 2 * (i % Sides);
            int Lower(int i) => 3 + 2 * (i % Sides);
            var faces = Enumerable.Range(0, Sides).SelectMany(i => new[]
            {
                (0, Upper(i), Upper(i + 1)), (Upper(i), Lower(i), Upper(i + 1)),
                (Lower(i), Lower(i + 1), Upper(i + 1)), (1, Lower(i + 1), Lower(i)),
            });
            return new(points, [.. faces.Select(face => Outward(points, face))]);
        }

        static (int, int, int) Outward(Vector3[] points, (int A, int B, int C) face)
        {
            var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
            return Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0 ? face : (face.A, face.C, face.B);
        }

        /// <summary>Of a regular solid, whose faces are the triples of nearest neighbours.</summary>
        public static Hull Around(IEnumerable<Vector3> corners)
        {
            var points = corners.Select(Vector3.Normalize).ToArray();
            var edge = points.Skip(1).Min(point => point.DistanceTo(points[0])) * 1.01f;
            var numbers = Enumerable.Range(0, points.Length).ToArray();
            return new(points,
            [
                .. from a in numbers
                   from b in numbers[(a + 1)..]
                   from c in numbers[(a + 1)..]
                   where Joined(a, b) && Joined(b, c) && Joined(a, c)
                   where Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), points[a]) > 0
                   select (a, b, c),
            ]);

            bool Joined(int one, int other) => points[one].DistanceTo(points[other]) < edge;
        }

        public Hull Finer()
        {
            var points = Points.ToList();
            var faces = new List<(int, int, int)>();
            foreach (var (a, b, c) in Faces)
            {
                var (ab, bc, ca) = (Between(a, b), Between(b, c), Between(c, a));
                faces.AddRange((a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca));
            }

            return new([.. points], [.. faces]);

            int Between(int one, int other)
            {
                var point = Vector3.Normalize(Points[one] + Points[other]);
                if (!points.Contains(point))
                    points.Add(point);
                return points.IndexOf(point);
            }
        }
    }
}
