namespace Stillhunt.Platform.Input;

/// <summary>What the player is doing in this frame. The window, a test or a bot feeds it between frames.</summary>
public sealed class InputState
{
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<string> buttons = [];
    readonly HashSet<long> pointersDown = [];
    readonly List<PointerEvent> pointerEvents = [];

    /// <summary>How far the captured mouse has moved since the last frame, with y up.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>Since the last frame, in order.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    public bool TouchSeen { get; private set; }

    /// <summary>Set by the game while it wants the mouse for looking instead of pointing.</summary>
    public bool CapturesPointer { get; set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>True for one frame, also when the key was let go again before that frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasPressed(string button) => buttons.Contains(button);

    /// <summary>Presses a named button for the rest of this frame.</summary>
    public void Raise(string button) => buttons.Add(button);

    public void Press(Key key)
    {
        if (held.Add(key))
            pressed.Add(key);
    }

    public void Release(Key key) => held.Remove(key);

    public void MoveMouse(Vector2 motion) => MouseMotion += motion;

    public void Point(PointerEvent pointerEvent)
    {
        pointerEvents.Add(pointerEvent);
        TouchSeen |= pointerEvent.IsFinger;
        if (pointerEvent.Action == PointerAction.Press)
            pointersDown.Add(pointerEvent.Pointer);
        else if (pointerEvent.Action != PointerAction.Move)
            pointersDown.Remove(pointerEvent.Pointer);
    }

    /// <summary>Lets go of every key and pointer, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        held.Clear();
        foreach (var pointer in pointersDown)
            pointerEvents.Add(new(pointer, PointerAction.Cancel, default));
        pointersDown.Clear();
    }

    internal void EndFrame()
    {
        pressed.Clear();
        buttons.Clear();
        pointerEvents.Clear();
        MouseMotion = default;
    }
}
