namespace Stillhunt.Platform.Ui;

/// <summary>
/// Puts what is below its object on the screen, later siblings over earlier ones. It covers the whole window,
/// also when it lies below another canvas.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>In its own pixels, whatever the window's resolution, in a window of <see cref="NarrowestShape"/> or wider.</summary>
    public const float Height = 1080;

    /// <summary>
    /// Width over height. A narrower window gets a canvas of this shape's width, taller than <see cref="Height"/>, so
    /// that what stands side by side keeps its room and a tall window only adds room between the top and the bottom.
    /// </summary>
    public const float NarrowestShape = 4 / 3f;

    /// <summary>The width of the canvas at <see cref="NarrowestShape"/> or narrower.</summary>
    public const float NarrowestWidth = NarrowestShape * Height;

    /// <summary>
    /// Of a canvas of this size, what a window of the usual shape would show: its whole width, and no more than
    /// <see cref="Height"/>, which a tall window's canvas exceeds. For what is laid out in shares of the height.
    /// </summary>
    public static Vector2 UsualPart(Vector2 size) => new(size.X, MathF.Min(size.Y, Height));

    /// <summary>A higher one is drawn over a lower one. Among equals, the one shown last is on top.</summary>
    public int SortingOrder { get; set; }

    public Vector2 Size => Runtime.Ui.CanvasSize;

    /// <summary>
    /// Whether it is laid out left to right even where the language is read right to left: for what stands where
    /// the hands or the eyes expect it whatever the language, such as the hunt's buttons. A canvas below it keeps
    /// its sides too.
    /// </summary>
    public bool KeepsSides { get; set; }

    /// <summary>Whether its layouts are turned round, left for right, for a language read right to left.</summary>
    public bool IsMirrored =>
        Runtime.Ui.ReadsRightToLeft && !KeepsSides && Owner.Parent?.FindAbove<Canvas>() is not { IsMirrored: false };

    protected internal override void OnEnabled() => Runtime.Ui.Canvases.Add(this);

    protected internal override void OnDisabled() => Runtime.Ui.Canvases.Remove(this);
}
