namespace Stillhunt.Platform.Graphics;

/// <summary>What is active and can be seen: all that a renderer needs to know of the world.</summary>
public sealed class Stage
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<View> Views { get; } = new();
    public Roster<Lamp> Lamps { get; } = new();

    public Weather Weather { get; internal set; } = Weather.Fair;

    /// <summary>For what is only seen, so that a puff of smoke does not change what an animal decides next.</summary>
    public Dice Dice { get; } = new(seed: 0);

    /// <summary>Of the cameras that fill the window, the one enabled last.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                main = camera.FillsWindow ? camera : main;
            return main;
        }
    }
}
