using System.Diagnostics;
using Stillhunt.Desktop;
using static System.FormattableString;

namespace Stillhunt.Lab.Travel;

/// <summary>What the run holds after a change of scene, once the collector has taken all it can.</summary>
public sealed record Holdings(
    int Change, string Scene, TimeSpan Taken, double ManagedMb, double ResidentMb, int Textures, int Meshes, int Views,
    int Sources, int Playing)
{
    /// <summary>What each figure may grow from the first rounds to the last, as a share and in its own units.</summary>
    static readonly (string Name, Func<Holdings, double> Figure, double Share, double Units)[] Limits =
    [
        ("managed memory (MB)", h => h.ManagedMb, 0.05, 4),
        ("resident memory (MB)", h => h.ResidentMb, 0.10, 48),
        ("textures", h => h.Textures, 0.05, 2),
        ("meshes", h => h.Meshes, 0.05, 2),
        ("drawn views", h => h.Views, 0.05, 8),
        ("sound sources", h => h.Sources, 0.05, 4),
        ("playing sounds", h => h.Playing, 0, 4),
    ];

    public const string Heading =
        "change  scene       seconds  managed MB  resident MB  textures  meshes  views  sources  playing";

    public static Holdings Of(int change, string scene, Simulation run, Renderer renderer, TimeSpan taken)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        var views = 0;
        foreach (var _ in run.Runtime.Stage.Views)
            views++;

        return new(change, scene, taken, GC.GetTotalMemory(false) / 1e6, process.WorkingSet64 / 1e6,
            renderer.Textures, renderer.Meshes, views, run.Scenes.All<SoundSource>().Count, run.Runtime.Mixer.Playing);
    }

    /// <summary>
    /// Compares the highest of each figure in the first rounds with the highest in as many last ones, so that each
    /// side has been in every scene equally often.
    /// </summary>
    public static IEnumerable<string> Growth(IReadOnlyList<Holdings> afterWarmUp, int round)
    {
        var rounds = Math.Min(3, afterWarmUp.Count / round / 2);
        var (first, last) = (afterWarmUp.Take(rounds * round).ToList(), afterWarmUp.TakeLast(rounds * round).ToList());
        foreach (var (name, figure, share, units) in Limits)
        {
            var (before, after) = (first.Max(figure), last.Max(figure));
            if (after > before * (1 + share) + units)
                yield return Invariant($"{name} grew from {before:F1} in changes {first[0].Change}-{first[^1].Change} ")
                    + Invariant($"to {after:F1} in changes {last[0].Change}-{last[^1].Change}");
        }
    }

    public override string ToString() =>
        Invariant($"{Change,6}  {Scene,-10} {Taken.TotalSeconds,8:F1}  {ManagedMb,10:F1}  {ResidentMb,11:F1}  ")
        + Invariant($"{Textures,8}  {Meshes,6}  {Views,5}  {Sources,7}  {Playing,7}");
}
