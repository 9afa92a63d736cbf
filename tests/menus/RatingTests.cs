/*
 * Plays the menu's rating prompt in a simulated run and checks when it appears, what a rating
 * stores and which address is opened. TestMenu.Open boots the menu after seeding the preferences
 * and swapping parts of the host, and a RecordingOpener collects the addresses asked for. The
 * tests then press stars, keys or the store button and read preferences, events and addresses
 * back.
 */
namespace Stillhunt.Tests.Menus;

public class RatingTests
{
    const string Market = "market://stillhunt";
    const string Web = "https://store.example/stillhunt";

    [Fact]
    public void The_prompt_comes_when_its_countdown_has_run_out_and_can_be_put_off()
    {
        using var run = TestMenu.Open();
        // Read after the first opening, which has already stored the countdown. With 15, the next
        // 15 openings show nothing and the one after them shows the prompt.
        var countdown = run.Preferences.Int("rate_us_count")!.Value;
        Assert.InRange(countdown, 15, 18);
        for (var start = 0; start < countdown; start++)
            Assert.False(run.Open("Menu").Shows("Rating"));
        Assert.True(run.Open("Menu").Shows("Rating"));

        Assert.False(run.Tap(Key.Escape).Shows("Rating"));
        // Escape leaves the prompt unanswered, so it only sets a new countdown.
        Assert.Equal(0, run.Preferences.Int("rate_us"));
        Assert.InRange(run.Preferences.Int("rate_us_sign_in")!.Value, 15, 18);
    }

    [Theory]
    [InlineData(3, Market, "")]
    [InlineData(4, Market, Market)]
    [InlineData(5, "", "")]
    public void Any_rating_ends_the_prompt_and_a_good_one_opens_the_store(int stars, string store, string opened)
    {
        var opener = new RecordingOpener();
        using var run = TestMenu.Open(
            stored: stored =>
            {
                // With no countdown left the prompt is up at the first opening, and the count of
                // 17 comes back in the event, as in rate_us_4_17.
                stored.Set("rate_us", 0);
                stored.Set("rate_us_sign_in", 0);
                stored.Set("rate_us_count", 17);
            },
            adjust: host => host with { Addresses = opener, Endpoints = new() { StoreMarket = store } });

        Assert.False(run.Click($"Star {stars}").Shows("Rating"));
        Assert.Equal(($"rate_us_{stars}_17", 1), (run.Events.Lines.Last(), run.Preferences.Int("rate_us")));
        // Joined into one string, so an empty expectation means that no address was asked for.
        Assert.Equal(opened, string.Concat(opener.Asked));
        Assert.Equal(store != "", run.Shows("Store"));
    }

    [Fact]
    public void The_store_button_falls_back_on_the_web_page()
    {
        // Refusing the market scheme forces the second attempt, and the recorded order shows that
        // the market was tried first.
        var opener = new RecordingOpener { CanOpen = address => address.Scheme == "https" };
        using var run = TestMenu.Open(adjust: host =>
            host with { Addresses = opener, Endpoints = new() { StoreMarket = Market, StoreWeb = Web } });
        run.Click("Store");
        Assert.Equal([Market, Web], opener.Asked);
    }
}
