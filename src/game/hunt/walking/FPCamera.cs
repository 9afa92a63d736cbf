using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Walking;

/// <summary>Turns the hunter's body, which is its parent, and tilts his eyes, as the look pad says.</summary>
public sealed class FPCamera : GameComponent
{
    public const float DefaultSensitivity = 1.2f;
    public const float DefaultLength = 1;
    public const float LowestLook = -20;
    public const float HighestLook = 45;

    /// <summary>What a turn is multiplied by in a frame in which it is greater than <see cref="length"/>.</summary>
    public const float SpeedUp = 1.3f;

    const float RestoredHeading = 160;

    /// <summary>All that he has turned so far, in degrees to the right and up.</summary>
    Vector2 joystickLook;

    Vector2 smoothV;
    Quaternion rotate;

    public required UncertrainJoystick virtualJoystick { get; init; }

    public WeaponScopedController scopedController { get; set; } = null!;

    public float sensitivity { get; set; } = DefaultSensitivity;

    public float smoothing { get; init; } = 1;

    public float length { get; private set; } = DefaultLength;

    /// <summary>His heading before he has turned at all.</summary>
    public float angle { get; set; } = 270;

    public bool isBinocularas { get; set; }

    public bool IsDead { get; set; }

    /// <summary>The degrees that a unit of the pad's input now turns him.</summary>
    public float Gain => sensitivity * smoothing
        * (scopedController.isScoped && !isBinocularas ? scopedController.Traits.ScopedLook : 1);

    SceneObject character => Owner.Parent!;

    [Message]
    public void SetSensitivity(float value) => sensitivity = value;

    [Message]
    public void SetCameraSpeed(float value) => length = value;

    /// <summary>Holds his body at this rotation for as long as he <see cref="IsDead"/>.</summary>
    public void RotateAfterDie(Quaternion rotation) => (rotate, IsDead) = (rotation, true);

    public void setAngle(float value) => (angle, rotate) = (value, Rotations.FromHeading(value));

    public float GetAngle() => angle;

    public void RestoreRotate() => rotate = Rotations.FromHeading(RestoredHeading);

    public void RestoreRotateDefault() => character.LocalRotation = Quaternion.Identity;

    protected override void OnCreated()
    {
        sensitivity = Preferences.Float(Global.PARAMETER_CAMERA_SENSITIVITY) ?? sensitivity;
        length = Preferences.Float(Global.PARAMETER_MOUSE_LENGTH) ?? length;
        setAngle(angle);
    }

    protected override void OnFrame()
    {
        smoothV = Vector2.Lerp(smoothV, virtualJoystick.inputDirection.Plan * Gain, Math.Clamp(1 / smoothing, 0, 1));
        virtualJoystick.Clear();
        if (MathF.Abs(smoothV.X) > length)
            smoothV.X *= SpeedUp;
        joystickLook += smoothV;

        if (IsDead)
        {
            character.LocalRotation = rotate;
            return;
        }
        if (joystickLook.Y is < LowestLook or > HighestLook)
            joystickLook.Y -= smoothV.Y;
        Owner.LocalRotation = Rotations.About(Vector3.Right, -joystickLook.Y);
        character.LocalRotation = Rotations.FromHeading(joystickLook.X) * rotate;
    }
}
