using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class StalkTests
{
    const int Slug = 4;

    /// <summary>So far off, a slug still gets into a deer of either kind but kills neither.</summary>
    const float Spent = 160;

    /// <summary>Near enough for any slug that hits to kill.</summary>
    const float Sure = 50;

    [Fact]
    public void A_deer_wounded_from_afar_counts_against_the_hunter_until_he_finishes_and_collects_it()
    {
        using var run = TestGame.Open("Poland", stored =>
        {
            stored.Equip(Gun_12_h.name);
            stored.Promote(2);
        });
        var player = new Player(run).ChooseAmmunition(Slug);
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        var deer = player.Nearest(run.The<DeerSpawnScript>().Herd);

        player.Stalk(deer.Owner, Spent).ShootAt(deer.Owner).Wait(0.5);
        Assert.Equal((false, true), (deer.isDead(), deer.isInjure));
        Assert.Equal((180, "Wounded: -180", 180, 300), Standing());

        player.BringDown(deer, Sure);
        Assert.Equal((0, "", 0, 360), Standing());
        Assert.Equal((1, 0), (tally.countDeerAll, tally.countDeerTake));

        // He gets there before the carcass would be collected for him.
        player.Lower().WalkTo(deer.Owner.Position.Plan, running: true, withinSeconds: 4);
        Assert.Equal((false, 1), (deer.Owner.IsShown, tally.countDeerTake));

        // The timed collection ended with the carcass, and does not count it again.
        player.Wait(6);
        Assert.Equal(1, tally.countDeerTake);

        (int, string, int, int?) Standing() => (
            run.Runtime.Single<ScoreManager>().GetScoreWound(),
            run.The<WoundTextScript>().Owner.Get<Text>().Value,
            tally.countWounded,
            run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));
    }
}
