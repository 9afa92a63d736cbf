namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Cupped ears, shaped by their widths from root to tip.</summary>
/// <param name="Root">In the head's measures.</param>
/// <param name="Splay">Degrees from upright toward the side.</param>
/// <param name="Lean">Degrees from the head's upright toward the back.</param>
sealed record Ears(Vector3 Root, float Length, float HalfWidth, float Splay, float Lean, Vector2[] Outline) : IFeature
{
    /// <summary>How far the hollow is turned from the front toward the side, in degrees.</summary>
    const float Outward = 32;

    const float Rim = 0.68f;

    /// <summary>Half widths at heights, both as shares.</summary>
    public static Vector2[] Leaf { get; } = [new(0.4f, -0.1f), new(0.95f, 0.35f), new(0.85f, 0.7f), new(0.1f, 1)];

    public static Vector2[] Pointed { get; } = [new(0.9f, -0.25f), new(1, 0.2f), new(0.62f, 0.65f), new(0.06f, 1)];
    public static Vector2[] Round { get; } = [new(0.7f, -0.25f), new(1, 0.35f), new(0.88f, 0.76f), new(0.4f, 1)];

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        var set = Rotations.FromAngles(-Lean, 0, -Splay) * Rotations.FromHeading(Outward);
        using var place = mesh.At(rig.Skull.Carrying(new(Root, set)));
        mesh.Skin = new(rig.Ears[side]);
        var back = coat.EarBack ?? coat.Fur;
        if (!near)
        {
            mesh.Lathe(Vector3.Zero, [new(HalfWidth, 0), new(HalfWidth * Outline[^1].X, Length)], 3, back);
            return;
        }

        var rings = Array.ConvertAll(Outline, Ring);
        for (var band = 1; band < rings.Length; band++)
        {
            var (low, high) = (rings[band - 1], rings[band]);
            var outside = band == rings.Length - 1 ? coat.EarTip ?? back : back;
            for (var edge = 0; edge < low.Length; edge++)
            {
                var next = (edge + 1) % low.Length;
                mesh.Quad(low[edge], low[next], high[next], high[edge], edge is 1 or 2 ? coat.EarInside : outside);
            }
        }

        mesh.Triangle(rings[^1][0], rings[^1][4], rings[^1][5], coat.EarTip ?? back);

        // Across the hollow from one edge to the other, and back round the outside.
        int[] Ring(Vector2 step) => Array.ConvertAll<Vector2, int>(
            [new(-1, 0.3f), new(-Rim, 0.3f), new(0, -0.3f), new(Rim, 0.3f), new(1, 0.3f), new(0, -0.85f)],
            at => mesh.Add((at * step.X * HalfWidth).AtHeight(step.Y * Length), back));
    }
}
