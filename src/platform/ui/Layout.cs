namespace Stillhunt.Platform.Ui;

/// <summary>
/// Where a piece of interface lies in its parent, in canvas pixels with y up. The object's own roll and scale act
/// about the pivot. An object without a layout fills its parent.
/// </summary>
public sealed class Layout : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the anchors lie apart, this is added to the span between them.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Whether it and all that is in it stay as they are laid out where the language is read right to left: for
    /// a picture made of parts, a map, or the keys of a keyboard, whose left is the left whatever the language.
    /// </summary>
    public bool KeepsSides { get; set; }

    /// <summary>The rectangle as it now is on the canvas.</summary>
    public Patch Patch => Patch.Of(Owner);

    /// <summary>The pivot's place on the screen, in canvas pixels from the lower left corner.</summary>
    public Vector2 CanvasPosition
    {
        get => Patch.ToCanvas.Translation;
        set
        {
            var parent = Patch.Of(Owner.Parent!);
            var shift = parent.ToLocal(value) - parent.ToLocal(CanvasPosition);
            Position += parent.Mirrored && !KeepsSides ? shift with { X = -shift.X } : shift;
        }
    }

    public void Place(Vector2 position, Vector2 size) => (Position, Size) = (position, size);

    public void Place(float x, float y, float width, float height) => Place(new(x, y), new(width, height));

    /// <summary>A point in window pixels, as a pointer gives it, measured from this element's pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Patch.ToLocal(Runtime.Ui.ToCanvas(screenPoint));
}
