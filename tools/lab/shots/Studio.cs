using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;

namespace Stillhunt.Lab.Shots;

/// <summary>Takes pictures of runs, through the game's own renderer and a window that is never shown.</summary>
sealed class Studio : IDisposable
{
    readonly GameWindow window = new("Stillhunt lab", 640, 480, visible: false);
    readonly Renderer renderer;

    public Studio() => renderer = new(window, alwaysSmooth: true);

    /// <summary>In the last picture.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>A run in a window of the given size, 1280 x 720 if none is given.</summary>
    public Simulation Open(string scene, Action<Preferences>? stored = null, string language = "en", Vector2? size = null,
        Func<Host, Host>? adjust = null)
    {
        var run = Workbench.Open(scene, stored, language, adjust: adjust);
        run.Runtime.ScreenSize = size ?? new(1280, 720);
        return run.Frames(2);
    }

    public Bitmap Photograph(Simulation run) => renderer.Photograph(run.Runtime);

    /// <summary>Opens a scene, lets <paramref name="stage"/> play in it, and takes its picture.</summary>
    public Bitmap Photograph(string scene, Action<Simulation> stage, Action<Preferences>? stored = null,
        string language = "en", Vector2? size = null, Func<Host, Host>? adjust = null)
    {
        using var run = Open(scene, stored, language, size, adjust);
        stage(run);
        return Photograph(run);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
