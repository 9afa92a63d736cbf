namespace Stillhunt.Platform.Ui;

/// <summary>
/// Puts what is below its object on the screen, later siblings over earlier ones. It covers the whole window,
/// also when it lies below another canvas.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>In its own pixels, whatever the window's resolution.</summary>
    public const float Height = 1080;

    /// <summary>A higher one is drawn over a lower one. Among equals, the one shown last is on top.</summary>
    public int SortingOrder { get; set; }

    public Vector2 Size => Runtime.Ui.CanvasSize;

    protected internal override void OnEnabled() => Runtime.Ui.Canvases.Add(this);

    protected internal override void OnDisabled() => Runtime.Ui.Canvases.Remove(this);
}
