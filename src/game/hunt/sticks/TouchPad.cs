namespace Stillhunt.Game.Hunt.Sticks;

/// <summary>An area of the screen that measures how far a finger has moved from where it came down.</summary>
public abstract class TouchPad : Component, IPointerListener
{
    const float QuickOffset = 5;
    const float QuickDivisor = 5;
    const float PlainDivisor = 20;

    public Vector2 center { get; set; }

    /// <summary>Where the finger last was.</summary>
    public Vector2 tempCenter { get; set; }

    public virtual void OnPress(PointerEvent pointer)
    {
        center = this.Layout.ToLocal(pointer.Position);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        tempCenter = this.Layout.ToLocal(pointer.Position);
        var offset = tempCenter - center;
        Deflect(offset / (offset is { X: >= QuickOffset, Y: >= QuickOffset } ? QuickDivisor : PlainDivisor), pointer);
    }

    public abstract void OnRelease(PointerEvent pointer);

    protected abstract void Deflect(Vector2 input, PointerEvent pointer);
}
