using System.Globalization;

namespace Stillhunt.Lab.Soak;

/// <summary>What happened in one scene's soak, for its line of the report.</summary>
public sealed class Tally
{
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Shots { get; set; }

    /// <summary>The times that the hunter has gone back into the hunt, after a death or after leaving it.</summary>
    public int Returns { get; set; }

    /// <summary>In game seconds: the longest that was seen to end, or that was under way at the end.</summary>
    public double LongestLeg { get; set; }

    public double LongestFlight { get; set; }
}

/// <summary>How one scene's soak went.</summary>
/// <param name="Failure">Null if nothing went wrong.</param>
public sealed record SoakReport(string Scene, double GameSeconds, TimeSpan Taken, Tally Tally, string? Failure)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Scene,-14} {GameSeconds / 60,5:F1} min in {Taken.TotalSeconds,5:F1} s ({GameSeconds / Taken.TotalSeconds,3:F0}x)"
        + $"  kills {Tally.Kills,3}  deaths {Tally.Deaths,2}  returns {Tally.Returns,2}  shots {Tally.Shots,3}"
        + $"  longest leg {Tally.LongestLeg / 60:F1} min, flight {Tally.LongestFlight / 60:F1} min"
        + $"  {Failure ?? "ok"}");
}
