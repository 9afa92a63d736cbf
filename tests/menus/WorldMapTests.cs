/*
 * Tests the spots of the world map: that their marks keep clear of each other, that a spot starts
 * its scene only from its level on, and how a stored rent time is shown. The crowding test uses
 * the real lodge on a range of screens. The start button is tested through the Lodge helper, and
 * the rent times through OpenMap, which plays a canvas with a single spot.
 */
using Stillhunt.Content.Lodge;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Lab;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Tests.Menus;

public class WorldMapTests
{
    /// <summary>
    /// In seconds, 604800, because rent times are stored as Unix seconds.
    /// </summary>
    const long Week = 7 * 24 * 60 * 60;

    /// <summary>When every run's calendar begins.</summary>
    static readonly long Launch = new SimulatedCalendar().Now.ToUnixTimeSeconds();

    /// <summary>A newcomer sees every padlock, and grounds that lie close together crowd most on a narrow screen.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void No_pin_name_or_padlock_of_the_world_map_lies_on_another_grounds(string language)
    {
        using var run = Workbench.Open(SceneName.Lodge, stored => stored.Set(Global.TRAINING_COMPLETE, 1), language);
        // Put at the map table's stand instead of walking there, which brings up the map.
        new Player(run).Wait(0.2).Capsule.Position = Station.Named(Station.Map).Stand + Vector3.Up * 3.5f;
        List<string> faults = [];
        foreach (var screen in MenuView.Screens)
        {
            run.Runtime.ScreenSize = screen;
            var placed = run.Wait(0.5).Runtime.Ui.Arrange();
            // A name counts with the size of its measured words, not of its box, which may be
            // wider. The join drops marks that are not arranged, so a hidden padlock collides with
            // nothing.
            var marks = (
                from spot in run.Scenes.All<Point>()
                from mark in new Component[] { spot.icon, spot.lockImage, spot.icon.Owner.Children.Single(child => child.Name == "Name").Get<Text>() }
                join part in placed on mark equals part.Component
                let extent = mark is Text text ? run.Runtime.Host.TextMeasure.Measure(text.FittedTo(part.Patch.Size)) : part.Patch.Size
                let middle = part.Patch.PointAt(Anchor.Center)
                select (spot.sceneName, mark.Owner.Name, Low: middle - extent / 2, High: middle + extent / 2)).ToList();
            // Each map must give a pin and a name, since one missing from the join would otherwise
            // pass unseen. Padlocks are left out of the count.
            Assert.Equal(2 * SceneName.Maps.Count, marks.Count(mark => mark.Name != "Lock"));
            // The ordinal comparison takes each pair of grounds once and never sets a ground
            // against itself. Two marks overlap only if they do so on both axes: spans of 0 to 10
            // and 10 to 20 merely touch.
            faults.AddRange(
                from one in marks
                from other in marks
                where string.CompareOrdinal(one.sceneName, other.sceneName) < 0
                    && Vector2.LessThanAll(one.Low, other.High) && Vector2.LessThanAll(other.Low, one.High)
                select $"{one.sceneName}'s {one.Name} on {other.sceneName}'s {other.Name} at {screen}");
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_spots_start_button_sends_him_to_its_map_by_way_of_the_loading_scene_from_its_level_on(
        int level, bool starts)
    {
        using var lodge = new Lodge(level, spotLevel: 2);
        lodge.Visit(TeachScript.MapTable);
        Assert.True(lodge.Shows("World map") && lodge.IsStopped);
        // Reaching the map table by himself also completes the training.
        Assert.Equal(1, lodge.Run.Preferences.Int(Global.TRAINING_COMPLETE));

        var spot = lodge.Run.The<Point>();
        var canvas = lodge.Run.Runtime.Ui.CanvasSize;
        Assert.Equal(canvas * new Vector2(0.5f, 0.25f), spot.icon.Layout.CanvasPosition);
        Assert.Equal(!starts, spot.lockImage.IsActive);
        lodge.Run.Click("Marker");
        Assert.True(spot.popUP.IsActive);
        // The popup takes 0.4 of the canvas width and a tenth of its height for each of 2 + 5
        // rows, so 0.7 in all.
        Assert.Equal(new Vector2(0.4f * canvas.X, 0.1f * canvas.Y * (2 + 5)), spot.popUP.Layout.Size);
        Assert.Equal(canvas / 2, spot.popUP.Layout.CanvasPosition);
        Assert.Equal(starts ? "Start" : "2 level", spot.startCaption.Value);

        // Kept to show that a press on a locked spot leaves the chosen scene as it was.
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
        // The cases cover words, nothing, a float, a number too long for a long, and the two ends
        // of long, which parse but lie beyond any date. The spot must fall back on its price.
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
        // A negative age lies ahead: -Week is a rent taken a week after the launch, which still
        // counts as running. At exactly Week the rent is over, and the case at Week - 60 leaves a
        // minute for the run's own clock.
        var rentedAt = Launch - secondsAgo;
        using var run = OpenMap(rentedAt.InDecimal());
        // The label shows local time, so the expected end is converted in the same way.
        var ends = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(rentedAt + Week), TimeZoneInfo.Local);
        Assert.Equal(rented ? $"Until {ends.DateTime}" : $"Price {WorldMap.Price}", run.The<Point>().cost.Value);
    }

    /// <summary>
    /// The time is stored as text, which lets a test pass in something that is no number.
    /// </summary>
    static Simulation OpenMap(string rentedAt) => TestGame.Play(
        root => WorldMap.AddSpot(root.AddCanvas("World map"), level: 0),
        stored => stored.Set(Global.SCENE_BUY_TIME + "Poland", rentedAt));
}
