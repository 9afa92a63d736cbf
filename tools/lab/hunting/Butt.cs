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
        box.Add(new MeshView(new MeshBuilder().Block(default, size, Color.Hex(0xE8E0CC)).Faceted()));
        var butt = box.Add(new Butt { name = species });
        root.AddChild(box);
        return butt;
    }

    public override int getEnergy() => HitPoints;

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        Hits.Add(impact);
        HitPoints -= impact.Energy;
        if (HitPoints > 0)
            isInjure = true;
        else
            BecomeCarcass();
    }

    public void OnTouched(Collider other) => CheckGetScoreCollision(other.Owner.Name);
}
