using System.Diagnostics;
using Stillhunt.Content;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Travel;

/// <summary>
/// Goes from scene to scene in a real window, round every scene a player can be in, and fails when what the run holds
/// grows from one round to the next.
/// </summary>
sealed class TravelCommand : ICommand
{
    /// <summary>Every map is open to him.</summary>
    const int Level = 5;

    const double LongestWay = 60;

    /// <summary>The changes after which everything that is made once has been made.</summary>
    const int WarmUp = 9;

    static readonly string[] Round =
    [
        SceneName.Kuwait, SceneName.Range, SceneName.Hungary, SceneName.Lodge, SceneName.Poland, SceneName.Menu,
        SceneName.Sweden, SceneName.Canada, SceneName.Siberia,
    ];

    public string Usage => "travel [--changes N] [--seed S]";

    public int Run(Arguments arguments)
    {
        var (changes, seed) = (arguments.Number("--changes", 100), arguments.Number("--seed", 1));
        if (changes < WarmUp + 2 * Round.Length)
            throw new UsageException($"--changes needs at least {WarmUp + 2 * Round.Length}.");

        var holdings = Travel(changes, seed);
        var failures = Holdings.Growth(holdings[WarmUp..], Round.Length).ToList();
        failures.ForEach(failure => Console.WriteLine($"FAILED  {failure}"));
        if (failures.Count == 0)
            Console.WriteLine($"ok      {changes} changes of scene leave the run holding no more than it did at first");
        return failures.Count == 0 ? 0 : 1;
    }

    static List<Holdings> Travel(int changes, int seed)
    {
        using var window = new GameWindow("Stillhunt travel", 1280, 720);
        using var renderer = new Renderer(window);
        using var run = Workbench.Open(SceneName.Menu, stored =>
        {
            stored.Promote(Level);
            stored.Equip(Snipe_308.name, Binocular_8d.name);
            stored.Set(Global.TRAINING_COMPLETE, 1);
        }, seed: seed);

        // Nothing plays the mixer here, so it is played as a loudspeaker would, a frame's worth at a time.
        run.Runtime.Mixer.Connect();
        var heard = new Vector2[Sound.SampleRate / Clock.FramesPerSecond];
        run.FramePlayed += () =>
        {
            window.Exchange(run.Runtime);
            renderer.Draw(run.Runtime);
            window.Present();
            run.Runtime.Mixer.Mix(heard);
        };

        Console.WriteLine(Holdings.Heading);
        var holdings = new List<Holdings>(changes);
        for (var change = 1; change <= changes; change++)
        {
            var scene = Round[(change - 1) % Round.Length];
            var taken = Stopwatch.StartNew();
            run.TravelTo(scene, LongestWay);
            Stay(run);
            holdings.Add(Holdings.Of(change, scene, run, renderer, taken.Elapsed));
            Console.WriteLine(holdings[^1]);
        }

        return holdings;
    }

    /// <summary>Long enough for its sounds to start, with a shot wherever he carries a gun.</summary>
    static void Stay(Simulation run)
    {
        run.Wait(1);
        if (run.Scenes.All<ShotController>().Count == 0)
            return;

        new Player(run).Aim().Fire().Wait(1);
    }
}
