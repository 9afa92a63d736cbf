/*
 * Builds a straw target that stands in a scene as an animal does, so that shots can be tried on it
 * and counted. Add makes the object, gives it its collider and look, and only then hangs it under
 * the root. From there hits arrive through KillBirdWithForce, which records each one and either
 * injures the butt or makes a carcass of it.
 */
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Hunting;

/// <summary>A box to shoot at, which takes hits as an animal would and remembers them.</summary>
public sealed class Butt : BaseBeastClass, ITouchListener
{
    public List<Impact> Hits { get; } = [];

    /// <summary>With none, any hit kills it.</summary>
    public int HitPoints { get; set; }

    public static Butt Add(SceneObject root, Vector3 centre, Vector3 size, string species = Species.Target)
    {
        var box = new SceneObject("Butt") { LocalPosition = centre };
        box.Add(new Body { IsKinematic = true });
        box.Add(new BoxCollider { Shape = new(default, size) });
        box.Add(new MeshView(Look(size)));
        var butt = box.Add(new Butt { name = species });
        root.AddChild(box);
        return butt;
    }

    /// <summary>
    /// Bales of straw bound with twine, filling the box, with a face of rings toward -x, where the hunter stands.
    /// </summary>
    static Mesh Look(Vector3 size)
    {
        var mesh = new MeshBuilder();
        // One bale for about every 1.4 of height, but at least one: a height of 4 gives 3 bales,
        // centred at -1.33, 0 and 1.33.
        var bales = Math.Max(1, (int)MathF.Round(size.Y / 1.4f));
        for (var bale = 0; bale < bales; bale++)
        {
            var y = -size.Y / 2 + (bale + 0.5f) * size.Y / bales;
            mesh.Block(new(0, y, 0), new(size.X, size.Y / bales - 0.06f, size.Z), Straw.Shaded(0.92f + 0.08f * (bale % 2)));
            foreach (var z in (float[])[-size.Z / 4, size.Z / 4])
                mesh.Block(new(0, y, z), new(size.X + 0.04f, size.Y / bales - 0.02f, 0.08f), Straw.Shaded(0.7f));
        }

        var radius = 0.4f * MathF.Min(size.Y, size.Z);
        using (mesh.At(new(-size.X / 2, 0, 0), Rotations.FromAngles(0, 0, 90)))
        {
            (float Share, Color Color)[] rings = [(1, Color.Hex(0xF2EEE2)), (0.72f, Color.Hex(0x2B2B2A)), (0.46f, Color.Hex(0xF2EEE2)), (0.2f, Color.Hex(0xC8342A))];
            foreach (var (step, (share, color)) in rings.Index())
            {
                // Each smaller disc is 0.01 thicker to either side, so it stands proud of the one
                // beneath instead of lying in the same plane. Even the first, at 0.04, clears the
                // twine, which sticks out by 0.02.
                var half = 0.04f + step * 0.01f;
                mesh.Lathe(Vector3.Up * -half, [new(radius * share, 0), new(radius * share, 2 * half)], 16, color);
            }
        }

        return mesh.Faceted();
    }

    static readonly Color Straw = Color.Hex(0xC9A95C);

    public override int getEnergy() => HitPoints;

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        Hits.Add(impact);
        // With 50 points, a hit of 30 leaves 20 and injures; a second leaves -10 and kills.
        HitPoints -= impact.Energy;
        if (HitPoints > 0)
            isInjure = true;
        else
            BecomeCarcass();
    }

    public void OnTouched(Collider other) => CheckGetScoreCollision(other.Owner.Name);
}
