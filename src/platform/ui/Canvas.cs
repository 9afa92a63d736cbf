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

    /// <summary>A higher one is drawn over a lower one. Among equals, the one shown last is on top.</summary>
    public int SortingOrder { get; set; }

    public Vector2 Size => Runtime.Ui.CanvasSize;

    protected internal override void OnEnabled() => Runtime.Ui.Canvases.Add(this);

    protected internal override void OnDisabled() => Runtime.Ui.Canvases.Remove(this);
}
