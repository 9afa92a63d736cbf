namespace Stillhunt.Platform.Graphics;

/// <summary>Which cameras see a thing.</summary>
[Flags]
public enum ViewLayers
{
    World = 1,

    /// <summary>Drawn in front of the world, so that what is held in the hands never pokes into a wall.</summary>
    Foreground = 2,

    /// <summary>Only for cameras that ask for it, like the symbols on a map.</summary>
    Chart = 4,
}

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 60;

    /// <summary>The foreground keeps this field of view however far the world is zoomed.</summary>
    public float ForegroundFieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 50;

    /// <summary>Half the picture's height in world units, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.4f;
    public float Far { get; set; } = 9000;
    public ViewLayers Layers { get; set; } = ViewLayers.World | ViewLayers.Foreground;

    /// <summary>
    /// How much of the picture shows round its middle, across and up: 1 is all of it. Something drawn over the rest,
    /// like the dark round a pair of binoculars, leaves it unseen, so it is not drawn.
    /// </summary>
    public Vector2 Opening { get; set => field = Vector2.Clamp(value, Vector2.Zero, Vector2.One); } = Vector2.One;

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>False for a camera that is only seen through a <see cref="CameraPicture"/>.</summary>
    public bool FillsWindow { get; set; } = true;

    protected internal override void OnEnabled() => Runtime.Stage.Cameras.Add(this);

    protected internal override void OnDisabled() => Runtime.Stage.Cameras.Remove(this);
}
