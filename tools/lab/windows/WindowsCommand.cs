/*
 * Run chooses the routes, publishes the program once, takes the prefix's lock, and then plays the
 * routes one after another, as they share one screen, one Wine prefix and one player's folder.
 * Play starts the game anew for each route and follows it in two ways: the log tells which scene
 * has started and what failed, and pictures of the screen tell whether anything is drawn. Await,
 * Look and Failures return null when all is well and otherwise words for the fault, which Play
 * hands to Run to print and count. An exception, as from a failed build, ends the whole run
 * instead.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Windows;

/// <summary>
/// Makes the Windows build and plays it under Wine: shows its menu in every language, and goes from the menu into every
/// scene, as a player with a mouse would. Fails on a process that ends, an exception in the game's log, or a blank
/// picture.
/// </summary>
sealed partial class WindowsCommand : ICommand
{
    /// <summary>
    /// Screen.Window puts this in a pattern anchored at both ends, so it must match the window's
    /// whole title.
    /// </summary>
    const string Title = "Stillhunt";

    static readonly TimeSpan UntilMenu = TimeSpan.FromSeconds(90);
    static readonly TimeSpan UntilScene = TimeSpan.FromSeconds(120);

    /// <summary>Long enough for the menu to be drawn, and in a scene for the collector to have come by.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Waited between the log naming the scene and the last checks, so that an exit or a logged
    /// exception in that time fails the route.
    /// </summary>
    static readonly TimeSpan Staying = TimeSpan.FromSeconds(20);

    public string Usage => "windows [SCENE]";

    public int Run(Arguments arguments)
    {
        var asked = arguments.Word(0);
        // A scene's name can choose several routes, a route's name picks by Name, and no word
        // keeps them all.
        var routes = Route.All.Where(route => asked is null || route.Scene == asked || route.Name == asked).ToList();
        if (routes is [])
        {
            var ways = Route.All.Select(it => it.Name).Prepend(SceneName.Menu);
            throw new UsageException($"There is no way to \"{asked}\". There are: {string.Join(", ", ways)}.");
        }

        var folder = Path.Combine(Workbench.Repository(), "artifacts", "windows");
        var shots = Directory.CreateDirectory(Path.Combine(folder, "shots")).FullName;
        var program = Publish(Path.Combine(folder, "Stillhunt"), Path.Combine(folder, "build"));
        var wine = new Wine(Wine.LabPrefix);
        // Taken before Prepare, so that two runs do not make the prefix at once, and held until
        // Run returns.
        using var held = wine.Hold();
        wine.Prepare();

        var faults = 0;
        foreach (var route in routes)
        {
            var fault = Play(route, program, wine, shots);
            faults += fault is null ? 0 : 1;
            Console.WriteLine(fault is null ? $"{route.Name}: played" : $"{route.Name}: {fault}");
        }

        Console.WriteLine($"{routes.Count - faults} passed, {faults} failed. The pictures are in {shots}.");
        return faults == 0 ? 0 : 1;
    }

    static string Publish(string output, string build)
    {
        Console.WriteLine($"Making the Windows build in {output}...");
        var project = Path.Combine(Workbench.Repository(), "src", "app");
        using var publish = Process.Start("dotnet", [
            "publish", project, "-c", "Release", "-r", "win-x64", "--self-contained", "-o", output,
            "--artifacts-path", build, "-v", "quiet", "-nologo",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Combine(output, "Stillhunt.exe")
            : throw new InvalidOperationException("The Windows build failed.");
    }

    /// <returns>What went wrong, or null.</returns>
    static string? Play(Route route, string program, Wine wine, string shots)
    {
        // The game's own folder, as a player who has never played has it, but for what the route needs stored.
        var player = Path.Combine(wine.LocalAppData, "stillhunt");
        // The old log goes with the folder; otherwise Await could take an earlier route's scene
        // line for this one's.
        if (Directory.Exists(player))
            Directory.Delete(player, recursive: true);
        using (var files = new PlayerFiles(player, TimeProvider.System, failure => throw failure))
            route.Stored?.Invoke(files.Preferences);
        var log = Path.Combine(player, "game.log");

        using var game = wine.Start(program, "--language", route.Language);
        try
        {
            if (Await(game, log, SceneName.Menu, UntilMenu) is { } lost)
                return lost;
            if (Screen.Window(Title) is not var (corner, size))
                return "its window is not shown";

            Thread.Sleep(Settling);
            var menu = route.Clicks is [] ? $"{route.Name}.png" : $"{route.Name}-menu.png";
            if (Look(Path.Combine(shots, menu)) is { } blank)
                return $"the menu {blank}";
            if (route.Clicks is [])
                return Failures(log) is { } trouble ? $"the game's log says \"{trouble}\"" : null;

            // Points are relative to the window: with its corner at (100, 50), the point (200,
            // 300) is clicked at (300, 350).
            foreach (var point in route.Points(size))
            {
                Screen.Click(corner + point);
                Thread.Sleep(TimeSpan.FromSeconds(Route.Pause));
            }

            if (Await(game, log, route.Scene, UntilScene) is { } stuck)
                return stuck;

            Thread.Sleep(Staying);
            // The exit is checked first, as a picture taken after the game has ended says nothing
            // of the scene.
            return game.HasExited ? $"the game ended in {route.Scene}, with {game.ExitCode}"
                : Look(Path.Combine(shots, $"{route.Scene}.png")) is { } empty ? $"the scene {empty}"
                : Failures(log) is { } failure ? $"the game's log says \"{failure}\""
                : null;
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            wine.EndAll();
        }
    }

    /// <returns>Why the scene was not reached, or null once the game says that it has started.</returns>
    static string? Await(Process game, string log, string scene, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within)
        {
            // Looked for before the exit, so that a crash which left an exception in the log is
            // reported by that line, not by a bare exit code.
            if (Failures(log) is { } failure)
                return $"the game's log says \"{failure}\"";
            if (game.HasExited)
                return $"the game ended with {game.ExitCode} before {scene}";
            if (Read(log).Contains($"Scene \"{scene}\""))
                return null;
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        return $"{scene} did not start within {within.TotalSeconds} s";
    }

    static string? Look(string path)
    {
        Screen.Photograph(path);
        return Screen.IsBlank(path) ? $"is blank ({path})" : null;
    }

    static string? Failures(string log) =>
        Read(log).Split('\n').FirstOrDefault(line => Failure().IsMatch(line))?.Trim();

    static string Read(string log)
    {
        if (!File.Exists(log))
            return "";

        // The game still has the log open, so the sharing must allow its writes.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>
    /// Matches "IOException: ..." but not "Exceptions", since a word must end there.
    /// </summary>
    [GeneratedRegex(@"Exception\b|Fatal error")]
    private static partial Regex Failure();
}
