/*
 * Collects each frame's times, allocated bytes and triangles through Add, then reduces them once
 * to the figures that the benchmark prints.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Stillhunt.Lab.Bench;

/// <summary>What the frames of one scene cost.</summary>
sealed class Measurements(string scene, TimeSpan load)
{
    const int ExpectedFrames = 4096;

    readonly List<double> frames = new(ExpectedFrames);
    readonly List<double> logic = new(ExpectedFrames);
    long bytes;
    int triangles;

    public void Add(TimeSpan frameTime, TimeSpan logicTime, long allocated, int drawn)
    {
        frames.Add(frameTime.TotalMilliseconds);
        logic.Add(logicTime.TotalMilliseconds);
        bytes += allocated;
        triangles = Math.Max(triangles, drawn);
    }

    /// <summary>
    /// Needs at least one added frame, or Percentile has no element to take. The memory is the
    /// whole process's peak, shifted from bytes to units of 1,048,576.
    /// </summary>
    public JsonObject Summary() => new()
    {
        ["scene"] = scene,
        ["frame_ms_median"] = Percentile(frames, 50),
        ["frame_ms_p99"] = Percentile(frames, 99),
        ["logic_ms_median"] = Percentile(logic, 50),
        ["bytes_per_frame"] = bytes / frames.Count,
        ["triangles_max"] = triangles,
        ["load_ms"] = (int)load.TotalMilliseconds,
        ["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
    };

    /// <summary>
    /// Takes a measured value without interpolating, its index rounded down: of 300 values, 99
    /// gives 299 * 99 / 100 = 296, the fourth largest.
    /// </summary>
    static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 2);
}
