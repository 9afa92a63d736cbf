using System.Diagnostics;
using Stillhunt.Content.Maps;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Soak;

/// <summary>Hunts each scene with a hunter for a long while, with a bot at the controls, and looks for faults.</summary>
sealed class SoakCommand : ICommand
{
    public string Usage => "soak [SCENE] [--minutes N] [--seed S]";

    public int Run(Arguments arguments)
    {
        var (minutes, seed) = (arguments.Number("--minutes", 30), arguments.Number("--seed", 1));
        if (minutes < 1)
            throw new UsageException("--minutes needs at least 1.");
        if (arguments.Word(0) is not { } scene)
            return HuntedScenes().ToList().Max(each => InOwnProcess(each, minutes, seed));

        var report = Soaking.Play(Workbench.ScenesAskedFor(scene).Single(), minutes, seed);
        Console.WriteLine(report);
        return report.Failure is null ? 0 : 1;
    }

    /// <summary>Every map in the order in which they open, then the lab's scenes that have a hunter in them.</summary>
    static IEnumerable<string> HuntedScenes()
    {
        var maps = HuntingMap.All.Select(map => map.Name).ToList();
        return maps.Concat(Workbench.Scenes.Except(maps).Order(StringComparer.Ordinal).Where(scene =>
        {
            using var run = Workbench.Open(scene);
            return run.Scenes.All<ShotController>().Count > 0;
        }));
    }

    // So that each scene's time is its own, and one that brings the process down leaves the others to be played.
    static int InOwnProcess(string scene, int minutes, int seed)
    {
        using var process = Process.Start(Environment.ProcessPath!,
            ["soak", scene, "--minutes", minutes.InDecimal(), "--seed", seed.InDecimal()]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
