/*
 * Ties a pointer to the listener it pressed, so that drags reach it even outside its rectangle.
 * UiSystem.HandleInput first calls LetGoOfHidden, then Handle for each event of the frame, and
 * reads Mouse last to find what is hovered. Both methods work on the one dictionary of held
 * listeners.
 */
namespace Stillhunt.Platform.Ui;

/// <summary>Hands each pointer's events to the listener that it pressed.</summary>
sealed class Pointers(UiSystem ui)
{
    readonly Dictionary<long, Component> held = [];

    /// <summary>Where the free mouse pointer was last seen.</summary>
    public Vector2? Mouse { get; private set; }

    public void Handle(PointerEvent pointer)
    {
        if (!pointer.IsFinger)
            Mouse = pointer.Action == PointerAction.Cancel ? null : pointer.Position;

        if (pointer.Action == PointerAction.Press)
            Press(pointer);
        else if (pointer.Action != PointerAction.Move)
            Release(pointer);
        else if (held.TryGetValue(pointer.Pointer, out var listener))
            Tell(listener, pointer, static (listener, pointer) => listener.OnDrag(pointer));
    }

    /// <summary>A stick that is hidden under the finger must not stay pushed.</summary>
    public void LetGoOfHidden()
    {
        foreach (var (pointer, listener) in held)
        {
            // Release removes the entry in mid-loop. A Dictionary's enumeration survives removals,
            // but not additions.
            if (!listener.IsActive)
                Release(new(pointer, PointerAction.Cancel, default));
        }
    }

    static void Tell(Component listener, PointerEvent pointer, Action<IPointerListener, PointerEvent> call) =>
        listener.Guard(call, (IPointerListener)listener, pointer);

    void Press(PointerEvent pointer)
    {
        // If this pointer still holds a listener, that one gets its OnRelease before the new
        // press.
        Release(pointer with { Action = PointerAction.Cancel });
        // A second finger on a held listener is ignored.
        if (ui.ListenerAt(pointer.Position) is not { } listener || held.ContainsValue(listener))
            return;

        held[pointer.Pointer] = listener;
        Tell(listener, pointer, static (listener, pointer) => listener.OnPress(pointer));
    }

    void Release(PointerEvent pointer)
    {
        if (held.Remove(pointer.Pointer, out var listener) && listener.LifeStage != LifeStage.Destroyed)
            Tell(listener, pointer, static (listener, pointer) => listener.OnRelease(pointer));
    }
}
