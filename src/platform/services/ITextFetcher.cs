namespace Stillhunt.Platform.Services;

/// <summary>Fetches texts from the web.</summary>
public interface ITextFetcher
{
    /// <summary>The task never fails: what went wrong is in its result. It may end on any thread.</summary>
    Task<FetchedText> Fetch(string address);
}
