/*
 * Tests the game's dealings with the web and with its endpoints file. Most fetches go to a real
 * server on this machine, which replies only when Answer is called, so fetch and answer must run
 * side by side. Outcomes collect in a shared list, and time for throttling comes from a simulated
 * calendar that a test can move on. Remote sets the default version "0", which shows whether a
 * fetched value took effect.
 */
namespace Stillhunt.Tests.Platform;

public sealed class ServicesTests : IDisposable
{
    readonly LocalServer server = new();
    readonly SimulatedCalendar calendar = new();
    readonly List<FetchOutcome> outcomes = [];

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Fetched_values_replace_the_defaults_once_activated()
    {
        var remote = Remote(server.Address);
        var fetch = remote.Fetch(outcomes.Add);
        Assert.Equal(FetchStatus.Pending, remote.LastFetch.Status);
        // The number 1.10 must come back as "1.10": it is kept as written, where a parsed number
        // would lose the last zero.
        await Task.WhenAll(fetch, server.Answer("200 OK", """{"version": 1.10, "name": "лось"}"""));

        Assert.Equal([FetchOutcome.Completed], outcomes);
        Assert.Equal(new(FetchStatus.Succeeded, calendar.Now), remote.LastFetch);
        // Fetched values wait for Activate, so the default still holds here.
        Assert.Equal("0", remote.String("version"));
        remote.Activate();
        Assert.Equal(("1.10", "лось"), (remote.String("version"), remote.String("name")));
    }

    /// <summary>
    /// The failing status comes with a usable body, which must be ignored. The padding alone is as
    /// long as the limit, so with the JSON before it the answer is too long.
    /// </summary>
    [Theory]
    [InlineData("500 Broken", """{"version": "2"}""", "HTTP 500 Broken")]
    [InlineData("200 OK", "<html>", "not one JSON object")]
    [InlineData("200 OK", "[2]", "not one JSON object")]
    [InlineData("200 OK", """{"version": "2"}""", "buffer size", HttpTextFetcher.MostBytes)]
    [InlineData("302 Found", "", "sends the game on to \"file:///etc/hostname\", which it does not follow.", 0,
        "Location: file:///etc/hostname\r\n")]
    public async Task A_bad_answer_fails_says_why_and_leaves_the_defaults(
        string status, string body, string reason, int padding = 0, string headers = "")
    {
        var remote = Remote(server.Address);
        await Task.WhenAll(
            remote.Fetch(outcomes.Add), server.Answer(status, body + new string(' ', padding), headers));
        // Activating after a failure shows that nothing from the bad answer was kept for later.
        remote.Activate();

        Assert.Equal([FetchOutcome.Failed], outcomes);
        Assert.Equal((FetchStatus.Failed, "0"), (remote.LastFetch.Status, remote.String("version")));
        Assert.Contains(reason, remote.LastFetch.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Five redirections take six requests, the last of them answered with the values. With six,
    /// the sixth redirection is the one refused, so no further answer is prepared.
    /// </summary>
    [Theory]
    [InlineData(5, FetchOutcome.Completed)]
    [InlineData(6, FetchOutcome.Failed)]
    public async Task Redirections_are_followed_only_so_far(int redirections, FetchOutcome expected)
    {
        var remote = Remote(server.Address);
        var answering = Answers();
        await remote.Fetch(outcomes.Add);
        Assert.Equal([expected], outcomes);
        if (expected == FetchOutcome.Failed)
            Assert.EndsWith(" sends the game on more than 5 times.", remote.LastFetch.Reason, StringComparison.Ordinal);
        // Brings out any exception from the server's side, which would otherwise go unnoticed.
        await answering;

        async Task Answers()
        {
            for (var step = 0; step < redirections; step++)
                await server.Answer("302 Found", "", $"Location: /step-{step}.json\r\n");
            if (expected == FetchOutcome.Completed)
                await server.Answer("200 OK", """{"version": "2"}""");
        }
    }

    /// <summary>
    /// Moving to another host or up to https is allowed; moving from https down to http isn't, nor
    /// is leaving the two web schemes.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", "https://example.org/b", true)]
    [InlineData("http://example.org/a", "https://example.org/b", true)]
    [InlineData("http://example.org/a", "http://example.net/b", true)]
    [InlineData("https://example.org/a", "http://example.org/b", false)]
    [InlineData("http://example.org/a", "file:///etc/hostname", false)]
    [InlineData("https://example.org/a", "ftp://example.org/b", false)]
    public void A_server_sends_the_game_on_only_to_the_web_and_never_less_secure(string from, string to, bool follows) =>
        Assert.Equal(follows, HttpTextFetcher.Follows(new(from), new(to)));

    [Fact]
    public async Task A_redirection_to_another_web_address_is_followed()
    {
        var remote = Remote(server.Address);
        var answering = Answers();
        await remote.Fetch(outcomes.Add);
        Assert.Equal([FetchOutcome.Completed], outcomes);
        await answering;
        remote.Activate();
        Assert.Equal("2", remote.String("version"));

        async Task Answers()
        {
            await server.Answer("301 Moved Permanently", "", "Location: /elsewhere.json\r\n");
            await server.Answer("200 OK", """{"version": "2"}""");
        }
    }

    [Theory]
    [InlineData(null, FetchOutcome.Canceled)]
    [InlineData("file:///etc/hostname", FetchOutcome.Failed)]
    [InlineData("", null)]
    public async Task A_silent_server_is_given_up_and_only_the_web_is_asked(string? address, FetchOutcome? expected)
    {
        // A null address stands for the local server, which here never answers, so the fetch is
        // cancelled after 0.1 seconds. A null expected outcome means that the callback isn't
        // called.
        await Remote(address ?? server.Address, timeoutSeconds: 0.1).Fetch(outcomes.Add);
        Assert.Equal(expected is { } outcome ? [outcome] : [], outcomes);
    }

    [Fact]
    public async Task A_server_that_throttles_is_left_alone_until_its_time()
    {
        var remote = Remote(server.Address);
        await Task.WhenAll(remote.Fetch(outcomes.Add), server.Answer("429 Slow down", "", "Retry-After: 90\r\n"));
        // No answer is prepared for this fetch, so it must fail by itself; a request sent to the
        // server would run into the time limit and end as Canceled.
        await remote.Fetch(outcomes.Add);
        Assert.Equal(new(FetchStatus.Throttled, calendar.Now, calendar.Now.AddSeconds(90)), remote.LastFetch);

        // Set to the very moment the wait ends, at which fetching is allowed again.
        calendar.Now = remote.LastFetch.ThrottledUntil;
        await Task.WhenAll(remote.Fetch(outcomes.Add), server.Answer("200 OK", "{}"));
        Assert.Equal([FetchOutcome.Failed, FetchOutcome.Failed, FetchOutcome.Completed], outcomes);
    }

    [Theory]
    [InlineData("https://example.org/stillhunt", true)]
    [InlineData("market://details?id=stillhunt", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        var opener = new RecordingOpener();
        Assert.Equal(opens, opener.TryOpen(address));
        // Refused addresses must not reach the opener at all, which an empty record shows.
        Assert.Equal(opens ? [address] : [], opener.Asked);
    }

    [Theory]
    [InlineData("""{"socialPage": "https://example.org"}""", "https://example.org")]
    [InlineData("""{"socialPage": null}""", "")]
    [InlineData("{", "")]
    [InlineData(null, "")]
    [InlineData("/dev/zero", "")]
    public void Endpoints_that_are_missing_or_damaged_are_empty(string? file, string socialPage)
    {
        using var folder = new TempFolder();
        // Elsewhere than on Windows this row makes a link to an endless device, which reading must
        // not follow to its end; on Windows the same words are written as a damaged file.
        if (file == "/dev/zero" && !OperatingSystem.IsWindows())
            File.CreateSymbolicLink(folder[Endpoints.FileName], file);
        else if (file is not null)
            File.WriteAllText(folder[Endpoints.FileName], file);
        // The whole value is compared, so the other endpoints must keep their defaults too.
        Assert.Equal(new() { SocialPage = socialPage }, Endpoints.Read(folder.Path, new MemoryLog()));
    }

    RemoteConfiguration Remote(string address, double timeoutSeconds = 30)
    {
        var remote = new RemoteConfiguration(
            address, new HttpTextFetcher(TimeSpan.FromSeconds(timeoutSeconds)), calendar);
        remote.SetDefault("version", "0");
        return remote;
    }
}
