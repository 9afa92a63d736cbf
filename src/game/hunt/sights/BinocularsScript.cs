using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt.Sights;

/// <summary>The view through the binoculars. It sits on their panel, and puts most else away.</summary>
public sealed class BinocularsScript : GameComponent
{
    public const string KEY_FOV_VALUE = "key_fov_value";

    const float fov2x = 30;
    const float fov4x = 15;
    const float fov8x = 8;
    const float SecondsPerDegree = 0.05f;

    bool pressed;

    /// <summary>What the view and the look were before it opened.</summary>
    float fov, sensitivity;

    public required Camera camera { get; init; }

    public required ShotController shotController { get; init; }

    /// <summary>The move stick, and whatever of the HUD is of no use with both hands on the binoculars.</summary>
    public required IReadOnlyList<SceneObject> PutAway { get; init; }

    /// <summary>The face of the HUD's button.</summary>
    public required TwoFaces binocularas { get; init; }

    public required TwoFaces button2x { get; init; }

    public required TwoFaces button4x { get; init; }

    public required TwoFaces button8x { get; init; }

    /// <summary>The button does nothing, as during a reload.</summary>
    public bool BlockedBinoc { get; set; }

    /// <summary>The field of view of the zoom last chosen.</summary>
    public float restoreFov => Preferences.Float(KEY_FOV_VALUE) ?? fov2x;

    FPCamera Look => camera.Owner.Get<FPCamera>();

    WeaponScopedController weapon => shotController.weaponController;

    public void OnClick()
    {
        if (BlockedBinoc)
            return;

        Owner.IsShown = Look.isBinocularas = pressed = !pressed;
        binocularas.Show(pressed);
        foreach (var piece in PutAway)
            piece.IsShown = !pressed;
        if (pressed)
            Open();
        else
            Close();
    }

    public void setFov2x() => ZoomTo(fov2x);

    public void setFov4x() => ZoomTo(fov4x);

    public void setFov8x() => ZoomTo(fov8x);

    protected override void OnStarted()
    {
        var binocular = Settings.CharacterBinocular();
        var hasChoice = binocular.GetName() == Binocular_m.name;
        Offer(binocular.GetZoom2(), button2x, fov2x);
        Offer(binocular.GetZoom4(), button4x, fov4x);
        Offer(binocular.GetZoom8(), button8x, fov8x);

        void Offer(bool isOffered, TwoFaces button, float itsFov)
        {
            button.Image.Owner.IsShown = isOffered && hasChoice;
            if (isOffered && !hasChoice)
                ZoomTo(itsFov);
        }
    }

    void Open()
    {
        weapon.Owner.Hide();
        (fov, sensitivity) = (camera.FieldOfView, Look.sensitivity);
        setCameraSensetivity(restoreFov);
        showButtonState();
        camera.FieldOfView = restoreFov;
        shotController.StartReload();
    }

    void Close()
    {
        weapon.BringBack();
        weapon.PlaySong();
        (camera.FieldOfView, Look.sensitivity) = (fov, sensitivity);
        shotController.FinishReload();
    }

    // A zoom that leaves the view as wide as it was leaves the look as quick as he has set it.
    void setCameraSensetivity(float zoom) => Look.sensitivity = zoom == fov
        ? sensitivity
        : zoom switch { fov8x => 0.2f, fov4x => 0.3f, fov2x => 0.4f, _ => Look.sensitivity };

    void showButtonState()
    {
        button2x.Show(restoreFov == fov2x);
        button4x.Show(restoreFov == fov4x);
        button8x.Show(restoreFov == fov8x);
    }

    void saveFov(float zoom) => Preferences.Set(KEY_FOV_VALUE, zoom);

    void ZoomTo(float zoom)
    {
        saveFov(zoom);
        showButtonState();

        // One zoom at a time, so that the view ends as wide as the button that was pressed last says.
        StopAllRoutines();
        StartRoutine(dynamicChangeFov(camera.FieldOfView, zoom));
    }

    IEnumerable<Wait> dynamicChangeFov(float start, float target)
    {
        while (start != target)
        {
            camera.FieldOfView = start = Math.Clamp(target, start - 1, start + 1);
            yield return Wait.Seconds(SecondsPerDegree);
        }
    }
}
