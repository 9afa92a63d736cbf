/*
 * Plays whole charges in a Glade whose dice always roll 99, from what provokes them to what the
 * hunter is left with. The first test takes a wounded boar through the penalty, the hunter's
 * death, the fade and the scene changes to the stored result, so each step builds on the one
 * before. The second starts a charge without a shot and compares where two species end up.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class ChargeTests
{
    /// <summary>Every roll turns the animal on the hunter.</summary>
    const int Turns = 99;

    [Fact]
    public void A_wounded_boar_runs_the_hunter_down_and_his_hunt_ends_in_the_menu_with_its_result()
    {
        // He starts 95 from the middle of the boar's range and walks 20 towards it, so he fires
        // from about 75, give or take the radius of 5.
        using var glade = new Glade(Species.Boar, roll: Turns, distance: 95, radius: 5, stored: stored =>
        {
            stored.Equip(Gun_12_h.name);
            stored.Promote(2);
        });
        var (run, player) = (glade.Run, new Player(glade.Run));
        var overlay = run.The<ScreenFader>().Owner.Get<CanvasGroup>();

        // Large shot, the gun's own, wounds a boar at this distance.
        player.WalkTo(player.Capsule.Position.Plan + new Vector2(20, 0)).ShootAt(glade.First).Wait(0.2);
        Assert.Equal(90, run.Runtime.Single<ScoreManager>().GetScoreWound());

        run.Until(() => glade.Hunter.Walker.IsDead, withinSeconds: 15);
        // Time and place are taken at the moment of death, because the fade is timed from it and
        // the hunter is moved before Loading is reached.
        var (hunter, caughtAt, fell) = (player.Capsule, run.Runtime.Clock.Seconds, player.Capsule.Position);

        // Halfway through the dark he can no longer walk.
        player.Hold(2, Key.W);
        // Two of the four seconds up to the scene change have passed, so the opacity is 2 / 4 =
        // 0.5.
        Assert.Equal(0.5f, overlay.Opacity, tolerance: 0.02f);
        Assert.Equal(fell.Plan, hunter.Position.Plan);

        run.Until(() => run.Scenes.ActiveName == SceneName.Loading, withinSeconds: 3);
        Assert.Equal(4, run.Runtime.Clock.Seconds - caughtAt, tolerance: 0.1);
        Assert.Equal(MoveScript.Camp, hunter.Position);

        run.Until(() => run.Scenes.ActiveName == SceneName.Menu, withinSeconds: 5);
        Assert.Equal(1, run.Preferences.Int("key_result_hunting_saving"));
        // This new manager took no part in the hunt, so the 90 can reach it only through the
        // preferences.
        var saved = new ResultHuntingManager(run.Preferences);
        saved.RestoreObject();
        Assert.Equal((90, 0), (saved.ResultHunting.countWounded, saved.ResultHunting.countBoarAll));
    }

    [Theory]
    [InlineData(Species.Boar, true)]
    [InlineData(Species.Calf, false)]
    public void A_boar_sent_at_the_hunter_follows_him_aside_and_a_calf_runs_on_to_where_he_stood(
        string species, bool follows)
    {
        using var glade = new Glade(species, roll: Turns, distance: 60, radius: 5).Tick();
        var player = new Player(glade.Run);
        var stood = player.Capsule.Position.Plan;

        // A shot that strikes beside the animal sends it at him, and he steps aside.
        glade.Spawner.RunAfterFear(glade.First.Position);
        player.Hold(3, Key.D, Key.Shift);

        var charge = (WalkerRecord)glade.Herd[0];
        // A charge is over when it has killed him or when the animal has given up its order,
        // whichever comes first.
        glade.Run.Until(() => glade.Hunter.Walker.IsDead || !charge.isSeeHunter, withinSeconds: 15);
        var (toHim, toSpot) = (Vector2.Distance(glade.First.Position.Plan, player.Capsule.Position.Plan),
            Vector2.Distance(glade.First.Position.Plan, stood));
        // He must be well away from his old spot, or the comparison of the two distances could not
        // tell following him from running to the spot.
        Assert.True(Vector2.Distance(stood, player.Capsule.Position.Plan) > 30);
        Assert.Equal((follows, follows), (glade.Hunter.Walker.IsDead, toHim < toSpot));
    }
}
