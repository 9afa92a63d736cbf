/*
 * Checks what a hit puts on record: the points shown, the experience, the kills, the charge for a
 * wound and the carcasses taken. All but the last test put an animal before the hunter, face it
 * and fire, then read the ledger's result and the stored experience. The last calls the rule for
 * the least harmful energy directly.
 */
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Hunt;

public class LedgerTests
{
    /// <summary>
    /// The points are padded to three characters, hence the space before 60 and 15.
    /// </summary>
    [Theory]
    [InlineData(Species.Bear, "100")]
    [InlineData(Species.Deer, " 60")]
    [InlineData(Species.Hare, " 15")]
    public void A_kill_shows_its_points_rising_over_the_carcass_for_two_seconds(string species, string shown)
    {
        using var stand = new Stand("gun_16");
        var butt = stand.Put(10, heading: 90, species: species);
        stand.Ready().Player.Face(butt.Owner.Position).Fire();

        var popup = stand.Run.The<MoveScore>();
        Assert.Equal(shown, popup.Shown);
        Assert.Equal(Expirience.experience[species], stand.Experience);

        var start = popup.Owner.Position;
        // Stops just short of the two seconds, while the popup is still there to be measured.
        stand.Run.Wait(1.9);
        // It rises 0.04 a frame, so 57 frames make 2.28.
        Assert.Equal(1.9 * 30 * 0.04, popup.Owner.Position.Y - start.Y, 0.05);
        stand.Run.Wait(0.1);
        Assert.Empty(stand.Run.Scenes.All<MoveScore>());
    }

    /// <param name="leaves">The hit points that each shot leaves the deer.</param>
    [Theory]
    [InlineData(new[] { 1 }, 1, 1, 0)]
    [InlineData(new[] { 2 }, 0, 0, 1)]
    [InlineData(new[] { 500, 300 }, 0, 0, 1)]
    [InlineData(new[] { 500, 1 }, 1, 1, 0)]
    [InlineData(new[] { 500, -20 }, 1, 1, 0)]
    [InlineData(new[] { 1, -20 }, 1, 2, 0)]
    public void One_hit_point_left_is_a_kill_and_a_wound_costs_until_it_is_finished(
        int[] leaves, int counted, int rewarded, int charged)
    {
        using var stand = new Stand("rifle_223");
        var deer = stand.Put(20, heading: 90, species: Species.Deer);
        // Two wounds, as in { 500, 300 }, are charged only once, and a kill after a wound takes
        // the charge back. In { 1, -20 } the second shot hits a deer already dead: the experience
        // is earned again, but the kill is counted once.
        foreach (var left in leaves)
        {
            // Set anew before each shot, so what a shot leaves does not depend on the one before.
            deer.HitPoints = stand.Gun.equipedBullet.getEnergy(0) + left;
            stand.Ready().Player.Face(deer.Owner.Position).Fire();
        }

        var result = stand.Gun.Ledger.resultHuntingManager.ResultHunting;
        var penalty = Expirience.WoundPenalty(Species.Deer);
        Assert.Equal(counted, result.Killed(Species.Deer));
        Assert.Equal(rewarded * Expirience.experience[Species.Deer], stand.Experience);
        // The score manager and the hunt's result each hold the charge, and the two must agree.
        Assert.Equal((charged * penalty, charged * penalty),
            (stand.Run.Runtime.Single<ScoreManager>().GetScoreWound(), result.countWounded));
    }

    /// <summary>
    /// In the scene "Home" neither the kill nor the carcass is counted, yet the carcass still
    /// vanishes and the experience is still earned.
    /// </summary>
    [Theory]
    [InlineData("Test", false, 1, 1)]
    [InlineData("Test", true, 1, 1)]
    [InlineData("Home", false, 0, 0)]
    public void A_carcass_is_taken_when_the_hunter_walks_into_it_or_five_seconds_after_the_kill(
        string scene, bool walksInto, int killed, int collected)
    {
        using var stand = new Stand("gun_16", scene: scene);
        var hare = stand.Put(10, heading: 90, species: Species.Hare);
        stand.Ready().Player.Face(hare.Owner.Position).Fire();
        Assert.True(hare.isDead());

        if (walksInto)
        {
            stand.Player.WalkTo(hare.Owner.Position.Plan, withinSeconds: 4);
            Assert.False(hare.Owner.IsShown);
        }
        // Without a walk the carcass must still lie there at 4.8 seconds and be gone at 5.
        stand.Run.Wait(4.8);
        Assert.Equal(walksInto, !hare.Owner.IsShown);
        stand.Run.Wait(0.2);

        var result = stand.Gun.Ledger.resultHuntingManager.ResultHunting;
        Assert.False(hare.Owner.IsShown);
        // After a walk the five seconds also run out, and the carcass must still count only once.
        Assert.Equal((killed, collected), (result.Killed(Species.Hare), result.Collected(Species.Hare)));
        Assert.Equal(Expirience.experience[Species.Hare], stand.Experience);
    }

    /// <summary>A hit does harm only with more energy than a tenth of the animal's full hit points.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(10, 2)]
    [InlineData(100, 11)]
    [InlineData(200, 21)]
    [InlineData(900, 91)]
    public void The_least_energy_that_harms(int hitPoints, int energy)
    {
        // Tries both sides of the limit: a tenth of 200 is 20, so 21 harms and 20 does not. Even
        // with no hit points, an energy of 0 does nothing.
        Assert.True(CheckPossibleHit.isCheckPossibleHit(hitPoints, energy));
        Assert.False(CheckPossibleHit.isCheckPossibleHit(hitPoints, energy - 1));
    }
}
