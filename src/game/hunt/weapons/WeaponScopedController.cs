using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Sights;

namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>Holds the equipped weapon's model. It raises, lowers and reloads it, a cartridge at a time.</summary>
public sealed class WeaponScopedController : GameComponent
{
    public const float LoweredFov = 60;
    public const float RaisedFov = 50;

    const float OpeningSeconds = 0.3f;
    const float FetchingSeconds = 0.6f;
    const float SeatingSeconds = 0.2f;

    Animator? animatorWeapon;

    public event Action? Recoiled;

    public required Camera camera { get; init; }

    /// <summary>A cartridge going in.</summary>
    public required Sound reload { get; init; }

    public Bandolier bandolier { get; set; } = null!;

    public BinocularsScript binocularsScript { get; set; } = null!;

    public ShotController shotController { get; set; } = null!;

    public bool isScoped { get; set; }

    public bool flagReload { get; private set; }

    public SceneObject? Model { get; private set; }

    public WeaponTraits Traits => WeaponTraits.Of(Settings.CharacterWeapon());

    /// <summary>Its own clip is the rustle of carrying the weapon.</summary>
    SoundSource din => Owner.Get<SoundSource>();

    Animator animator => Owner.Get<Animator>();

    public void Scoped()
    {
        Hold(raised: true);
        din.Stop();
    }

    public void Unscoped()
    {
        Hold(raised: false);
        PlaySong();
    }

    public void Shoot()
    {
        animatorWeapon?.Trigger("ShootTriger");
        Recoiled?.Invoke();
    }

    public void RunStart() => animator.SetBool("Walk", true);

    public void RunStop() => animator.SetBool("Walk", false);

    public void PlaySong() => din.Play();

    /// <summary>Shows the weapon again after it was put away, raised if it was raised.</summary>
    public void BringBack()
    {
        Owner.Show();
        if (isScoped)
            Scoped();
    }

    /// <summary>Drops the weapon in hand, even in mid-reload, for the one that is equipped, fully loaded.</summary>
    public void TakeUpEquipped()
    {
        StopAllRoutines();
        TakeModel();
        bandolier.Initialized(Settings.CharacterWeapon().GetCountBullet());
        shotController.SetEquipedBullet();
        FinishReload();
    }

    public void StartReloadButtonClick() => StartReload();

    public void StartReload()
    {
        if (bandolier.IsFull || flagReload)
            return;
        SetReloading(true);
        animatorWeapon?.Trigger("StartReload");
        StartRoutine(StarthReloadWeapon());
    }

    public void Reload()
    {
        animatorWeapon?.SetBool("Reload", !bandolier.IsFull);
        StartRoutine(bandolier.IsFull ? FinishReloadWeapon() : ReloadWeapon());
    }

    public void FinishReload()
    {
        SetReloading(false);

        // A re-arm that ends during a reload lets him fire, so he can have emptied the gun again by now.
        if (bandolier.GetCurrentCount() == 0)
            StartReload();
    }

    protected override void OnStarted()
    {
        PlaySong();
        TakeModel();
    }

    void TakeModel()
    {
        Model?.Destroy();
        Model = Runtime.Content.Template(Settings.CharacterWeapon().GetName())?.Spawn(Owner);
        animatorWeapon = Model?.FindBelow<Animator>();
    }

    void Hold(bool raised)
    {
        animatorWeapon?.SetBool("Scoped", raised);
        camera.FieldOfView = raised ? RaisedFov : LoweredFov;
        isScoped = raised;
    }

    void SetReloading(bool reloading)
    {
        flagReload = binocularsScript.BlockedBinoc = reloading;
        shotController.flagShoot = !reloading;
        bandolier.setCanChangeBullet(!reloading);
    }

    IEnumerable<Wait> StarthReloadWeapon()
    {
        Log("start");
        yield return Wait.Seconds(OpeningSeconds);
        Reload();
    }

    IEnumerable<Wait> ReloadWeapon()
    {
        Log("reload");
        shotController.addBullet();
        yield return Wait.Seconds(FetchingSeconds);
        din.PlayOnce(reload);
        yield return Wait.Seconds(SeatingSeconds);
        bandolier.IncBullet();
        Reload();
    }

    IEnumerable<Wait> FinishReloadWeapon()
    {
        Log("finish");
        yield return Wait.Seconds(Traits.ClosingSeconds);
        FinishReload();
    }
}
