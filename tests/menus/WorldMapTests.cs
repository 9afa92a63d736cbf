using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Menus;

public class WorldMapTests
{
    const long Week = 7 * 24 * 60 * 60;

    /// <summary>When every run's calendar begins.</summary>
    static readonly long Launch = new SimulatedCalendar().Now.ToUnixTimeSeconds();

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_spots_start_button_sends_him_to_its_map_by_way_of_the_loading_scene_from_its_level_on(
        int level, bool starts)
    {
        using var lodge = new Lodge(level, spotLevel: 2);
        lodge.Visit(TeachScript.MapTable);
        Assert.True(lodge.Shows("World map") && lodge.IsStopped);
        Assert.Equal(1, lodge.Run.Preferences.Int(Global.TRAINING_COMPLETE));

        var spot = lodge.Run.The<Point>();
        var canvas = lodge.Run.Runtime.Ui.CanvasSize;
        Assert.Equal(canvas * new Vector2(0.5f, 0.25f), spot.icon.Layout.CanvasPosition);
        Assert.Equal(!starts, spot.lockImage.IsActive);
        lodge.Run.Click("Marker");
        Assert.True(spot.popUP.IsActive);
        Assert.Equal(new Vector2(0.4f * canvas.X, 0.1f * canvas.Y * (2 + 5)), spot.popUP.Layout.Size);
        Assert.Equal(canvas / 2, spot.popUP.Layout.CanvasPosition);
        Assert.Equal(starts ? "Start" : "2 level", spot.startCaption.Value);

        var target = lodge.Run.Preferences.String(Global.SCENE_TARGET_NAME);
        lodge.Run.Click("Start");
        if (!starts)
        {
            Assert.Equal(target, lodge.Run.Preferences.String(Global.SCENE_TARGET_NAME));
            Assert.True(!lodge.Run.Scenes.IsLoading && spot.popUP.IsActive);
            return;
        }
        Assert.Equal("Poland", lodge.Run.Destination());
    }

    [Theory]
    [InlineData("a week")]
    [InlineData("")]
    [InlineData("1.7e9")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    public void A_rent_time_that_is_no_number_or_no_date_counts_as_absent(string stored)
    {
        using var run = OpenMap(stored);
        Assert.Equal($"Price {WorldMap.Price}", run.The<Point>().cost.Value);
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(Week - 60, true)]
    [InlineData(Week, false)]
    [InlineData(-Week, true)]
    public void A_rent_shows_the_time_it_ends_for_a_week_and_after_that_the_price(long secondsAgo, bool rented)
    {
        var rentedAt = Launch - secondsAgo;
        using var run = OpenMap(rentedAt.InDecimal());
        var ends = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(rentedAt + Week), TimeZoneInfo.Local);
        Assert.Equal(rented ? $"Until {ends.DateTime}" : $"Price {WorldMap.Price}", run.The<Point>().cost.Value);
    }

    static Simulation OpenMap(string rentedAt) => TestGame.Play(
        root => WorldMap.AddSpot(root.AddCanvas("World map"), level: 0),
        stored => stored.Set(Global.SCENE_BUY_TIME + "Poland", rentedAt));
}
