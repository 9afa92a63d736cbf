/*
 * Clicks through the equipment panel of the menu and checks the stored preferences against the
 * words and pictures shown. Each test opens the menu at a chosen level, and the carousels write an
 * item to the preferences as soon as it is browsed to, provided the level allows it.
 */
using Stillhunt.Content;
using Stillhunt.Game.Menus;

namespace Stillhunt.Tests.Menus;

public class EquipmentPanelTests
{
    [Fact]
    public void Browsing_equips_what_the_level_allows_and_names_the_level_of_the_rest()
    {
        using var run = TestMenu.Open(level: 3).Click("Equipment").Click("Next").Click("Next");
        Assert.Equal("gun_12_v", run.Preferences.String("weapon_name"));
        // The gun passed on the way keeps its flag, so two are flagged at once and only
        // weapon_name tells which is held.
        Assert.Equal((1, 1), (run.Preferences.Int("equip_win12h"), run.Preferences.Int("equip_win12v")));
        Assert.Contains("Equipped", run.Words);

        // The next weapon needs level 4 against his 3, so neither showing it nor pressing Action
        // may change the stored name.
        run.Click("Next").Click("Action");
        Assert.Contains("Level 4", run.Words);
        Assert.DoesNotContain("Equipped", run.Words);
        Assert.Equal("gun_12_v", run.Preferences.String("weapon_name"));
        var button = run.Scenes.Named("Equipment").Get<EqupmentButtonScript>();
        Assert.Same(PackagedPictures.Find("WeaponsImages/gun_12_v"), button.Weapon.Picture);
    }

    [Fact]
    public void A_carousel_goes_round_both_ways_and_the_third_tab_shows_the_choice()
    {
        // Going back from the opening item wraps round to the last, and Next returns to the first.
        using var run = TestMenu.Open(level: 9).Click("Equipment").Click("Binoculars").Click("Previous");
        Assert.Equal("binocular_m", run.Preferences.String("binocular_name"));
        run.Click("Next");
        Assert.Equal("binocular_2", run.Preferences.String("binocular_name"));

        run.Click("Weapons").Click("Previous").Click("Kit");
        // The first argument is the superset: the screen may show other words too.
        Assert.Subset(run.Words.ToHashSet(), new HashSet<string> { ".338 long-range rifle", "2× binoculars" });
        Assert.True(run.Tap(Key.Escape).Shows("Map list"));
    }

    [Theory]
    [InlineData("snipe_308", ".308 scoped rifle")]
    [InlineData("catapult", "16-gauge single barrel")]
    public void A_carousel_opens_on_the_stored_item_or_else_on_the_first(string stored, string shown)
    {
        using var run = TestMenu.Open(level: 9, preferences => preferences.Set("weapon_name", stored));
        Assert.Contains(shown, run.Click("Equipment").Words);
    }
}
