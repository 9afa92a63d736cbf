using System.Diagnostics;
using Stillhunt.Content;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Bench;

/// <summary>Walks a fixed route through each scene in a real window, as fast as it goes, and prints the cost.</summary>
sealed class BenchCommand : ICommand
{
    const int WarmUpFrames = 30;
    const int FramesWithoutRoute = 300;

    public string Usage => "bench [SCENE] [--json]";

    public int Run(Arguments arguments)
    {
        var json = arguments.Has("--json");
        if (arguments.Word(0) is not { } scene)
            return Workbench.Scenes.Max(each => InOwnProcess(each, json));

        var summary = Measure(Workbench.ScenesAskedFor(scene).Single()).Summary();
        Console.WriteLine(json ? summary.ToJsonString() : string.Join("  ", summary.Select(f => $"{f.Key} {f.Value}")));
        return 0;
    }

    // So that no scene is charged for another's memory, or spared the loading that another has done.
    static int InOwnProcess(string scene, bool json)
    {
        using var process = Process.Start(Environment.ProcessPath!, json ? ["bench", scene, "--json"] : ["bench", scene]);
        process.WaitForExit();
        return process.ExitCode;
    }

    static Measurements Measure(string scene)
    {
        var route = Sheets.In<IRoute>(Workbench.Assembly).FirstOrDefault(route => route.Suits(scene));
        using var window = new GameWindow("Stillhunt bench", 1280, 720);
        using var renderer = new Renderer(window);

        // A player comes to every scene from the menu, through the loading screen, and that wait is what is timed.
        // The menu itself is timed from the start of the game.
        var loading = Stopwatch.StartNew();
        var warming = Warming.Begin(Warming.Game);
        using var run = Workbench.Open(SceneName.Menu, preferences => route?.Store(preferences));
        window.Exchange(run.Runtime);
        Draw();
        if (scene != SceneName.Menu)
        {
            // A player is in the menu for longer than the game takes to compile its code ahead.
            warming.Wait();
            loading.Restart();
            run.TravelTo(scene);
            Draw();
        }

        var measurements = new Measurements(scene, loading.Elapsed);

        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            run.Frames(1);
            Draw();
        }

        foreach (var frames in route?.Walk(run) ?? [FramesWithoutRoute])
        {
            for (var frame = 0; frame < frames; frame++)
                MeasureFrame();
        }

        return measurements;

        void MeasureFrame()
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            run.Frames(1);
            var logic = Stopwatch.GetElapsedTime(start);
            Draw();
            measurements.Add(Stopwatch.GetElapsedTime(start), logic,
                GC.GetAllocatedBytesForCurrentThread() - allocated, renderer.Triangles);
        }

        void Draw()
        {
            renderer.Draw(run.Runtime);
            window.Present();
            renderer.WaitUntilDrawn();
        }
    }
}
