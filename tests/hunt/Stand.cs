using Stillhunt.Content.Hunting;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

/// <summary>
/// The practice ground, with a hunter equipped as the test says, in air that never stirs unless the test rolls its
/// own dice. He has been told of level 1 already, so that no notice takes the HUD away when a kill raises him to it.
/// </summary>
sealed class Stand : IDisposable
{
    HunterRig? rig;

    /// <param name="build">Adds to the scene, such as spawners for the hunt.</param>
    /// <param name="dice">In place of the still air.</param>
    public Stand(string weapon, string binocular = Binocular_2.name, Action<Preferences>? stored = null,
        string scene = "Test", Action<SceneObject, Hunter>? build = null, Dice? dice = null)
    {
        Run = TestGame.Play(
            root =>
            {
                rig = Practice.AddHunterTo(root);
                build?.Invoke(root, rig.Hunter);
            },
            preferences =>
            {
                preferences.Equip(weapon, binocular);
                preferences.Set(MenuJoysticScript.KEY_GET_LEVEL1, 1);
                stored?.Invoke(preferences);
            },
            scene,
            adjust: host => host with { Dice = dice ?? new StillAir() });
        Player = new(Run);
    }

    public Simulation Run { get; }

    public Player Player { get; }

    public Hunter Hunter => rig!.Hunter;

    public ShotController Gun => Player.Gun;

    public Bandolier Magazine => Gun.bandolier;

    public WeaponScopedController Weapon => Hunter.Weapon;

    /// <summary>All that the player has earned, as it is stored.</summary>
    public int Experience => Run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0;

    /// <summary>A box whose near face is so far from the hunter's eye, on a heading, and so far above his eye.</summary>
    /// <param name="size">Across the line of sight, up, and along it.</param>
    public Butt Put(float distance, float heading, float rise = 0, Vector3? size = null, string species = Species.Target)
    {
        var extent = size ?? new(4, 4, 1);
        var butt = Butt.Add(Run.Scenes.Root, Ahead(distance + extent.Z / 2, heading, rise), extent, species);
        butt.Owner.Rotation = Rotations.FromHeading(heading);
        return butt;
    }

    /// <summary>The point so far from the hunter's eye on a heading, and so far above it.</summary>
    public Vector3 Ahead(float distance, float heading, float rise = 0) =>
        Player.Eye.Position + Rotations.FromHeading(heading).Forward * distance + Vector3.Up * rise;

    /// <summary>Raises the weapon, and plays until it may fire.</summary>
    public Stand Ready()
    {
        Player.Aim().Run.Until(() => Gun.CanFire);
        return this;
    }

    public void Dispose() => Run.Dispose();

    /// <summary>Every roll lands in the middle: at level 0 no wind rises, and none ever drifts.</summary>
    sealed class StillAir() : Dice(seed: 1)
    {
        public override int Whole(int least, int most) => (least + most) / 2;

        public override float Between(float least, float most) => (least + most) / 2;
    }
}
