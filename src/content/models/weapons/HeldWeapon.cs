/*
 * Joins a gun, two hands and the cartridges into one animated model before the eye. Build makes
 * the objects and hangs one animator on them, whose callback has Handling follow the animator's
 * bools and triggers. Show and GunAt then read the shares that Handling keeps and turn them into
 * placements of bones. The hand that loads goes through Feeder first, which poses the cartridges
 * and may lead that hand away from its usual grasp.
 */
using Stillhunt.Content.Models.Weapons.Guns;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>A gun in the hunter's hands, seen from his eye at the origin.</summary>
sealed class HeldWeapon
{
    const float BreathSeconds = 4.2f;

    static readonly Material Cloth = new() { Softness = 0.5f };
    /// <summary>
    /// Made on first use and then shared, since the hands differ between guns only in the
    /// cartridges that they bring.
    /// </summary>
    static readonly Lazy<Mesh> HandsWithShells = new(() => HandsAnd(mesh => mesh.Shell()));
    static readonly Lazy<Mesh> HandsWithRounds = new(() => HandsAnd(mesh => mesh.RifleRound()));

    readonly Firearm firearm;
    readonly Handling handling;
    readonly Feeder feeder;
    readonly Placement carried;
    readonly Placement raised;

    HeldWeapon(Firearm firearm)
    {
        this.firearm = firearm;
        handling = new(firearm);
        feeder = new(firearm, handling);

        var slant = Rotations.FromAngles(-3.5f, -10, 5);
        // Taking off the turned trigger puts the trigger itself at (228, -190, 500), so guns of
        // any shape hang from the same point.
        carried = new(new Vector3(228, -190, 500) - slant.Turn(firearm.Trigger), slant);
        var (eye, sight) = firearm.SightLine;
        var level = Rotations.Looking(sight - eye).Inverted;
        // Undoing the direction from eye to sight lays that line along z, and the shift brings the
        // gun's eye point to the origin, where the hunter's eye is.
        raised = new(-level.Turn(eye), level);
    }

    public static void Build(SceneObject held, Firearm firearm)
    {
        var weapon = new HeldWeapon(firearm);
        var model = held.AddInMillimetres("Model");
        var ejector = held.AddChild("Ejector");
        var animator = held.Add(new Animator(Bones.Skeleton, [new("held", BreathSeconds, weapon.Show)], animator =>
        {
            weapon.handling.Follow(animator);
            // The ejector is a child of the holder and not of the scaled model, so its millimetres
            // are converted here. This comes after Follow because GunAt reads the shares that
            // Follow moves on.
            ejector.LocalPosition = weapon.GunAt(animator.StateSeconds).Position * Gunsmithing.UnitsPerMillimetre;
        }));

        firearm.Dress(model, ViewLayers.Foreground, animator);
        var hands = firearm is Shotgun ? HandsWithShells : HandsWithRounds;
        model.Add(new MeshView(hands.Value, Cloth) { Layer = ViewLayers.Foreground, Animator = animator });
    }

    static Mesh HandsAnd(Action<MeshBuilder> addCartridge)
    {
        var mesh = new MeshBuilder();
        Bones.LeftHand.Build(mesh);
        Bones.RightHand.Build(mesh);
        foreach (var bone in Bones.Cartridges)
        {
            // What is added next follows this bone. A cartridge is built with its head at the
            // origin, so the bone's placement is that of the head.
            mesh.Skin = new(bone);
            addCartridge(mesh);
        }

        return mesh.Faceted();
    }

    void Show(Pose pose, float seconds)
    {
        pose.Put(Bones.Gun, GunAt(seconds));
        pose.Put(Bones.Action, firearm.ActionAt(handling.Stroke));
        var (left, right) = (firearm.LeftHandAt(handling.Stroke), firearm.RightHandAt(handling.Stroke));
        if (firearm.IsLoadedOpen)
            right = feeder.Show(pose, right);
        else
            left = feeder.Show(pose, left);
        Bones.LeftHand.Show(pose, left);
        Bones.RightHand.Show(pose, right);
    }

    Placement GunAt(float seconds)
    {
        // Behind a scope the rifle must stay where it is; otherwise it sinks while its action is worked.
        var working = Ease.Hump(0, 1, handling.Stroke) * (1 - handling.Turned);
        var up = Ease.Smooth(0, 1, handling.Raised) * (1 - working * (firearm.HasScope ? 0 : 0.3f));
        var turned = Ease.Smooth(0, 1, handling.Turned);
        // Loading is blended in last, so at a full turn it wins over any mixture of carried and
        // raised.
        var gun = carried.Toward(raised, up).Toward(firearm.Loading, turned);

        var aiming = up * (1 - turned);
        var (sin, cos) = float.SinCosPi(2 * seconds / BreathSeconds);
        var breath = new Vector3(cos, 2.5f * sin, 0) * (1 - aiming);
        // Fully aimed through a scope, only 0.15 of the kick and cant is left.
        var freedom = firearm.HasScope ? 1 - 0.85f * aiming : 1;
        var kick = Recoil(handling.SinceShot) * firearm.Kick * freedom;
        var cant = 5 * working * freedom - 2.5f * kick;
        var jolt = Rotations.FromAngles(-6 * kick - 0.12f * breath.Y, 0.8f * kick, cant);
        return new(gun.Position + breath + new Vector3(3, 8, -48) * kick, gun.Rotation * jolt);
    }

    /// <summary>Most of the way back in the frame of the shot, and at rest again in half a second.</summary>
    static float Recoil(float seconds) =>
        Ease.Smooth(-0.08f, 0.05f, seconds) * MathF.Pow(1 - Ease.Linear(0.05f, 0.5f, seconds), 2.5f);
}
