namespace Stillhunt.Platform.Graphics;

/// <summary>A light that shines all round its object and casts no shadow. The first four in a scene count.</summary>
public sealed class Lamp : Component
{
    public required Color Color { get; set; }

    /// <summary>The distance at which it has faded to nothing.</summary>
    public required float Reach { get; set; }

    protected internal override void OnEnabled() => Runtime.Stage.Lamps.Add(this);

    protected internal override void OnDisabled() => Runtime.Stage.Lamps.Remove(this);
}
