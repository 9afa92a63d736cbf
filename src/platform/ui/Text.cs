namespace Stillhunt.Platform.Ui;

/// <summary>Shows words in its element's rectangle.</summary>
public sealed class Text : Component
{
    (Wording Asked, Vector2 Room) fittedFor;
    float fittedSize;

    public string Value { get; set; } = "";

    /// <summary>The font size in canvas pixels. With best fit, the largest that may be chosen.</summary>
    public float Size { get; set; } = 32;

    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The <see cref="Anchor"/> of the rectangle that the words keep to, where the language is read left to right;
    /// in a mirrored rectangle they keep to the other side.
    /// </summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether long lines break between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the letters shrink until they fit. If not, they spill over the rectangle.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>A soft dark edge, for words that stand on the landscape.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The font size that is drawn.</summary>
    public float FittedSize => FittedTo(Patch.Of(Owner).Size).Size;

    /// <summary>The words as they are set in a rectangle of this size.</summary>
    public Wording FittedTo(Vector2 room)
    {
        var asked = new Wording(Value, Size, Bold, Wraps ? room.X : Wording.Unwrapped);
        if (!BestFit)
            return asked;

        if (fittedFor != (asked, room))
            (fittedFor, fittedSize) = ((asked, room), asked.ShrunkTo(room, Runtime.Host.TextMeasure).Size);
        return asked with { Size = fittedSize };
    }
}
