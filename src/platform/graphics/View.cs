namespace Stillhunt.Platform.Graphics;

/// <summary>A component that is drawn in the world while its object is active.</summary>
public abstract class View : Component
{
    public ViewLayers Layer { get; set; } = ViewLayers.World;

    protected internal override void OnEnabled() => Runtime.Stage.Views.Add(this);

    protected internal override void OnDisabled() => Runtime.Stage.Views.Remove(this);
}
