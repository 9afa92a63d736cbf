/*
 * Checks the experience bar in the menu and the notice of a newer version, both run by
 * LevelScript. Level and progress are stored in Preferences and read again by each scene's own
 * bar, so what a kill changes must survive reopening the menu. AtLevel opens the menu with stored
 * values and Bar reads off what the player sees. The notice depends on an answer from a local
 * server and is checked after that answer has been logged.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.State;
using Stillhunt.Tests.Platform;

namespace Stillhunt.Tests.State;

public class LevelTests
{
    /// <summary>
    /// Progress at the upper bound is enough: 290 + 10 = 300 leaves the band 30 to 300. With 5010
    /// points the level still rises by one, and the bar stops at its maximum of 300. In the last
    /// row the sum goes past int.MaxValue and must not wrap round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 10, 0, 0, 30, 29)]
    [InlineData(0, 29, 10, 1, 30, 300, 39)]
    [InlineData(1, 290, 10, 2, 300, 800, 300)]
    [InlineData(0, 5000, 10, 1, 30, 300, 300)]
    [InlineData(9, int.MaxValue, 10, 10, 25000, 999999999, 999999999)]
    public void A_kill_raises_the_level_by_one_at_most_and_the_next_scene_agrees(
        int level, int progress, int points, int reached, float min, float max, float shown)
    {
        using var run = AtLevel(level, progress);
        // Opening the menu has sent events of its own, which would mix with the level event.
        run.Events.Clear();
        run.The<LevelScript>().IncreaceCurrentValue(points);

        Assert.Equal(reached > level ? [$"level_{reached}"] : [], run.Events.Lines);
        Assert.Equal((reached.InDecimal(), min, max, shown), Bar(run));
        // A new bar starts from the stored values. With 5010 points stored at level 1 it must not
        // climb again just because the scene was opened.
        Assert.Equal((reached.InDecimal(), min, max, shown), Bar(run.Open("Menu")));
    }

    /// <summary>
    /// Stored levels are held between 0 and 10. At the last level the bar stands full, even with 10
    /// points of progress; at -4 it shows those 10 points in the first band, 0 to 30.
    /// </summary>
    [Theory]
    [InlineData(10, "10", 25000, 999999999, 999999999)]
    [InlineData(99, "10", 25000, 999999999, 999999999)]
    [InlineData(-4, "0", 0, 30, 10)]
    public void A_level_at_or_beyond_the_ends_of_the_table_has_a_sound_bar(
        int stored, string level, float min, float max, float shown)
    {
        using var run = AtLevel(stored, 0);
        run.The<LevelScript>().IncreaceCurrentValue(10);
        Assert.Equal((level, min, max, shown), Bar(run));
    }

    [Fact]
    public void A_kill_before_a_hidden_bar_has_started_loses_no_experience()
    {
        // A bar hidden from the start has not yet loaded the stored 15. The kill must add to that
        // and not to an empty counter, which would save 10.
        using var run = TestGame.Play(
            root => root.AddLevelBar().Owner.Hide(),
            stored => stored.Set("current_level_progress", 15));
        run.The<LevelScript>().IncreaceCurrentValue(10);
        Assert.Equal(25, run.Preferences.Int("current_level_progress"));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than the 1.2 running here, and a missing part
    /// counts as zero, so 1.2.0 is not. An answer without a readable version, or with an error
    /// status, leaves the notice hidden.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"version": "1.10"}""", "version 1.10", true)]
    [InlineData("200 OK", """{"version": 2}""", "version 2", true)]
    [InlineData("200 OK", """{"version": "1.2.0"}""", "version 1.2.0", false)]
    [InlineData("200 OK", """{"version": "1.1.9"}""", "version 1.1.9", false)]
    [InlineData("200 OK", """{"version": "soon"}""", "version soon", false)]
    [InlineData("200 OK", "{}", "version 0", false)]
    [InlineData("500 Oops", """{"version": "9"}""", "The server answers HTTP 500 Oops.", false)]
    [InlineData("429 Too Many Requests", "", "Fetch throttled until ", false)]
    public async Task The_notice_shows_only_when_the_server_names_a_newer_version(
        string status, string body, string lastLine, bool shown)
    {
        var patience = TimeSpan.FromSeconds(30);
        using var server = new LocalServer();
        using var run = TestGame.Open("Menu", adjust: host => host with
        {
            Version = "1.2",
            RemoteConfiguration = new(server.Address, new HttpTextFetcher(patience), host.WallClock),
        });
        var notice = run.Frames(1).The<LevelScript>().updatedText.Owner;
        Assert.False(notice.IsShown);

        await server.Answer(status, body);
        using var deadline = new CancellationTokenSource(patience);
        // Without this wait, the rows that expect no notice would pass before the answer had
        // arrived. The delay throws when the deadline runs out, so a wrong log line fails the test
        // and does not hang it.
        while (!run.Log.Lines.Last().StartsWith(lastLine, StringComparison.Ordinal))
            await Task.Delay(5, deadline.Token);
        // The answer reaches the scene in a frame, not at the moment it is logged.
        run.Frames(1);
        Assert.Equal(shown, notice.IsShown);
    }

    static Simulation AtLevel(int level, int progress) => TestGame.Open("Menu", stored =>
    {
        stored.Set("current_level", level);
        stored.Set("current_level_progress", progress);
    });

    static (string Level, float Min, float Max, float Value) Bar(Simulation run)
    {
        var bar = run.The<LevelScript>();
        return (bar.levelText.Value, bar.slider.Min, bar.slider.Max, bar.slider.Value);
    }
}
