namespace Stillhunt.Lab.Soak;

/// <summary>Reads the run's log as it grows, for the failures that the game logs and goes on from.</summary>
sealed class LogWatch(MemoryLog log)
{
    // As the platform words them: a component that threw, and a message that no one took.
    static readonly string[] Failures = [" failed in scene ", " dropped the message "];

    public void Look()
    {
        if (log.Lines.Count == 0)
            return;

        var failure = FailureIn(log);
        log.Clear();
        if (failure is not null)
            throw new Fault(failure);
    }

    /// <summary>The first failure that is logged, shortened to its first line and the place where it was thrown.</summary>
    public static string? FailureIn(MemoryLog log)
    {
        var line = log.Lines.FirstOrDefault(line => Failures.Any(failure => line.Contains(failure, StringComparison.Ordinal)));
        if (line is null)
            return null;

        var parts = line.Split('\n', StringSplitOptions.TrimEntries);
        var thrownAt = parts.Skip(1).FirstOrDefault(part => part.StartsWith("at ", StringComparison.Ordinal));
        return thrownAt is null ? parts[0] : $"{parts[0]} {thrownAt.Split(" in ")[0]}";
    }
}
