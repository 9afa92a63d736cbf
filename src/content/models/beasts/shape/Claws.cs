/*
 * Draws four tapering claws on a fore foot, at the fine level only, and skins them to the foot's
 * bone so that they move with it.
 */
namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>A bear's long fore claws.</summary>
sealed record Claws(Color Color, float Length) : IFeature
{
    static readonly float[] Toes = [-0.27f, -0.09f, 0.09f, 0.27f];

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        var leg = rig.Legs[side];
        mesh.Skin = new(leg.Foot);
        foreach (var toe in near ? Toes : [])
        {
            // The root is sunk a quarter of Length behind the surface; the tip's 1.25 makes up for
            // that and ends one Length ahead of it, on the ground.
            var root = leg.Form.At(8.3f).Around(toe) - Vector3.Forward * Length / 4;
            var tip = root with { Y = 0, Z = root.Z + Length * 1.25f };
            mesh.Tube([(root, Length / 4), (tip, 0)], 3, Color, closed: false);
        }
    }
}
