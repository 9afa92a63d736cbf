namespace Stillhunt.Lab.Soak;

/// <summary>Reads the run's log as it grows, for the failures that the game logs and goes on from.</summary>
sealed class LogWatch(MemoryLog log)
{
    // As the platform words them: a component that threw, and a message that no one took.
    static readonly string[] Failures = [" failed in scene ", " dropped the message "];

    // The songbirds' series tells the hunt how many it lost, and nothing in the hunt listens, on purpose.
    static readonly string[] Unanswered = [" dropped the message ShowResult("];

    public void Look()
    {
        if (log.Lines.Count == 0)
            return;

        var failure = FailureIn(log);
        log.Clear();
        if (failure is not null)
            throw new Fault(failure);
    }

    /// <summary>The first failure that is logged, shortened.</summary>
    public static string? FailureIn(MemoryLog log) =>
        log.Lines.FirstOrDefault(line => Failures.Any(failure => line.Contains(failure, StringComparison.Ordinal))
            && !Unanswered.Any(expected => line.Contains(expected, StringComparison.Ordinal)))
            is { } line ? Shortened(line) : null;

    /// <summary>
    /// The first line of an exception's account, and the method of ours that threw it, without its file. What the
    /// framework's own methods throw was asked of them by one of ours.
    /// </summary>
    public static string Shortened(string account)
    {
        var lines = account.Split('\n', StringSplitOptions.TrimEntries);
        var frames = lines.Skip(1).Where(line => line.StartsWith("at ", StringComparison.Ordinal)).ToList();
        var thrownAt = frames.Find(line => !line.StartsWith("at System.", StringComparison.Ordinal)) ?? frames.FirstOrDefault();
        return thrownAt is null ? lines[0] : $"{lines[0]} {thrownAt.Split(" in ")[0]}";
    }
}
