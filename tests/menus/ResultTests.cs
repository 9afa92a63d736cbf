/*
 * Checks the card that tells the result of the last hunt when the menu opens. After saves a result
 * through ResultHuntingManager into the preferences before the menu boots, which is how a finished
 * hunt reaches it. The saved flag key_result_hunting_saving then tells whether the result still
 * waits.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Menus;

public class ResultTests
{
    [Theory]
    [InlineData(3, 1, 0, true, 0)]
    [InlineData(3, 0, 180, true, 0)]
    [InlineData(3, 0, 0, false, 0)]
    [InlineData(2, 1, 0, false, 1)]
    public void From_level_three_a_hunt_with_a_kill_or_a_wound_is_shown_once(
        int level, int deer, int wounds, bool shown, int stillWaiting)
    {
        using var run = After(new() { countDeerAll = deer, countWounded = wounds }, level);
        // At level 3 an empty hunt is dropped unseen and the flag falls to 0, while at level 2 it
        // stays 1.
        Assert.Equal((shown, stillWaiting), (run.Shows("Result"), run.Preferences.Int("key_result_hunting_saving")));
        Assert.False(run.Open("Menu").Shows("Result"));
    }

    [Fact]
    public void Every_species_has_its_own_count_on_its_own_card()
    {
        var hunt = new ResultHUnting();
        // Each species gets its own index as count, from 0 up, so a card that reads another
        // species' counter fails.
        foreach (var (index, species) in Species.All.Index())
            hunt.Killed(species) = index;

        using var run = After(hunt, level: 3);
        Assert.All(Species.All, species => Assert.Equal(hunt.Killed(species).InDecimal(), CountOn(species).Value));
        Assert.Equal("3465", run.The<ResultScript>().expGet.Value);
        Assert.False(run.Tap(Key.Escape).Shows("Result"));

        // The count is the last text below the element named after the species, so a text added
        // after it would break this.
        Text CountOn(string species) =>
            run.Scenes.Named("Result").SelfAndBelow().Single(it => it.Name == species).AllBelow<Text>()[^1];
    }

    static Simulation After(ResultHUnting hunt, int level) =>
        TestMenu.Open(level, stored => new ResultHuntingManager(stored) { ResultHunting = hunt }.SaveObject());
}
