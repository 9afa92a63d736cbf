namespace Stillhunt.Platform.Ui;

/// <summary>The run's canvases, and the pointers on them.</summary>
public sealed class UiSystem
{
    internal void HandleInput(Runtime runtime) { }
}
