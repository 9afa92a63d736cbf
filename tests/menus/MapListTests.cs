/*
 * Follows the player through the menu's map list: choosing a map, starting it by way of the
 * equipment, and the side doors, settings and welcome around it. Most tests open the menu at a
 * level, click by name and then read the words shown, the stored choice or the scene the game is
 * about to load. A map's lock blocks the start button but not the choice.
 */
using Stillhunt.Game.Menus;

namespace Stillhunt.Tests.Menus;

public class MapListTests
{
    [Fact]
    public void The_start_button_leads_by_way_of_the_equipment_to_the_chosen_map_even_after_a_pause()
    {
        using var run = TestMenu.Open(level: 2);
        run.Click("Poland");
        Assert.Subset(run.Words.ToHashSet(), new HashSet<string> { "Open for hunting", "Boar", "Pigeon", "Next" });
        Assert.Equal("Poland", run.Preferences.String("select_scene_neame"));

        // The first Start only leads on to the equipment; the second one leaves for the map.
        run.Click("Start");
        Assert.Equal((false, true), (run.Shows("Map list"), run.Shows("Equipment panel")));
        // Pausing and resuming in between must lose neither the choice nor the open panel.
        run.Runtime.SetPaused(true);
        run.Runtime.SetPaused(false);
        Assert.Equal("Poland", run.Click("Start").Destination());
    }

    [Fact]
    public void A_locked_map_can_be_looked_at_but_not_started()
    {
        // Sweden takes level 3, so the menu opens with a locked map already chosen.
        using var run = TestMenu.Open(level: 2, stored => stored.Set("select_scene_neame", "Sweden"));
        var entries = run.Scenes.All<OpenMapPopup>();
        Assert.Equal(["Sweden", "Canada", "Siberia"], entries.Where(it => it.Lock.IsShown).Select(it => it.sceneName));
        Assert.Contains("Opens at level 3", run.Words);
        Assert.True(entries[0].startButton.Lock.IsShown);

        // The way through the equipment panel must not get round the lock either.
        run.Click("Equipment").Click("Start").Click("Start");
        Assert.True(run.Shows("Map list"));

        run.Click("Hungary");
        // The start button follows the chosen map, so picking an open one frees it.
        Assert.False(entries[0].startButton.Lock.IsShown);
        Assert.Equal("Hungary", Assert.Single(entries, it => it.Frame.IsShown).sceneName);
        Assert.DoesNotContain("Moose", run.Words);
    }

    [Theory]
    [InlineData("Range", "One")]
    [InlineData("Lodge", "home")]
    public void A_side_door_wins_against_the_chosen_map(string button, string scene)
    {
        using var run = TestMenu.Open();
        Assert.Equal(scene, run.Click(button).Destination());
    }

    [Fact]
    public void Escape_opens_and_closes_the_settings_whose_second_button_ends_the_game()
    {
        using var run = TestMenu.Open();
        Assert.True(run.Tap(Key.Escape).Shows("Settings panel"));
        Assert.False(run.Tap(Key.Escape).Shows("Settings panel"));
        // Escape has closed the settings without ending the game; only the button inside does
        // that.
        Assert.False(run.Runtime.WantsToQuit);
        Assert.True(run.Click("Settings").Click("Leave").Runtime.WantsToQuit);
    }

    [Fact]
    public void Each_version_welcomes_the_player_once_and_sends_him_to_the_range()
    {
        // The mark stored under another version's key does not count, so the welcome still
        // appears.
        using var run = TestGame.Open("Menu", stored => stored.Set("0.9", "start"));
        Assert.Equal((true, false), (run.Shows("Welcome"), run.Shows("Menu screen")));
        // Quitting only raises a flag here, so the same run can go on to press Begin.
        run.Click("Quit");
        Assert.True(run.Runtime.WantsToQuit);
        Assert.Equal("One", run.Click("Begin").Destination());

        // Begin has left its mark in the preferences, so the menu now opens on the map list.
        run.Open("Menu");
        Assert.Equal((false, true), (run.Shows("Welcome"), run.Shows("Map list")));
    }
}
