/*
 * Checks the account, the wound counter and the tally that a hunt hands to the menu.
 * ResultHuntingManager counts during the hunt, writes the tally as JSON with SaveObject and sets a
 * flag; a second manager in the menu reads it with RestoreObject and clears the flag. The two
 * share nothing but the Preferences, so the names in the JSON are what joins them.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.State;

public class ScoreTests
{
    [Fact]
    public void Credits_and_debits_leave_the_account_as_it_was()
    {
        using var run = TestGame.Open("Menu", stored => stored.Set("score_received", 500));
        var account = run.The<ScoreManager>();
        account.AddScoreReceived(60);
        account.AddScoreSpend(200);
        Assert.Equal(500, account.GetScore());
        // The null shows that score_spend was not even written; a debit saved as 0 would fail
        // here.
        Assert.Equal((500, null), (run.Preferences.Int("score_received"), run.Preferences.Int("score_spend")));
    }

    [Fact]
    public void The_wound_counter_shows_while_an_animal_is_wounded_and_pulses_at_each_change()
    {
        using var run = TestGame.Play(root => root.AddCanvas("HUD").AddWoundCounter());
        var counter = run.The<WoundTextScript>();
        Assert.Equal(("", false, null), After(frames: 1));

        run.The<ScoreManager>().AddScoreWound(180);
        Assert.Equal(("Wounded: -180", true, "woundedAnim"), After(frames: 1));
        Assert.Equal(("Wounded: -180", true, null), After(frames: 30));

        run.The<ScoreManager>().TakeAwayScoreWound(180);
        // The label is already empty and hidden, yet the clip plays: the pulse follows the change
        // and not what is shown.
        Assert.Equal(("", false, "woundedAnim"), After(frames: 1));

        (string, bool, string?) After(int frames)
        {
            run.Frames(frames);
            return (counter.Owner.Get<Text>().Value, counter.Label.Owner.IsShown, run.The<ClipPlayer>().Playing);
        }
    }

    [Fact]
    public void A_hunts_tally_reaches_the_menu_and_counts_only_animals()
    {
        var stored = new Preferences();
        var hunt = new ResultHuntingManager(stored);
        // Names must match exactly, so Deer with a capital is not a third deer, and target is no
        // animal.
        Array.ForEach(["deer", "deer", "hare", "target", "Deer"], hunt.SaveDataAll);
        Array.ForEach(["deer", "plate"], hunt.SaveDataTake);
        Array.ForEach(["boar", "bear", "targetBoar"], hunt.AddWoundMoney);
        // Takes back what wounding the bear had added, which leaves 90 in countWounded.
        hunt.TakeAwayWoundMoney("bear");
        hunt.SaveObject();
        Assert.Equal(1, stored.Int("key_result_hunting_saving"));

        var menu = new ResultHuntingManager(stored);
        menu.RestoreObject();
        var tally = menu.ResultHunting;
        Assert.Equal((2, 1, 90, 135), (tally.countDeerAll, tally.countDeerTake, tally.countWounded, menu.GetExp()));
        // Restoring clears the flag, so the same tally is not announced as new a second time.
        Assert.Equal(0, stored.Int("key_result_hunting_saving"));
    }

    [Fact]
    public void Every_species_is_stored_under_its_own_two_names()
    {
        var stored = new Preferences();
        var hunt = new ResultHuntingManager(stored);
        // Kills get 100 + index and collected animals the index alone, so a swapped pair or two
        // species sharing a name would show in the text.
        foreach (var (index, species) in Species.All.Index())
            (hunt.ResultHunting.Killed(species), hunt.ResultHunting.Collected(species)) = (100 + index, index);
        hunt.SaveObject();

        // The order has to be that of Species.All and of the stored members alike, as the whole
        // text is compared. It begins "countBoarAll":100,"countBoarTake":0 and goes on to
        // "countHareAll":101.
        var members = "Boar Hare Brindlet Duck Goose Fox Calf Moose Bear Deer Wolf Pheasant Partridge Pigeon".Split(' ')
            .Select((name, index) => $"\"count{name}All\":{100 + index},\"count{name}Take\":{index},");
        Assert.Equal($"{{{string.Concat(members)}\"countWounded\":0}}", stored.String("key_result_hunting"));
    }

    /// <summary>
    /// An unknown member is no damage, so two foxes still count for 40. In the cut text those foxes
    /// come before the break, but nothing is kept of a result that cannot be read to its end.
    /// </summary>
    [Theory]
    [InlineData("""{"other": [], "countFoxAll": 2}""", 40)]
    [InlineData("""{"countFoxAll": 2, "countBoa""", 0)]
    [InlineData("""{"countFoxAll": "two"}""", 0)]
    [InlineData("null", 0)]
    public void A_damaged_result_reads_as_an_empty_one(string json, int experience)
    {
        var stored = new Preferences();
        stored.Set("key_result_hunting", json);
        var menu = new ResultHuntingManager(stored);
        menu.RestoreObject();
        Assert.Equal(experience, menu.GetExp());
    }
}
