using System.Diagnostics;
using System.Globalization;
using Stillhunt.Content;
using Stillhunt.Desktop.Texts;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;

namespace Stillhunt.Lab.Kills;

/// <summary>
/// Hunts map after map as fast as the game can be played, with its files in a folder, and says after every frame what
/// the player's progress is, until it is stopped. Besides the game's own, it counts frames in a value of its own.
/// </summary>
sealed class ProgressCommand : ICommand
{
    /// <summary>The frames played on these files, by every run.</summary>
    public const string Frames = "lab_frames";

    public string Usage => "progress FOLDER [--seed S]";

    public int Run(Arguments arguments)
    {
        var folder = arguments.RequiredWord(0, "The folder");
        var dice = new Dice(arguments.Number("--seed", 1));
        using var files = new PlayerFiles(folder, TimeProvider.System,
            failure => Console.Error.WriteLine($"Cannot save: {failure.Message}"));
        using var run = new Simulation(Workbench.Content, host => host with
        {
            Preferences = files.Preferences,
            Dice = dice,
            TextMeasure = new Typesetter(),
        });

        var stored = run.Preferences;
        if (!stored.Has(LevelScript.KEY_CURRENT_LEVEL))
            stored.Promote(5);
        var frames = stored.Int(Frames) ?? 0;
        run.FramePlayed += () =>
        {
            stored.Set(Frames, ++frames);
            Console.WriteLine(new Progress(Stopwatch.GetTimestamp(), frames,
                stored.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0).ToString());
        };

        // The game goes back to wherever it was last sent, which may be a hunt.
        run.Open(GameContent.FirstScene)
            .Until(() => run.Scenes.ActiveName is not (GameContent.FirstScene or SceneName.Loading), 60);
        var hunter = new Wanderer(run, dice, new Tally());
        while (true)
        {
            if (SceneName.Maps.Contains(run.Scenes.ActiveName))
                hunter.Turn();
            else
                run.Until(() => run.Scenes.ActiveName == SceneName.Menu, 60).TravelTo(dice.Pick(SceneName.Maps), 60);
        }
    }
}

/// <summary>One line of what a run has told: when, by the machine's steady clock, and how far it had come.</summary>
public readonly record struct Progress(long Timestamp, int Frames, int Experience)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Timestamp} {Frames} {Experience}");

    public static Progress? Parse(string? line) =>
        line?.Split(' ') is [var time, var frames, var experience]
        && long.TryParse(time, CultureInfo.InvariantCulture, out var timestamp)
        && int.TryParse(frames, CultureInfo.InvariantCulture, out var played)
        && int.TryParse(experience, CultureInfo.InvariantCulture, out var earned)
            ? new Progress(timestamp, played, earned)
            : null;
}
