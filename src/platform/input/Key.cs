namespace Stillhunt.Platform.Input;

/// <summary>The keys the game listens to, named by their place on a US keyboard, and the mouse's buttons.</summary>
public enum Key
{
    W, A, S, D, Up, Left, Down, Right, Shift,
    R, Q, B, M, C, E,
    Digit1, Digit2, Digit3, Digit4,
    Escape, Tab,

    /// <summary>Only while the pointer is captured. A free pointer's click is a <see cref="PointerEvent"/>.</summary>
    MouseLeft,
    MouseRight,

    /// <summary>A notch of the wheel is a tap.</summary>
    WheelUp,
    WheelDown,
}
