using System.Collections.Concurrent;
using System.Text.Json;

namespace Stillhunt.Platform.Services;

/// <summary>Values the publisher can change after release: one JSON object on the web. Safe on any thread.</summary>
public sealed class RemoteConfiguration(string address, ITextFetcher web, TimeProvider clock)
{
    readonly ConcurrentDictionary<string, string> defaults = [];
    volatile Dictionary<string, string> fetched = [];
    volatile Dictionary<string, string> active = [];
    volatile FetchState lastFetch = new(FetchStatus.NeverFetched);

    public FetchState LastFetch => lastFetch;

    /// <summary>A configuration without an address, which only ever has its defaults.</summary>
    public static RemoteConfiguration None() => new("", new SimulatedWeb(), new SimulatedCalendar());

    public void SetDefault(string key, string value) => defaults[key] = value;

    /// <summary>The activated value, else the default, else the empty text.</summary>
    public string String(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>Puts the values of the last successful fetch to use.</summary>
    public void Activate() => active = fetched;

    /// <summary>
    /// Fetches anew, and calls <paramref name="completed"/> on whichever thread gets the answer.
    /// Without an address there is no fetch, and so no completion.
    /// </summary>
    public async Task Fetch(Action<FetchOutcome> completed)
    {
        if (address == "")
            return;

        if (clock.GetUtcNow() < lastFetch.ThrottledUntil)
        {
            completed(FetchOutcome.Failed);
            return;
        }

        lastFetch = new(FetchStatus.Pending);
        completed(Take(await web.Fetch(address).ConfigureAwait(false)));
    }

    FetchOutcome Take(FetchedText answer)
    {
        var now = clock.GetUtcNow();
        if (answer.Error is null && Parse(answer.Text) is { } values)
        {
            fetched = values;
            lastFetch = new(FetchStatus.Succeeded, now);
            return FetchOutcome.Completed;
        }

        lastFetch = answer.RetryAfter is { } rest
            ? new(FetchStatus.Throttled, now, now + rest)
            : new(FetchStatus.Failed, now, Reason: answer.Error ?? "The answer is not one JSON object of values.");
        return answer.WasCanceled ? FetchOutcome.Canceled : FetchOutcome.Failed;
    }

    static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                    values[member.Name] = member.Value.ToString();
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
