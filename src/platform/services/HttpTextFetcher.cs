using System.Net;

namespace Stillhunt.Platform.Services;

/// <summary>Fetches over HTTP, and lets no server keep the game waiting or fill its memory.</summary>
public sealed class HttpTextFetcher(TimeSpan timeout) : ITextFetcher
{
    public const int MostBytes = 1024 * 1024;

    const int MostRedirections = 5;

    static readonly TimeSpan UsualRetryAfter = TimeSpan.FromMinutes(1);

    // Even looking for a proxy can take long, so nothing of a request runs on the caller's thread.
    public Task<FetchedText> Fetch(string address) => Task.Run(() => Get(address));

    async Task<FetchedText> Get(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsWeb(uri))
            return new() { Error = $"\"{address}\" is not a web address." };

        try
        {
            // Redirections are followed here, because the client's own way would try any address it is sent to.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
            {
                Timeout = timeout,
                MaxResponseContentBufferSize = MostBytes,
            };
            using var giveUp = new CancellationTokenSource(timeout);
            for (var redirections = 0; ; redirections++)
            {
                using var response = await client.GetAsync(uri, giveUp.Token);
                if (IsRedirection(response.StatusCode) && response.Headers.Location is { } location)
                {
                    if (!Uri.TryCreate(uri, location, out var next) || !Follows(uri, next))
                        return new() { Error = $"{uri} sends the game on to \"{location}\", which it does not follow." };
                    if (redirections == MostRedirections)
                        return new() { Error = $"{address} sends the game on more than {MostRedirections} times." };

                    uri = next;
                    continue;
                }

                if (response.IsSuccessStatusCode)
                    return new() { Text = await response.Content.ReadAsStringAsync(giveUp.Token) };

                var throttled = response.StatusCode == HttpStatusCode.TooManyRequests;
                return new()
                {
                    Error = $"The server answers HTTP {(int)response.StatusCode} {response.ReasonPhrase}.",
                    RetryAfter = throttled ? response.Headers.RetryAfter?.Delta ?? UsualRetryAfter : null,
                };
            }
        }
        catch (Exception failure) when (
            failure is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            return new() { Error = failure.Message, WasCanceled = failure is OperationCanceledException };
        }
    }

    /// <summary>Whether a server at one address may send the game on to the next: to the web, and never less secure.</summary>
    public static bool Follows(Uri from, Uri next) => IsWeb(next) && !(from.Scheme == "https" && next.Scheme == "http");

    static bool IsWeb(Uri address) => address.Scheme is "https" or "http";

    static bool IsRedirection(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
        or HttpStatusCode.PermanentRedirect;
}
