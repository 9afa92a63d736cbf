namespace Stillhunt.Platform.Ui;

/// <summary>Clicks when it is pressed and let go, or by a key. Its state tints the image on its own object.</summary>
public class Button : Component, IPointerListener
{
    bool isHeldDown;

    public event Action? Clicked;

    /// <summary>Each presses it while it is shown, unless a button over it has the same key.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>Heard when a pointer clicks it. A key has a click of its own.</summary>
    public Sound? ClickSound { get; set; }

    public bool Interactable { get; set; } = true;

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = Color.White.Shaded(1.4f);
    public Color PressedTint { get; set; } = Color.White.Shaded(0.7f);

    /// <summary>The tint of its present state.</summary>
    public Color Tint => isHeldDown || IsKeyHeld ? PressedTint : Runtime.Ui.Hovered == this ? HoverTint : NormalTint;

    bool IsKeyHeld => PressedBy is { } key && Runtime.Input.IsHeld(key);

    Key? PressedBy { get; set; }

    void IPointerListener.OnPress(PointerEvent pointer) => isHeldDown = true;

    void IPointerListener.OnDrag(PointerEvent pointer) => isHeldDown = IsUnder(pointer);

    void IPointerListener.OnRelease(PointerEvent pointer)
    {
        isHeldDown = false;
        if (pointer.Action != PointerAction.Release || !IsUnder(pointer))
            return;

        if (ClickSound is not null)
            Runtime.Mixer.Play(ClickSound);
        OnClicked();
    }

    internal void PressBy(Key key)
    {
        PressedBy = key;
        OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected internal override void OnDisabled() => PressedBy = null;

    bool IsUnder(PointerEvent pointer) => Runtime.Ui.ListenerAt(pointer.Position) == this;
}
