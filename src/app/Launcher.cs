/*
 * Runs the game from parsed options to an exit code. Launch opens the stop signals and the
 * player's files, hooks up the crash handler and calls Play, which builds the window, runtime and
 * loudspeaker and stays in the frame loop until the game is left or told to stop. What is opened
 * last is released first, so the files outlive the runtime that stores into them. Abandon is the
 * other way out, for failures that the catch in Launch does not take.
 */
using System.Runtime.InteropServices;
using Stillhunt.Content;
using Stillhunt.Content.Sounds;
using Stillhunt.Desktop.Audio;
using Stillhunt.Desktop.Services;
using Stillhunt.Desktop.Texts;
using Stillhunt.Desktop.Window;

namespace Stillhunt.App;

/// <summary>Puts the game together from the real disk, clock, web and window, and takes it apart in reverse.</summary>
static class Launcher
{
    const int WindowWidth = 1280;
    const int WindowHeight = 720;

    static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(10);

    public static int Launch(Options options)
    {
        try
        {
            using var signals = new StopSignals();
            using var files = new PlayerFiles(
                options.DataFolder, TimeProvider.System, failure => Reports.CannotSave(options.DataFolder, failure),
                Reports.CannotLog);
            // Hooked up only once the files exist, because Abandon writes the failure to their
            // log.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Abandon(files, crash.ExceptionObject);
            Play(options, files, signals);
            return ExitCodes.Success;
        }
        catch (Exception refusal) when (
            refusal is FolderInUseException or UnusableFolderException or DisplayException)
        {
            Reports.CannotStart(refusal.Message);
            return ExitCodes.Failure;
        }
    }

    // The run is disposed before the files are, because components store their last values as they are destroyed.
    static void Play(Options options, PlayerFiles files, StopSignals signals)
    {
        files.Log.Write($"{Product.NameAndVersion} starts on {RuntimeInformation.OSDescription}.");
        using var window = new GameWindow(Product.Name, WindowWidth, WindowHeight);
        using var runtime = new Runtime(HostFor(options, files), new GameContent());
        // This may be null, and the game then plays on without preparing its short sounds.
        using var loudspeaker = Loudspeaker.Open(runtime.Mixer, files.Log);
        if (loudspeaker is not null)
            _ = SoundLibrary.PrepareShortSounds();

        // Not awaited: the compiling goes on in the background while the first scene loads and the
        // frames run.
        _ = Warming.Begin(Warming.Game);
        runtime.Scenes.Load(GameContent.FirstScene);
        new FrameLoop(runtime, window, files).Run(signals);
    }

    /// <summary>
    /// The language is the one asked for, else the system's, else "en". The endpoints and the
    /// fetcher are each made once, because the host and its remote configuration share them.
    /// </summary>
    static Host HostFor(Options options, PlayerFiles files)
    {
        var endpoints = Endpoints.Read(AppContext.BaseDirectory, files.Log);
        var web = new HttpTextFetcher(WebTimeout);
        return new()
        {
            Preferences = files.Preferences,
            Log = files.Log,
            Events = files.Events,
            WallClock = TimeProvider.System,
            Dice = new(Random.Shared.Next()),
            Endpoints = endpoints,
            Addresses = new SystemOpener(),
            Web = web,
            RemoteConfiguration = new(endpoints.RemoteConfiguration, web, TimeProvider.System),
            TextMeasure = new Typesetter(),
            Language = options.Language ?? SystemLanguage.Read() ?? "en",
            LoadsInBackground = true,
            SurvivesFailures = true,
        };
    }

    /// <summary>Ends the process after a failure that nothing caught, on whichever thread it happened.</summary>
    static void Abandon(PlayerFiles files, object failure)
    {
        files.Log.Write($"Fatal error: {failure}");
        // Environment.Exit does not unwind the using blocks in Launch and Play, so the files are
        // closed by hand. This comes before the report, which may wait on an open dialog.
        files.Dispose();
        // Asked after the log's last write, so that a failure there puts the error itself in the
        // message instead of the path of a log that lacks it.
        Reports.Fatal(files.HasFailedToLog ? $"{failure}" : $"The details are in {files.LogPath}");
        Environment.Exit(ExitCodes.Failure);
    }
}
