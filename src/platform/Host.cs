namespace Stillhunt.Platform;

/// <summary>Everything a run takes from the world outside, so that tests and the lab can stand in for it.</summary>
public sealed record Host
{
    public required Preferences Preferences { get; init; }
    public required ILineLog Log { get; init; }

    /// <summary>The analytics service: each line is the name of an event.</summary>
    public required ILineLog Events { get; init; }

    public required TimeProvider WallClock { get; init; }
    public required Dice Dice { get; init; }

    public Endpoints Endpoints { get; init; } = new();
    public AddressOpener Addresses { get; init; } = new RecordingOpener();
    public ITextFetcher Web { get; init; } = new SimulatedWeb();
    public RemoteConfiguration RemoteConfiguration { get; init; } = RemoteConfiguration.None();

    /// <summary>The player's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public ITextMeasure TextMeasure { get; init; } = new TextEstimate();

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether scenes are built on another thread. If not, a load takes exactly one frame.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Whether the run goes on after a component throws. The failure is logged either way.</summary>
    public bool SurvivesFailures { get; init; }
}
