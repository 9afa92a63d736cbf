using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>
/// The lodge's tutorial. It sets the hunter down where his progress says, shows its dialog to a player who has not yet
/// been to the map table, and on the dialog's button walks him there.
/// </summary>
/// <remarks>
/// Wiring: on the object of the tutorial's trigger, a collider of <see cref="Layer.Zone"/> that a newcomer walks into
/// from <see cref="NewcomerStart"/>; the dialog's button is bound to <see cref="StartMove"/>. The places are on the
/// lodge's floor, which the hunter keeps to: his rig stands on it. No start point may lie in a zone or in the trigger,
/// and the map table's zone must take in <see cref="WalkEnd"/>, where the walk leaves him stopped and without his HUD
/// for the world map to open.
/// </remarks>
public sealed class TeachScript : GameComponent, ITriggerListener
{
    /// <summary>Where he starts once he has been to the map table.</summary>
    public static readonly Vector2 TrainedStart = new(410, 500);

    /// <summary>Where he starts from level 2 on, until then.</summary>
    public static readonly Vector2 ApprenticeStart = new(410, 514);

    public static readonly Vector2 NewcomerStart = new(410, 530);

    /// <summary>Where the walk begins. From there he goes back to a corner, turns to his left and goes on.</summary>
    public static readonly Vector2 WalkStart = new(410, 522);

    public static readonly Vector2 WalkCorner = new(410, 514);

    /// <summary>What the walk heads for at the last.</summary>
    public static readonly Vector2 MapTable = new(422, 514);

    /// <summary>Where the walk leaves him, since he stops within a stride of each point.</summary>
    public static readonly Vector2 WalkEnd = MapTable - Vector2.UnitX * Stride;

    /// <summary>How far he walks in a frame.</summary>
    const float Stride = 0.1f;

    /// <summary>The heading along which he walks back to the corner.</summary>
    const float BackHeading = 180;

    /// <summary>What he turns at the corner, a degree a frame.</summary>
    const int CornerDegrees = 90;

    /// <summary>The dialog has been opened in this visit, and will not open again.</summary>
    bool isShowPopup;

    /// <summary>The look's base heading that faces him back along the walk; the corner's turn counts from it.</summary>
    float angle;

    public required Hunter hunter { get; init; }

    public required SceneObject dialog { get; init; }

    bool IsTrained => Preferences.Int(Global.TRAINING_COMPLETE) is { } done && done != 0;

    public void StartMove()
    {
        dialog.Hide();
        Halt();
        PutAt(WalkStart);
        var look = hunter.Look;
        angle = look.angle + BackHeading - hunter.Capsule.Rotation.Heading;
        look.setAngle(angle);
        StartRoutine(MovePErsonage(), nameof(MovePErsonage));
    }

    // After the look has set its own heading, which this then replaces.
    protected override void OnStarted()
    {
        PutAt(IsTrained ? TrainedStart : PlayerLevel > 1 ? ApprenticeStart : NewcomerStart);
        hunter.Look.setAngle(0);
    }

    // A player who has reached level 1 is shown the dialog at once; a newcomer, when he walks into the trigger.
    protected override void OnFrame()
    {
        if (PlayerLevel >= 1)
            ShowDialogIfDue();
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Owner.Name == Hunter.BodyName)
            ShowDialogIfDue();
    }

    IEnumerable<Wait> MovePErsonage()
    {
        foreach (var wait in WalkTo(WalkStart, WalkCorner))
            yield return wait;

        for (var turned = 1; turned <= CornerDegrees; turned++)
        {
            hunter.Look.setAngle(angle - turned);
            yield return Wait.Frame;
        }

        foreach (var wait in WalkTo(WalkCorner, MapTable))
            yield return wait;
        yield return Wait.Frame;
    }

    // The last stride is never taken: he stops within a stride of the point.
    IEnumerable<Wait> WalkTo(Vector2 from, Vector2 to)
    {
        var (way, strides) = (Vector2.Normalize(to - from), (int)MathF.Round(Vector2.Distance(from, to) / Stride) - 1);
        for (var stride = 1; stride <= strides; stride++)
        {
            PutAt(from + way * Stride * stride);
            yield return Wait.Frame;
        }
    }

    void ShowDialogIfDue()
    {
        if (isShowPopup || IsTrained)
            return;

        isShowPopup = true;
        Halt();
        dialog.Show();
    }

    void Halt()
    {
        hunter.Stick.HasStop = true;
        hunter.Controls.Hide();
    }

    void PutAt(Vector2 place) => hunter.Capsule.Position = place.AtHeight(hunter.Capsule.Position.Y);
}
