/*
 * Walks the hunter into the stations of a Lodge and checks when their panels open, what that does
 * to his controls and what is remembered. A station stops him at the edge of its zone, which
 * reaches 2 from its centre each way, so the positions asserted here follow from the zone's edges
 * and the width of his body.
 */
using Stillhunt.Game.Menus;

namespace Stillhunt.Tests.Menus;

public class LodgeTests
{
    [Fact]
    public void A_station_halts_him_and_frees_the_pointer_and_after_closing_it_opens_again_only_once_he_has_left()
    {
        using var lodge = new Lodge();
        Assert.True(lodge.HasControls);
        lodge.Visit(Lodge.GunRack);
        Assert.True(lodge.IsStopped && lodge.Shows("Gun rack"));
        // HasControls is false as soon as one of its two conditions fails, so the pointer is
        // checked on its own as well.
        Assert.False(lodge.HasControls || lodge.Run.Input.CapturesPointer);
        var halted = lodge.Standing;
        // He comes from the east and halts outside the zone's edge at 402.
        Assert.InRange(halted.X, 402, 403.5f);

        lodge.Run.Click("Close").Wait(1);
        Assert.False(lodge.Shows("Gun rack"));
        // Closing returns the controls, but the stop holds until he moves.
        Assert.True(lodge.HasControls && lodge.IsStopped);
        Assert.Equal(halted, lodge.Standing);

        // This short step leaves him inside the zone, where the panel must not open again.
        lodge.Player.Hold(0.3, Key.W);
        Assert.InRange(lodge.Standing.X, 399, halted.X - 1);
        Assert.False(lodge.Shows("Gun rack") || lodge.IsStopped);

        lodge.Player.Hold(1, Key.W);
        Assert.True(lodge.Standing.X < 396);
        lodge.Visit(Lodge.GunRack);
        Assert.True(lodge.IsStopped && lodge.Shows("Gun rack"));
        // Now he comes from the west, so he halts before the edge at 398.
        Assert.InRange(lodge.Standing.X, 396.5f, 398);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_range_opens_from_level_3_on_and_below_it_he_walks_straight_through(int level, bool opens)
    {
        using var lodge = new Lodge(level);
        // The goal lies 6 beyond the door at Y 490, so he has to cross the zone. A closed range
        // lets him through to about 484, an open one holds him above its edge at 492.
        lodge.Visit(Lodge.RangeDoor - 6 * Vector2.UnitY);
        Assert.Equal((opens, opens, opens), (lodge.Shows("Range"), lodge.IsStopped, lodge.Standing.Y > 492));
    }

    [Theory]
    [InlineData("gun rack", "home_guns", 1, "Gun badge")]
    [InlineData("info board", "home_info", 2, "Info badge")]
    [InlineData("map table", "home_map", 1, null)]
    public void A_stations_event_is_sent_at_the_first_visit_but_the_info_boards_at_every_one(
        string station, string key, int events, string? badge)
    {
        var place = station switch
        {
            "gun rack" => Lodge.GunRack,
            "info board" => Lodge.InfoBoard,
            _ => TeachScript.MapTable,
        };
        using var lodge = new Lodge();
        lodge.Visit(place).Leave().Visit(place);
        Assert.Equal(events, lodge.Run.Events.Lines.Count(line => line == key));
        // The stored mark stays 1 however often the event is sent.
        Assert.Equal(1, lodge.Run.Preferences.Int(key));
        if (badge is null)
            return;

        Assert.False(lodge.Run.Scenes.Named(badge).IsShown);
        // Loading the lodge anew shows that the badge's state comes from the preferences, and that
        // the other badge is unaffected.
        lodge.Run.Open("home");
        Assert.False(lodge.Run.Scenes.Named(badge).IsShown);
        Assert.True(lodge.Run.Scenes.Named(badge == "Gun badge" ? "Info badge" : "Gun badge").IsShown);
    }
}
