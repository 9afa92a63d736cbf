namespace Stillhunt.Game.Hunt.Sticks;

/// <summary>Holds the pointer while the look pad on its own object is shown, and feeds the pad its motion.</summary>
public sealed class MouseLook : Component
{
    /// <summary>The pad's input for one count of the mouse: 0.06 degrees at the default sensitivity.</summary>
    public const float Gain = 0.05f;

    protected override void OnEnabled() => Runtime.Input.CapturesPointer = true;

    // Before the look reads the pad, so that the view turns in the very frame in which the mouse moved.
    protected override void OnPhysicsStep()
    {
        var input = Runtime.Input;
        input.CapturesPointer = !input.IsHeld(Key.Tab);
        if (input.MouseMotion != Vector2.Zero)
            Owner.Get<UncertrainJoystick>().inputDirection = (input.MouseMotion * Gain).AtHeight(0);
    }

    protected override void OnDisabled() => Runtime.Input.CapturesPointer = false;
}
