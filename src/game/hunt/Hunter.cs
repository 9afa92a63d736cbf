using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Game.Hunt;

/// <summary>The parts of the hunter that the rest of a scene is wired to.</summary>
public sealed record Hunter
{
    /// <summary>The name by which animals and zones know him when they touch.</summary>
    public const string BodyName = "Capsule";

    public required MoveScript Walker { get; init; }

    public required FPCamera Look { get; init; }

    public required MoveController Stick { get; init; }

    public required WeaponScopedController Weapon { get; init; }

    /// <summary>Spawners are registered with it.</summary>
    public required MainScript Hunt { get; init; }

    public required HunterControls Controls { get; init; }

    /// <summary>His own object, whose position is the middle of his body.</summary>
    public SceneObject Capsule => Walker.Owner;

    /// <summary>Changes to the weapon that is now equipped: model, sights, full magazine and ammunition.</summary>
    public void TakeUpEquippedWeapon()
    {
        Hunt.AimingFalse();
        Weapon.TakeUpEquipped();
    }
}
