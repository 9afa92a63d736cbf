namespace Stillhunt.Platform.Services;

/// <summary>A text from the web, or the reason why there is none.</summary>
public sealed record FetchedText
{
    public string Text { get; init; } = "";

    /// <summary>Null if the text arrived.</summary>
    public string? Error { get; init; }

    /// <summary>The request was given up before it had an answer.</summary>
    public bool WasCanceled { get; init; }

    /// <summary>Set if the server has asked to be left alone for a while.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
