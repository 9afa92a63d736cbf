namespace Stillhunt.Platform.Services;

/// <summary>How one fetch of the remote configuration ended.</summary>
public enum FetchOutcome { Completed, Canceled, Failed }

public enum FetchStatus { NeverFetched, Pending, Succeeded, Throttled, Failed }

/// <summary>Where the latest fetch of the remote configuration stands.</summary>
/// <param name="Time">When it ended.</param>
/// <param name="ThrottledUntil">When the server may be asked again.</param>
/// <param name="Reason">Why it failed, in a sentence for the log.</param>
public sealed record FetchState(
    FetchStatus Status, DateTimeOffset Time = default, DateTimeOffset ThrottledUntil = default, string? Reason = null);
