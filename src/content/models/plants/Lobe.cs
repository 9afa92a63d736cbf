namespace Stillhunt.Content.Models.Plants;

/// <summary>One mass of leaves.</summary>
readonly record struct Lobe(Vector3 Centre, Vector3 Radii)
{
    /// <summary>One lump with the outline of them all.</summary>
    public static void Wrap(MeshBuilder mesh, Lobe[] lobes, Color color)
    {
        var size = Bounds.Around(lobes.SelectMany(lobe => new[] { lobe.Centre - lobe.Radii, lobe.Centre + lobe.Radii })).Size;
        mesh.Lump(Grain.Twenty, color, direction => lobes
            .Select(lobe => lobe.Centre + direction * lobe.Radii * 1.1f)
            .MaxBy(point => Vector3.Dot(point, direction / size)));
    }

    /// <summary>Single leaves that stick out and break up its outline.</summary>
    public void Fringe(MeshBuilder mesh, int count, Color color, Dice dice)
    {
        var size = MathF.Min(Radii.X * 0.17f, 1.3f);
        for (var leaf = 0; leaf < count; leaf++)
        {
            var away = dice.InBall().Unit;
            var (stalk, aside) = (Centre + away * Radii * 0.97f, Vector3.Cross(away, dice.InBall()).Unit * size * 0.7f);
            var tip = stalk + (away + Vector3.Down * 0.4f) * size * 1.6f;
            mesh.Face(color, stalk - aside, tip, stalk + aside).Face(color, stalk + aside, tip, stalk - aside);
        }
    }
}
