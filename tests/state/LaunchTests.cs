/*
 * Follows a launch from the first scene to the one that opens, with the analytics events, the
 * volume and the loading picture on the way. The target is kept in the preference
 * scene_target_name and set back to Menu once used, paused or closed, so a launch after that
 * starts at the menu. Launch boots from the first scene, while other tests build a bare scene or
 * go straight into a named one. What is sent is read from run.Events, in order.
 */
using System.Globalization;
using Stillhunt.Content;
using Stillhunt.Game.Hunt.Settings;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.State;

public class LaunchTests
{
    /// <summary>
    /// Three frames are enough to get from the first scene through to the target, or to the menu in
    /// its place.
    /// </summary>
    static Simulation Launch(Action<Preferences>? stored = null) =>
        TestGame.Prepare(stored).Open(GameContent.FirstScene).Frames(3);

    [Theory]
    [InlineData(null, "Menu", "money__1 volume_0 gun_name_ map_started_Menu")]
    [InlineData("Atlantis", "Menu", "money__1 map_started_Atlantis")]
    public void Without_a_target_that_exists_the_game_opens_the_menu(string? target, string scene, string events)
    {
        // A null target stores nothing at all, as on a first launch. With Atlantis, the event
        // still names the stored target although the menu is what opens.
        using var run = Launch(target is null ? null : stored => stored.Set("scene_target_name", target));
        Assert.Equal(scene, run.Scenes.ActiveName);
        Assert.Equal(events.Split(' '), run.Events.Lines);
        Assert.Equal("Menu", run.Preferences.String("scene_target_name"));
    }

    [Fact]
    public void A_stored_target_is_opened_once_and_reported_alike_in_every_culture()
    {
        // German writes a half as 0,5, so a number formatted by the current culture would turn
        // volume_0.5 into volume_0,5. The old culture is put back in finally, or a failure here
        // would spill into whatever runs next in this context.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Opened();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    static void Opened()
    {
        using var run = TestGame.Play(_ => { }, name: "Kuwait", stored: stored =>
        {
            stored.Set("volume", 0.5f);
            stored.Set("weapon_name", "snipe_308");
        });
        Assert.Equal(["money__1", "volume_0.5", "gun_name_snipe_308", "map_started_Kuwait"], run.Events.Lines);
        Assert.Contains("volume -- volume_5", run.Log.Lines);
        // The target was used up by the first opening, so going through Loading again leads to the
        // menu.
        Assert.Equal("Menu", run.Open("Loading").Frames(1).Scenes.ActiveName);
    }

    /// <summary>A player who muted the game hears nothing from the first frame on, with no settings panel opened.</summary>
    [Theory]
    [InlineData(SceneName.Menu)]
    [InlineData(SceneName.Range)]
    [InlineData(SceneName.Lodge)]
    [InlineData(SceneName.Kuwait)]
    public void The_stored_volume_holds_from_the_first_frame_of_every_scene(string scene)
    {
        using var run = TestGame.Prepare(stored => stored.Set(Global.PARAMETER_VOLUME, 0f));
        var heard = new List<float>();
        // Hooked up before the scene is booted, so that the first frame is measured too.
        run.FramePlayed += () => heard.Add(run.Runtime.Mixer.MasterVolume);
        run.BootInto(scene).Frames(2);
        // Rules out that the volume was right just because a settings panel was open and had
        // applied it.
        Assert.DoesNotContain(run.Scenes.All<ManageSettings>(), panel => panel.settings.IsShown);
        Assert.All(heard, volume => Assert.Equal(0, volume));
    }

    [Theory]
    [InlineData(-1500, 9, "money__1", 6, 6)]
    [InlineData(1000, 9, "money_1_2", 6, 6)]
    [InlineData(2000, 9, "money_2_3", 6, 6)]
    [InlineData(8999, 3, "money_8_9", 8, 9)]
    [InlineData(25000, 4, "money_9_", 0, 10)]
    public void The_balance_names_the_event_and_picks_the_picture(
        int balance, int level, string sent, int first, int last)
    {
        // The balance is what was received less what was spent: -1500 is stored as -300 received
        // and 1200 spent. In the events a round thousand belongs to the band above it, so 1000
        // gives money_1_2, and anything from a debt upwards to below that shares money__1.
        using var run = Launch(stored =>
        {
            stored.Set("score_received", balance + 1200);
            stored.Set("score_spend", 1200);
            stored.Set("current_level", level);
        });
        Assert.Equal(sent, run.Events.Lines.First());
        Assert.Equal(balance.InDecimal(), run.The<ScoreTextScript>().Owner.Get<Text>().Value);

        // Eleven separate drawings, so that IndexOf tells them apart; a picture from elsewhere
        // would give -1 and fail the comparison.
        List<Picture> pictures = [.. Enumerable.Range(0, 11).Select(_ => new Drawing(1, 1))];
        // The picture is drawn by chance, so a hundred screens stand in for its whole range. Over
        // eleven pictures, an even draw misses a given one with a chance of (10/11)^100, about
        // 0.00007.
        var screens = Enumerable.Range(0, 100).Select(_ => new SceneObject("Screen").Add(
            new LoadingScenes { progressSlider = new(), loadingImage = new(), images = pictures })).ToList();
        screens.ForEach(screen => run.Scenes.Root.AddChild(screen.Owner));
        run.Frames(1);
        Assert.Equal(
            Enumerable.Sequence(first, last, 1),
            screens.Select(screen => pictures.IndexOf(screen.loadingImage.Picture!)).Distinct().Order());
    }

    [Fact]
    public void Pausing_or_closing_the_game_aims_the_next_launch_at_the_menu()
    {
        // Not in a using, because closing is one of the two ways to leave. It has to come last,
        // and the Preferences can still be read after it.
        var run = Launch();
        foreach (var leave in new Action[] { () => run.Runtime.SetPaused(true), run.Dispose })
        {
            // Set again before each way of leaving, or the second would pass on what the first had
            // written.
            run.Preferences.Set("scene_target_name", "Poland");
            leave();
            Assert.Equal("Menu", run.Preferences.String("scene_target_name"));
        }
    }

    [Theory]
    [InlineData(30, "")]
    [InlineData(9, "fps_low10Test fps_low12Test")]
    [InlineData(5, "fps_low6Test fps_low8Test fps_low10Test fps_low12Test")]
    public void The_fiftieth_frame_reports_a_slow_scene_once(double rate, string events)
    {
        using var run = TestScene.Play(root => root.Add(new FPSCounter()));
        for (var frame = 1; frame <= 120; frame++)
        {
            // Plays frames of 1 / rate seconds. At 9 a second the scene is below the marks of 10
            // and 12 but not 8, hence two events; frames 51 to 120 show that they are not sent
            // again.
            run.Runtime.Frame(1 / rate);
            Assert.Equal(frame < 50 ? "" : events, string.Join(' ', run.Events.Lines));
        }
    }

    [Fact]
    public void A_one_time_event_is_remembered_under_its_own_name()
    {
        using var run = TestGame.Prepare(stored => stored.Set("goose_sit", 1));
        // Each message gets its own Analytics, so what was already sent must be remembered in the
        // Preferences. The stored goose_sit is therefore never sent, and goose_1 goes out once.
        foreach (var message in new[] { "goose_1", "goose_sit", "goose_1" })
            new Analytics(run.Runtime.Host).SendOnce(message);
        Assert.Equal(["goose_1"], run.Events.Lines);
        Assert.Equal(1, run.Preferences.Int("goose_1"));
    }
}
