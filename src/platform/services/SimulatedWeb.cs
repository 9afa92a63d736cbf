namespace Stillhunt.Platform.Services;

/// <summary>A web that answers at once and holds only what it has been given.</summary>
public sealed class SimulatedWeb : ITextFetcher
{
    public Dictionary<string, FetchedText> Answers { get; } = [];

    public Task<FetchedText> Fetch(string address) =>
        Task.FromResult(Answers.GetValueOrDefault(address) ?? new() { Error = $"Nothing answers at \"{address}\"." });
}
