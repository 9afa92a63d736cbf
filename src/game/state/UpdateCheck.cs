/*
 * Fetches the remote version and remembers whether it is higher than the host's. Begin starts the
 * fetch without awaiting it; Complete then logs the outcome and, on success, compares the
 * versions. The result travels through one flag, which LevelScript polls at each physics step, and
 * which stays false if either version cannot be read.
 */
using System.Globalization;

namespace Stillhunt.Game.State;

/// <summary>Asks the remote configuration for a newer version. The answer may come on any thread.</summary>
sealed class UpdateCheck
{
    const string VersionKey = "version";

    readonly Host host;
    /// <summary>
    /// Volatile, since it may be written on the fetch's thread and read on the game's.
    /// </summary>
    volatile bool checkStatus;

    UpdateCheck(Host host) => this.host = host;

    public bool FoundNewer => checkStatus;

    RemoteConfiguration Remote => host.RemoteConfiguration;

    public static UpdateCheck Begin(Host host)
    {
        var check = new UpdateCheck(host);
        // "0" is cut to an empty list of numbers, which ranks above no version, so the default
        // alone announces nothing.
        check.Remote.SetDefault(VersionKey, "0");
        // The answer comes on another thread, where a failure would otherwise go unseen.
        _ = check.Remote.Fetch(check.Complete).ContinueWith(
            fetch => host.Log.Write($"The update check failed: {fetch.Exception}"),
            TaskContinuationOptions.OnlyOnFaulted);
        return check;
    }

    void Complete(FetchOutcome outcome)
    {
        host.Log.Write(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Failed => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The outcome above is only logged; this status decides whether the versions are compared.
        var fetch = Remote.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Succeeded:
                Remote.Activate();
                host.Log.Write($"Remote data loaded and ready (last fetch time {fetch.Time:u}).");
                CompareVersions();
                break;
            case FetchStatus.Throttled:
                host.Log.Write($"Fetch throttled until {fetch.ThrottledUntil:u}");
                break;
            case FetchStatus.Failed:
                host.Log.Write("Fetch failed for unknown reason");
                if (fetch.Reason is { } reason)
                    host.Log.Write(reason);
                break;
            case FetchStatus.Pending:
                host.Log.Write("Latest Fetch call still pending.");
                break;
        }
    }

    void CompareVersions()
    {
        host.Log.Write(VersionKey);
        var newest = Remote.String(VersionKey);
        // Compared number by number from the left, so 1.9 is below 1.10, and 1.2 is below 1.2.1
        // because it ends first.
        checkStatus = NumbersOf(host.Version) is { } ours && NumbersOf(newest) is { } theirs
            && ours.SequenceCompareTo(theirs) < 0;
        host.Log.Write($"{VersionKey} {newest}");
    }

    /// <summary>Without closing zeros, so that 1.2 is 1.2.0. Null for a text that is no version.</summary>
    static int[]? NumbersOf(string version)
    {
        var parts = version.Trim().Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // Only digits pass: "1.-2", "1..2", "1.2b" or a number too large for an int makes the
            // whole text no version.
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return [.. numbers.AsSpan().TrimEnd(0)];
    }
}
