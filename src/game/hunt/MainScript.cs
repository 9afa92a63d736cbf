/*
 * Drives a hunt from a one-second clock. On starting it fixes the list of spawners to tick, sends
 * each its start message with the time and shows the controls; a routine then sends the time on
 * every second. Shots and aiming go out over the same list, so before the start they reach no
 * spawner, and aiming gets to the weapon only through the spawners. It also sorts the hunter's
 * weapons and picks out the equipped one.
 */
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Settings;
using Stillhunt.Game.Hunt.Sights;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt;

/// <summary>Runs a hunt: it keeps the clock, and tells the spawners what the hunter does.</summary>
public sealed partial class MainScript : GameComponent
{
    /// <summary>The order of the hunt's own list, which decides among several weapons that are marked equipped.</summary>
    static readonly string[] WeaponOrder =
    [
        Gun_16.name, Gun_12_h.name, Gun_12_v.name, Gun_12m_multi.name,
        Rifle_223.name, Snipe_308.name, Snipe_338.name, Snipe_223.name,
    ];

    IReadOnlyList<WeaponsCharacteristics> weapons = [];
    bool isStandUp;
    long time;

    public required MoveScript moveControl { get; init; }

    public required HunterControls Controls { get; init; }

    public required ManageSettings manageSettings { get; init; }

    /// <summary>The aim button's face.</summary>
    public required TwoFaces buttonStand { get; init; }

    /// <summary>The fire button's face.</summary>
    public required TwoFaces buttonShoot { get; init; }

    /// <summary>
    /// Array.IndexOf gives -1 for a name missing from WeaponOrder, so such a weapon sorts ahead of
    /// the listed ones.
    /// </summary>
    public void InitializeWapons() =>
        weapons = [.. Equipment.Weapons(Runtime.Host).OrderBy(weapon => Array.IndexOf(WeaponOrder, weapon.GetName()))];

    public WeaponsCharacteristics GetWeaponByName(string name) => Weapons().NamedOrFirst(name);

    /// <summary>
    /// Where several are equipped, the last in the order wins; where none is, the first weapon is
    /// taken. Weapons() runs before weapons[0] is read, so the list has been filled by then.
    /// </summary>
    public WeaponsCharacteristics GetWeaponEquiped() =>
        Weapons().LastOrDefault(weapon => weapon.isEquip(), weapons[0]);

    public void SetVolume() =>
        Runtime.Mixer.MasterVolume = Preferences.Float(Global.PARAMETER_VOLUME) ?? Runtime.Mixer.MasterVolume;

    public void OnClickStart()
    {
        foreach (var spawner in InStartingOrder())
            spawner?.Owner.Send(nameof(Spawner.StartGame), time);
        Controls.Show();
    }

    public void IncreaseTime()
    {
        // One reading serves the whole round, so that all spawners work with the same second.
        ReadClock();
        foreach (var (spawner, tick) in spawners)
            spawner.Owner.Send(tick, time);
    }

    public void Aiming() => Aim(!isStandUp);

    public void AimingFalse() => Aim(false);

    public void SendShotMessage()
    {
        foreach (var (spawner, _) in spawners)
            (spawner as ISpawnScript)?.ChangeFearDistance();
    }

    public void SendShotMessageCollege(Vector3 position)
    {
        foreach (var (spawner, _) in spawners)
            (spawner as ISpawnScript)?.RunAfterFear(position);
    }

    public void Exit() => GoTo(SceneName.Menu);

    /// <summary>Opens the settings over the HUD, which stays as it is.</summary>
    public new void Settings() => manageSettings.Open(Global.SCREEN_MENU);

    protected override void OnCreated() => InitializeWapons();

    protected override void OnStarted()
    {
        // The list must be there before the first tick, and the clock must be read before
        // OnClickStart sends it.
        spawners = [.. InTickingOrder()];
        Runtime.KeepsScreenAwake = true;
        SetVolume();
        ReadClock();
        StartRoutine(StartGame());
        OnClickStart();
    }

    IEnumerable<Wait> StartGame()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            IncreaseTime();
        }
    }

    void ReadClock() => time = Clock.UtcNow.ToUnixTimeSeconds();

    // The gun rack asks while it is being created, which may be before this is.
    IReadOnlyList<WeaponsCharacteristics> Weapons()
    {
        if (weapons.Count == 0)
            InitializeWapons();
        return weapons;
    }

    void Aim(bool raised)
    {
        // The button is raised only on a change, while everything below is set again each time:
        // AimingFalse with the weapon already down still tells every spawner.
        if (raised != isStandUp)
            Runtime.Input.Raise(ScopeController.AimButton);
        isStandUp = raised;
        buttonStand.Show(raised);
        buttonShoot.Show(raised);
        moveControl.WeaponScoped(raised);
        foreach (var (spawner, _) in spawners)
            spawner.StandUp(raised);
    }
}
