using System.Text.Json;
using Stillhunt.Content;
using Stillhunt.Desktop.Texts;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;

namespace Stillhunt.Lab.Fuzz;

/// <summary>
/// The game started on a folder of player's files as it is found: through the first scene to wherever the files send
/// it, on to the menu, into a hunt and a few seconds of play in it. Then the files must have been saved whole.
/// </summary>
public static class Trial
{
    /// <summary>The longest that a change of scene may take.</summary>
    const double LongestWay = 60;

    /// <returns>What went wrong, or null.</returns>
    public static string? Play(string folder, int seed, double huntSeconds = 3)
    {
        try
        {
            var savingFailed = PlayOn(folder, seed, huntSeconds);
            return savingFailed is null ? UnreadableSave(folder) : $"saving failed: {savingFailed.Message}";
        }
        catch (Exception fault)
        {
            return fault is Fault ? fault.Message : LogWatch.Shortened(fault.ToString());
        }
    }

    /// <returns>The first failure to save, if any.</returns>
    static Exception? PlayOn(string folder, int seed, double huntSeconds)
    {
        Exception? savingFailed = null;
        using (var files = new PlayerFiles(folder, new SimulatedCalendar(), failure => savingFailed ??= failure))
        using (var run = new Simulation(Workbench.Content, host => host with
        {
            Preferences = files.Preferences,
            Dice = new(seed),
            TextMeasure = new Typesetter(),
        }))
        {
            var dice = new Dice(seed);
            var log = new LogWatch(run.Log);
            run.FramePlayed += log.Look;
            run.Open(GameContent.FirstScene)
                .Until(() => run.Scenes.ActiveName is not (GameContent.FirstScene or SceneName.Loading), LongestWay);
            if (run.Scenes.ActiveName != SceneName.Menu)
                run.TravelTo(SceneName.Menu, LongestWay);
            run.Wait(1);

            var chosen = run.Scenes.All<SettingsControllerScript>().Single().GetSelectSceneName();
            var map = SceneName.Maps.Contains(chosen) ? chosen : dice.Pick(SceneName.Maps);
            run.TravelTo(map, LongestWay);
            Hunt(new Player(run), huntSeconds);
            run.TravelTo(SceneName.Menu, LongestWay);
        }

        return savingFailed;
    }

    /// <summary>He walks, uses the binoculars and the map, fires, changes ammunition and opens the settings.</summary>
    static void Hunt(Player player, double seconds)
    {
        var end = player.Run.Runtime.Clock.Seconds + seconds;
        player.Hold(0.5, Key.W);
        player.Tap(Key.B).Wait(0.3).Tap(Key.WheelUp).Tap(Key.B);
        player.Tap(Key.M).Wait(0.3).Tap(Key.M);
        player.Aim().Fire().Wait(0.3).Lower();
        player.Tap(Key.Q).Tap(Key.Digit2).Wait(0.3);
        player.Tap(Key.Escape).Wait(0.3).Tap(Key.Escape);
        player.Wait(Math.Max(0, end - player.Run.Runtime.Clock.Seconds));
    }

    /// <summary>What a later start would find: the preferences must be one whole object.</summary>
    static string? UnreadableSave(string folder)
    {
        var path = Path.Combine(folder, "preferences.json");
        if (!File.Exists(path))
            return "nothing was saved";

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.ValueKind == JsonValueKind.Object ? null : "the save is not an object";
        }
        catch (JsonException unreadable)
        {
            return $"the save cannot be read: {unreadable.Message}";
        }
    }
}
