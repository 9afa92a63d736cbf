using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Walking;

// From an animal's blow to the way back to the menu.
public sealed partial class MoveScript
{
    const float TurnAbout = -162;

    /// <summary>Where he comes round: standing in the camp, which lies at the same place on every map.</summary>
    public static readonly Vector3 Camp = new(155, 29.05f, 545.8f);

    Quaternion m_CharacterTargetRot;

    public required ScreenFader screenFader { get; init; }

    public required FPCamera Look { get; init; }

    /// <summary>The map's boars, if it has any.</summary>
    public IRestorable? boarSpawnScript { get; set; }

    public bool smooth { get; init; }

    public float smoothTime { get; init; } = 5;

    /// <summary>From <see cref="Fade"/> until <see cref="Death"/>.</summary>
    public bool IsDead { get; set; }

    public void Fade()
    {
        weaponScopedController.Owner.Hide();
        IsDead = true;
        screenFader.FadeMe();
    }

    public void Death()
    {
        weaponScopedController.BringBack();
        Owner.Position = Camp;
        m_CharacterController.Height = StandingHeight;
        screenFader.FadeMeClear();
        boarSpawnScript?.Restore();
        IsDead = false;
        GoTo(SceneName.Menu);
    }

    /// <summary>Spins him nearly about, until the look next turns him.</summary>
    public void RotateSelf()
    {
        m_CharacterTargetRot *= Rotations.FromHeading(TurnAbout);
        var share = smooth ? smoothTime * Clock.FrameSeconds : 1;
        Owner.LocalRotation = Owner.LocalRotation.TurnedToward(m_CharacterTargetRot, share);
        Look.Owner.LocalRotation = Rotations.About(Vector3.Right, -Look.virtualJoystick.inputDirection.X);
    }
}
