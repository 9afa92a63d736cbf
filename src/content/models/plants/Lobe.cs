/*
 * Holds an ellipsoid of leaves and adds to a mesh what surrounds it: Fringe scatters loose leaves
 * about one lobe, and Wrap draws a single hull round many for a distant tree.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>One mass of leaves.</summary>
readonly record struct Lobe(Vector3 Centre, Vector3 Radii)
{
    /// <summary>One lump with the outline of them all.</summary>
    public static void Wrap(MeshBuilder mesh, Lobe[] lobes, Color color)
    {
        var size = Bounds.Around(lobes.SelectMany(lobe => new[] { lobe.Centre - lobe.Radii, lobe.Centre + lobe.Radii })).Size;
        // Takes the lobe point that lies furthest out in each direction. Dividing by size weighs
        // width and height alike in a crown that is wider than high.
        mesh.Lump(Grain.Sixteen, color, direction => lobes
            .Select(lobe => lobe.Centre + direction * lobe.Radii * Lumps.SwellOf(Grain.Sixteen))
            .MaxBy(point => Vector3.Dot(point, direction / size)));
    }

    /// <summary>Single leaves that stick out and break up its outline.</summary>
    public void Fringe(MeshBuilder mesh, int count, Color color, Dice dice)
    {
        for (var leaf = 0; leaf < count; leaf++)
        {
            var (away, size) = (dice.InBall().Unit, MathF.Min(Radii.X * 0.3f, 1) * dice.Between(0.7f, 1.1f));
            var middle = Centre + away * Radii * dice.Between(1.05f, 1.3f);
            var along = (away + dice.InBall() + Vector3.Down * 0.5f).Unit * size;
            var aside = Vector3.Cross(along, dice.InBall()).Unit * size * 0.6f;
            // The same leaf twice with its corners in opposite order, so that it shows from both
            // sides.
            mesh.Face(color, middle - along, middle - aside, middle + along, middle + aside)
                .Face(color, middle - along, middle + aside, middle + along, middle - aside);
        }
    }
}
