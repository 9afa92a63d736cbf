using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Lodge;

/// <summary>A gap in a wall of logs: along the wall from its start, and from the floor up.</summary>
public readonly record struct Opening(float Middle, float Width, float Sill, float Head)
{
    public float Left => Middle - Width / 2;
    public float Right => Middle + Width / 2;
}

/// <summary>What the lodge is built of: round logs notched at the corners, sawn boards, and stone.</summary>
public static class LogWork
{
    public const float LogRadius = 0.82f;

    /// <summary>From one course of logs to the next, so that each sits a little into the one below.</summary>
    public const float Course = 1.5f;

    /// <summary>How far the logs of a wall run on past the corner, where they are notched into the other wall.</summary>
    public const float Overhang = 1.6f;

    public static readonly Color Pine = Color.Hex(0xA8845E);
    public static readonly Color DarkPine = Color.Hex(0x906F4E);
    public static readonly Color Beam = Color.Hex(0x6F4A2D);
    public static readonly Color Board = Color.Hex(0x7E644A);
    public static readonly Color Stone = Color.Hex(0x8D877E);

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A wall of logs from <paramref name="start"/> along <paramref name="along"/>, which is level, with its
        /// gaps. Its courses rise from the height of its start, half a course up if <paramref name="raised"/>, so
        /// that the logs of two walls interleave at a corner.
        /// </summary>
        public MeshBuilder LogWall(Vector3 start, Vector3 along, float length, float height, bool raised,
            params Opening[] openings)
        {
            var first = raised ? Course / 2 : 0;
            var up = Vector3.Up;
            for (var (y, course) = (LogRadius + first, 0); y < height; (y, course) = (y + Course, course + 1))
            {
                var bark = (course % 2 == 0 ? Pine : DarkPine).Shaded(0.96f + 0.08f * Noise.Hash(course, (int)start.X, (int)start.Z));
                var cut = openings.Where(gap => y + LogRadius * 0.6f > gap.Sill && y - LogRadius * 0.6f < gap.Head).OrderBy(gap => gap.Left).ToList();
                var from = -Overhang;
                foreach (var gap in cut)
                {
                    if (gap.Left > from)
                        mesh.Billet(start + along * from + up * y, start + along * gap.Left + up * y, LogRadius, bark);
                    from = gap.Right;
                }

                if (length + Overhang > from)
                    mesh.Billet(start + along * from + up * y, start + along * (length + Overhang) + up * y, LogRadius, bark);
            }

            return mesh;
        }

        /// <summary>Logs laid up into the triangle under a roof's two slopes, each shorter than the one below.</summary>
        public MeshBuilder LogGable(Vector3 middle, Vector3 along, float halfSpan, float rise, bool raised)
        {
            var up = Vector3.Up;
            for (var y = LogRadius + (raised ? Course / 2 : 0); y < rise; y += Course)
            {
                var half = halfSpan * (1 - (y + LogRadius) / rise) + LogRadius;
                mesh.Billet(middle + up * y - along * half, middle + up * y + along * half, LogRadius, DarkPine.Shaded(0.97f + 0.06f * Noise.Hash((int)(y * 3), 1, 2)));
            }

            return mesh;
        }

        /// <summary>Boards side by side across a level rectangle, their grain along x, with dark seams between.</summary>
        public MeshBuilder Boards(Vector3 centre, Vector2 size, float width, Color color, float thickness = 0.4f)
        {
            var count = Math.Max(1, (int)MathF.Round(size.Y / width));
            var pitch = size.Y / count;
            mesh.Block(centre + Vector3.Down * thickness, new(size.X, thickness, size.Y), color.Shaded(0.45f));
            for (var board = 0; board < count; board++)
            {
                var z = centre.Z - size.Y / 2 + (board + 0.5f) * pitch;
                var shade = 0.9f + 0.2f * Noise.Hash(board, (int)centre.X, 7);
                mesh.Block(new(centre.X, centre.Y - thickness / 2, z), new(size.X, thickness, pitch - 0.1f), color.Shaded(shade));
            }

            return mesh;
        }
    }
}
