using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Soak;
using static System.FormattableString;

namespace Stillhunt.Lab.Fidget;

/// <summary>
/// Starts the game as a new player, or as one of a higher level, and works its controls at random for so many minutes
/// of game time. It fails on any fault and on any state from which the menu can no longer be reached: now and then,
/// and at the end, it takes the way out to the menu.
/// </summary>
sealed class FidgetCommand : ICommand
{
    /// <summary>The game time between two ways out, at random.</summary>
    const float LeastBetweenWaysOut = 60, MostBetweenWaysOut = 180;

    public string Usage => "fidget [--minutes N] [--seed S] [--level L]";

    public int Run(Arguments arguments)
    {
        var (minutes, seed, level) =
            (arguments.Number("--minutes", 10), arguments.Number("--seed", 1), arguments.Number("--level", 0));
        if (minutes < 1)
            throw new UsageException("--minutes needs at least 1.");
        if (level < 0 || level >= Expirience.TopLevel)
            throw new UsageException($"--level needs a level from 1 to {Expirience.TopLevel - 1}, or 0 for a new player.");

        var report = Fidget(minutes * 60, seed, level);
        Console.WriteLine(report);
        return report.Failure is null ? 0 : 1;
    }

    static FidgetReport Fidget(double seconds, int seed, int level)
    {
        var dice = new Dice(seed);
        var fidgeter = new Fidgeter(dice);
        var report = new FidgetReport(seed);
        Action<Preferences>? career = level > 0 ? stored => stored.Promote(level) : null;
        var run = Workbench.Open(SceneName.Menu, career, seed: seed);
        var stored = run.Preferences;
        var (before, nextWayOut) = (0.0, (double)dice.Between(LeastBetweenWaysOut, MostBetweenWaysOut));
        try
        {
            var log = new LogWatch(run.Log);
            for (var now = 0.0; now < seconds; now = before + run.Runtime.Clock.Seconds)
            {
                fidgeter.Turn(run);
                log.Look();
                report.Scenes.Add(run.Scenes.ActiveName);
                if (run.Runtime.WantsToQuit)
                {
                    // He starts the game again, with what it saved, and the clock going on.
                    (before, run) = (now, Restart(run, stored, seed + ++report.Restarts));
                    log = new(run.Log);
                }
                else if (now >= nextWayOut)
                {
                    WayOut.Take(run);
                    log.Look();
                    report.WaysOut++;
                    nextWayOut = now + dice.Between(LeastBetweenWaysOut, MostBetweenWaysOut);
                }
            }

            WayOut.Take(run);
            log.Look();
            report.WaysOut++;
        }
        catch (Exception fault)
        {
            var account = fault is Fault ? fault.Message
                : LogWatch.FailureIn(run.Log) ?? LogWatch.Shortened(fault.ToString());
            report.Failure = Invariant($"FAILED at {Soak.Wording.Moment(before + run.Runtime.Clock.Seconds)} in ")
                + $"\"{run.Scenes.ActiveName}\": {account}; lately he {string.Join(", ", fidgeter.Lately)}";
        }
        finally
        {
            report.GameSeconds = before + run.Runtime.Clock.Seconds;
            report.Actions = fidgeter.Actions;
            run.Dispose();
        }

        return report;
    }

    static Simulation Restart(Simulation quit, Preferences stored, int seed)
    {
        var now = quit.Calendar.Now;
        quit.Dispose();
        var run = Workbench.Open(SceneName.Menu, seed: seed, adjust: host => host with { Preferences = stored });
        run.Calendar.Now = now;
        return run;
    }
}

/// <summary>How one run of random controls went.</summary>
sealed class FidgetReport(int seed)
{
    public double GameSeconds { get; set; }
    public int Actions { get; set; }
    public int Restarts { get; set; }
    public int WaysOut { get; set; }
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>Null if nothing went wrong.</summary>
    public string? Failure { get; set; }

    public override string ToString() =>
        Invariant($"seed {seed,3}  {GameSeconds / 60,5:F1} min  {Actions,5} actions  {Restarts,2} restarts  ")
        + Invariant($"{WaysOut,2} ways out  in {string.Join(" ", Scenes)}  {Failure ?? "ok"}");
}
