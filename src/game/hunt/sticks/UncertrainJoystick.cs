namespace Stillhunt.Game.Hunt.Sticks;

/// <summary>The look pad. It reports how far the finger has moved since the look last read it.</summary>
public sealed class UncertrainJoystick : TouchPad
{
    /// <summary>Across in x, up in z.</summary>
    public Vector3 inputDirection { get; set; }

    public void Clear() => (center, inputDirection) = (tempCenter, Vector3.Zero);

    public override void OnRelease(PointerEvent pointer) => inputDirection = Vector3.Zero;

    protected override void Deflect(Vector2 input, PointerEvent pointer) => inputDirection = input.AtHeight(0);
}
