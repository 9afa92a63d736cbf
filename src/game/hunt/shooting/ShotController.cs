/*
 * Two paths lead to a shot. A click reaches OnClick, which discharges the weapon and starts a
 * ShotFlight whose hits go to the ledger; OnFrame discharges it unasked when a living animal stays
 * at the muzzle. Both ask CanFire first and share Discharge, which uses up ammunition and clears
 * flagShoot until the weapon is re-armed. Reloading and the binoculars clear the same flag to hold
 * fire.
 */
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>The hunter's trigger. It decides whether the weapon fires, and sends the shot on its way.</summary>
public sealed class ShotController : GameComponent, FireController.OnFireCallbackListener
{
    const float PointBlank = 1;
    const int PointBlankFrames = 21;

    /// <summary>The frames for which something has been at the muzzle.</summary>
    int clk;

    public required SceneObject cameraMain { get; init; }

    public required FireController fireController { get; init; }

    public required WeaponScopedController weaponController { get; init; }

    public required MoveScript moveScript { get; init; }

    public required Bandolier bandolier { get; init; }

    public required Muzzle Muzzle { get; init; }

    public required Wind Wind { get; init; }

    public required HitLedger Ledger { get; init; }

    /// <summary>The weapon is re-armed.</summary>
    public bool flagShoot { get; set; } = true;

    public IBullet equipedBullet { get; private set; } = Equipment.Bullets[0];

    public bool CanFire => flagShoot && weaponController is { isScoped: true, IsActive: true }
        && !moveScript.IsDead && bandolier.GetCurrentCount() > 0;

    public void OnClick()
    {
        if (!CanFire)
            return;
        Owner.Get<MainScript>().SendShotMessage();
        Analytics.SendOnce(Analytics.MESSAGE_USED_SHOOT_M);
        Discharge();
        Log($"equiped_bullet {equipedBullet.getName()}");
        // The flight takes the ammunition loaded now and the camera's present position and
        // direction, so a later change of either camera value does not move its start.
        StartRoutine(new ShotFlight(this, equipedBullet).BalisticCalc());
    }

    /// <summary>
    /// The stored weapon gives the name of its ammunition, and that name picks the bullet. The
    /// result is kept, so this must run again after either choice changes.
    /// </summary>
    public void SetEquipedBullet() => GetBulletByName(GetWeaponByName(Settings.CharacterWeapon().GetName()));

    /// <summary>The name of the ammunition that this weapon uses, as it is stored now.</summary>
    public string GetWeaponByName(string name)
    {
        var inUse = Equipment.Weapons(Runtime.Host).NamedOrFirst(name).GetEquipedBullet();
        Log($"GetEquipedBullet shot{inUse}");
        return inUse;
    }

    /// <summary>Loads the ammunition of this name.</summary>
    public void GetBulletByName(string name) =>
        equipedBullet = Equipment.Bullets.FirstOrDefault(type => type.getName() == name, Equipment.Bullets[0]);

    public void StartReload() => flagShoot = false;

    public void FinishReload() => flagShoot = true;

    public void addBullet() => Muzzle.addBullet();

    protected override void OnStarted()
    {
        fireController.AddListener(this);
        SetEquipedBullet();
    }

    // An animal that stays at the muzzle makes him fire in fright, to no effect.
    protected override void OnFrame()
    {
        if (!CanFire || !Runtime.Physics.CastRay(cameraMain.Position, cameraMain.Forward, PointBlank, out var hit))
            return;
        // A hit without a body sets the count to 0, which is below 21, so past the next check the
        // body cannot be null.
        clk = hit.Body is null ? 0 : clk + 1;
        if (clk < PointBlankFrames)
            return;

        clk = 0;
        var met = hit.Body!.Owner;
        // Something that is no animal gives null here, which also counts as a reason not to fire.
        if (met.Find<IAnimalMove>()?.isDead() != false)
            return;
        // No flight is started and the ledger is not called, so this shot books no wound or kill
        // there.
        Discharge();
        met.Send(Impact.Message, cameraMain.Forward * Impact.ForcePerUnit);
    }

    void Discharge()
    {
        flagShoot = false;
        bandolier.DecBullet();
        // When the last round is gone nothing re-arms the weapon here, and flagShoot stays false
        // until FinishReload.
        if (bandolier.GetCurrentCount() > 0)
            StartRoutine(Shoot());
        weaponController.Shoot();
        Muzzle.CatrigeCase();
        Muzzle.Report();
    }

    IEnumerable<Wait> Shoot()
    {
        yield return Wait.Seconds(weaponController.Traits.RearmSeconds);
        flagShoot = true;
    }
}
