using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A smooth-bored gun, aimed by looking up its rib at a brass bead.</summary>
abstract class Shotgun : Firearm
{
    protected const float BarrelRadius = 12.5f;

    const float MuzzleRadius = 10.8f;
    const float RibHeight = 14;
    const float BeadRadius = 3.8f;

    // The eye is well above the rib, so that the gun hides nothing of what is aimed at.
    public override (Vector3 Eye, Vector3 Sight) SightLine => (new(0, 74, Trigger.Z - 290), Bead);

    Vector3 Bead => new(0, RibHeight + BeadRadius - 0.5f, BarrelLength - 12);

    protected void AddBarrel(MeshBuilder steel, Vector2 axis) => steel
        .Turned(Blued, axis, 12, (0, BarrelRadius + 1), (70, BarrelRadius + 0.6f), (220, 11.4f),
            (BarrelLength, MuzzleRadius))
        .Disc(Hollow, axis, 0, 10.4f)
        .Disc(Hollow, axis, BarrelLength, 9);

    protected void AddRib(MeshBuilder steel, float depth) => steel
        .Block(new(0, RibHeight - depth / 2, BarrelLength / 2), new(8, depth, BarrelLength - 2), Blued.Shaded(1.25f))
        .Ball(Bead, new(BeadRadius), 6, Color.Hex(0xFFD873));
}
