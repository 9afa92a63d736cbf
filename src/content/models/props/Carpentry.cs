namespace Stillhunt.Content.Models.Props;

/// <summary>The parts that huts, tents and towers are made of.</summary>
static class Carpentry
{
    /// <summary>How far walls and posts go on below the ground, so that none floats on a slope.</summary>
    public const float Footing = 2;

    public static readonly Color Timber = Color.Hex(0x8A6846);
    public static readonly Color OldTimber = Color.Hex(0x7B6C5C);
    public static readonly Color Gloom = Color.Hex(0x2B2522);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Beam(Vector3 from, Vector3 to, float radius = 0.3f, Color? color = null) =>
            mesh.Rod(from, to, radius, 4, color ?? Timber);

        public MeshBuilder Post(float x, float z, float height, float radius = 0.3f, Color? color = null) =>
            mesh.Beam(new(x, -Footing, z), new(x, height, z), radius, color);

        /// <summary>A solid with an upright triangle for its section, and its ridge along z.</summary>
        public MeshBuilder Gable(Vector3 foot, Vector3 size, Color color)
        {
            return mesh.Loft([End(-1), End(1)]);

            Corner[] End(float z) => [At(0, 1, z), At(-1, 0, z), At(1, 0, z)];
            Corner At(float x, float y, float z) => new(foot + new Vector3(x / 2, y, z / 2) * size, color);
        }

        /// <summary>Two slopes of boards that meet in a ridge along z.</summary>
        public MeshBuilder Roof(Vector3 eaves, Vector3 size, float thickness, Color color, int boards = 6)
        {
            var slope = new Vector2(size.X / 2, size.Y);
            var pitch = float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X));
            foreach (var side in (int[])[-1, 1])
            {
                using var tilted = mesh.At(eaves + new Vector3(side * slope.X, slope.Y, 0) / 2, Rotations.FromAngles(0, 0, -side * pitch));
                for (var board = 0; board < boards; board++)
                {
                    mesh.Block(Vector3.Forward * size.Z * ((board + 0.5f) / boards - 0.5f),
                        new(slope.Length() + thickness * 0.8f, thickness, size.Z / boards), color.Shaded(1 - board % 2 * 0.06f));
                }
            }

            return mesh;
        }

        /// <summary>Finishes a prop that has one level of detail.</summary>
        public Fixture Standing(float seenWithin = float.PositiveInfinity) =>
            new(new Detail(mesh.Mottle(0.03f).Faceted(), seenWithin));
    }
}
