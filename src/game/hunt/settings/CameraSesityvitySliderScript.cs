/*
 * Each slider is tied to one stored preference and one live setting of the hunter. Bind connects
 * them at the start; after that a change runs the slider's handler, which passes the value to the
 * camera or the move controller, if there is one, and stores it under its key.
 */
using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Settings;

/// <summary>The settings' rows for looking and running. A change is stored, and reaches the hunter, if any.</summary>
public sealed class CameraSesityvitySliderScript : Component
{
    public required Slider Sensitivity { get; init; }

    public required Slider SpeedUp { get; init; }

    public required Slider RunZone { get; init; }

    public FPCamera? cameraScript { get; init; }

    public MoveController? moveControllerScript { get; init; }

    public void ShowValue(float value)
    {
        cameraScript?.Owner.Send(nameof(FPCamera.SetSensitivity), value);
        Preferences.Set(Global.PARAMETER_CAMERA_SENSITIVITY, value);
    }

    public void SetMouseSpeed(float value)
    {
        cameraScript?.Owner.Send(nameof(FPCamera.SetCameraSpeed), value);
        Preferences.Set(Global.PARAMETER_MOUSE_LENGTH, value);
    }

    public void SetRunLongVector(float value)
    {
        moveControllerScript?.SetPercent(value);
        Preferences.Set(Global.PARAMETER_RUN_LONG_VECTOR, value);
    }

    protected override void OnStarted()
    {
        Bind(Sensitivity, Global.PARAMETER_CAMERA_SENSITIVITY, ShowValue);
        Bind(SpeedUp, Global.PARAMETER_MOUSE_LENGTH, SetMouseSpeed);
        Bind(RunZone, Global.PARAMETER_RUN_LONG_VECTOR, SetRunLongVector);
    }

    void Bind(Slider slider, string key, Action<float> apply)
    {
        // Subscribed before the value is set, so that a change raised by the assignment below
        // reaches the handler too. With nothing stored, the slider is given its own value back.
        slider.Changed += apply;
        slider.Value = Preferences.Float(key) ?? slider.Value;
    }
}
