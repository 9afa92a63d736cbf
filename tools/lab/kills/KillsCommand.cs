using System.Diagnostics;
using System.Text;
using Stillhunt.Game.State;
using static System.FormattableString;

namespace Stillhunt.Lab.Kills;

/// <summary>
/// Kills a game that is being played flat out, again and again at random moments, on the same files, and fails if a
/// start then finds less progress than the game had made a second before it was killed.
/// </summary>
sealed class KillsCommand : ICommand
{
    /// <summary>What the player may lose to a kill.</summary>
    static readonly TimeSpan Allowed = TimeSpan.FromSeconds(1);

    public string Usage => "kills [--times N] [--seed S]";

    public int Run(Arguments arguments)
    {
        var (times, seed) = (arguments.Number("--times", 200), arguments.Number("--seed", 1));
        if (times < 1)
            throw new UsageException("--times needs at least 1.");

        var dice = new Dice(seed);
        var folder = Directory.CreateTempSubdirectory("stillhunt-kills-").FullName;
        var (failures, worst, fromBackup) = (0, TimeSpan.Zero, 0);
        var taken = Stopwatch.StartNew();
        try
        {
            for (var kill = 1; kill <= times; kill++)
            {
                var after = TimeSpan.FromSeconds(dice.Between(0.2f, 8));
                var outcome = KillOnce(folder, seed * 1000 + kill, after);
                worst = outcome.Lost > worst ? outcome.Lost : worst;
                fromBackup += outcome.FromBackup ? 1 : 0;
                if (outcome.Failure is not null)
                {
                    failures++;
                    Console.WriteLine(
                        Invariant($"FAILED  kill {kill} after {after.TotalSeconds:F1} s: {outcome.Failure}"));
                }
                else if (kill % 20 == 0)
                {
                    Console.WriteLine(Invariant($"{kill} kills in {taken.Elapsed.TotalMinutes:F1} min, {outcome}"));
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine(Invariant($"{times - failures} of {times} kills lost at most {Allowed.TotalSeconds:F0} s; ")
            + Invariant($"the most lost was {worst.TotalSeconds:F2} s, and {fromBackup} starts took the backup."));
        return failures == 0 ? 0 : 1;
    }

    static KillOutcome KillOnce(string folder, int seed, TimeSpan after)
    {
        var told = new List<Progress>();
        var said = new List<string>();
        using var game = new Process
        {
            StartInfo = new(Environment.ProcessPath!, ["progress", folder, "--seed", seed.InDecimal()])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        game.OutputDataReceived += (_, line) =>
        {
            if (Progress.Parse(line.Data) is { } progress)
                told.Add(progress);
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                said.Add(line.Data);
        };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        if (game.WaitForExit(after))
            return new(default, false, $"the game ended by itself: {string.Join(" ", said.Take(5))}");

        var killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        game.WaitForExit();
        return Compare(folder, told, killedAt);
    }

    /// <summary>What a start finds, against what the game had told a second before it was killed.</summary>
    static KillOutcome Compare(string folder, List<Progress> told, long killedAt)
    {
        var logPath = Path.Combine(folder, "game.log");
        var logged = File.Exists(logPath) ? new FileInfo(logPath).Length : 0;
        using var files = new PlayerFiles(folder, TimeProvider.System, _ => { });
        var log = File.Exists(logPath) ? File.ReadAllBytes(logPath) : [];
        var fromBackup = Encoding.UTF8.GetString(log.AsSpan(logged <= log.Length ? (int)logged : 0))
            .Contains("taken from the backup", StringComparison.Ordinal);
        var found = new Progress(0, files.Preferences.Int(ProgressCommand.Frames) ?? 0,
            files.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0);

        // The frames count up by one, so the first frame that is missing tells when the loss began.
        var firstLost = told.FindIndex(progress => progress.Frames > found.Frames);
        var lost = firstLost < 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(told[firstLost].Timestamp, killedAt);
        var before = told.LastOrDefault(progress => Stopwatch.GetElapsedTime(progress.Timestamp, killedAt) > Allowed);
        string? failure = null;
        if (found.Frames < before.Frames || found.Experience < before.Experience)
        {
            failure = Invariant($"{found.Frames} frames and {found.Experience} experience are kept, but a second ")
                + Invariant($"before the kill there were {before.Frames} and {before.Experience}");
        }

        return new(lost, fromBackup, failure);
    }
}

/// <summary>How one kill went.</summary>
/// <param name="Lost">From the first of the game's progress that was not kept to the kill.</param>
sealed record KillOutcome(TimeSpan Lost, bool FromBackup, string? Failure)
{
    public override string ToString() => Invariant($"the last lost {Lost.TotalSeconds:F2} s");
}
