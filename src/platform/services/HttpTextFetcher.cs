using System.Net;

namespace Stillhunt.Platform.Services;

/// <summary>Fetches over HTTP, and lets no server keep the game waiting or fill its memory.</summary>
public sealed class HttpTextFetcher(TimeSpan timeout) : ITextFetcher
{
    public const int MostBytes = 1024 * 1024;

    static readonly TimeSpan UsualRetryAfter = TimeSpan.FromMinutes(1);

    // Even looking for a proxy can take long, so nothing of a request runs on the caller's thread.
    public Task<FetchedText> Fetch(string address) => Task.Run(() => Get(address));

    async Task<FetchedText> Get(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
            return new() { Error = $"\"{address}\" is not a web address." };

        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MostBytes };
            using var response = await client.GetAsync(uri);
            if (response.IsSuccessStatusCode)
                return new() { Text = await response.Content.ReadAsStringAsync() };

            var throttled = response.StatusCode == HttpStatusCode.TooManyRequests;
            return new()
            {
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                RetryAfter = throttled ? response.Headers.RetryAfter?.Delta ?? UsualRetryAfter : null,
            };
        }
        catch (Exception failure) when (
            failure is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            return new() { Error = failure.Message, WasCanceled = failure is OperationCanceledException };
        }
    }
}
