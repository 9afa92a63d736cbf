using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;

namespace Stillhunt.App;

/// <summary>Devices, game, picture, sleep: over and over until the player leaves.</summary>
sealed class FrameLoop(Runtime runtime, GameWindow window, PlayerFiles files)
{
    SceneObject scene = runtime.Scenes.Root;

    public void Run(StopSignals signals)
    {
        using var renderer = new Renderer(window);
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        while (!runtime.WantsToQuit && !signals.Received)
        {
            var seconds = pacer.WaitForFrame();
            window.Exchange(runtime);
            if (window.IsMinimised)
                continue;

            runtime.Frame(seconds);
            LogNewScene();
            renderer.Draw(runtime);
            window.Present();
        }
    }

    void LogNewScene()
    {
        if (scene == runtime.Scenes.Root)
            return;

        scene = runtime.Scenes.Root;
        files.Log.Write($"Scene \"{scene.Name}\"");
    }
}
