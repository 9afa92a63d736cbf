using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Game.State;

namespace Stillhunt.App;

/// <summary>Devices, game, picture, sleep: over and over until the player leaves.</summary>
sealed class FrameLoop(Runtime runtime, GameWindow window, PlayerFiles files)
{
    SceneObject scene = runtime.Scenes.Root;
    bool hasWarned;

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
            WarnIfNotSaving();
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

    // In the title, because a player who started the game from an icon sees no terminal.
    void WarnIfNotSaving()
    {
        if (hasWarned || !files.HasFailedToWrite || runtime.Scenes.All<LocalizationManager>() is not [var texts, ..])
            return;

        hasWarned = true;
        window.SetTitle($"{Product.Name} - {texts.GetLocalizedValue("progress_not_saved")}");
    }
}
