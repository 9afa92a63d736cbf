using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Predators;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Animals;

public class BearChargeTests
{
    /// <summary>A roll that turns a hit bear on the hunter. It also makes the glade's bear a grizzly.</summary>
    const int Turns = 99;

    /// <summary>Every bullet of the light rifle takes a good part of either bear's hit points, and never all.</summary>
    const string Rifle = Snipe_223.name;

    const int Level = 4;

    /// <summary>From the hunter to the bear's range: the bullet keeps all its energy so far.</summary>
    const float Afar = 60;

    /// <summary>Where he fires again, as the bear comes on. Any bullet so near finishes either bear.</summary>
    const float Near = 25;

    /// <summary>The penalty for a bear left wounded.</summary>
    const int Wound = 300;

    public enum Kind { Gray, Grizzly }

    [Theory]
    [InlineData(Kind.Gray, false)]
    [InlineData(Kind.Gray, true)]
    [InlineData(Kind.Grizzly, false)]
    [InlineData(Kind.Grizzly, true)]
    public void A_wounded_bear_runs_the_hunter_down_and_his_hunt_ends_in_the_menu_with_the_wound_on_it(
        Kind kind, bool stepsAside)
    {
        using var glade = Bear(kind);
        var (run, player, bear) = (glade.Run, new Player(glade.Run), (WalkerRecord)glade.Herd[0]);
        var overlay = run.The<ScreenFader>().Owner.Get<CanvasGroup>();

        player.ShootAt(glade.First).Wait(0.2);
        Assert.Equal((true, false), (bear.MoveScript.isInjure, bear.MoveScript.isDead()));
        Assert.InRange(bear.HitPoint, 2, bear.maxHP * 9 / 10);
        Assert.Equal(Wound, run.Runtime.Single<ScoreManager>().GetScoreWound());

        // With the rifle still up he steps aside slower than either bear runs, and it turns after him.
        var stood = player.Capsule.Position.Plan;
        if (stepsAside)
            run.Input.Press(Key.D);
        run.Until(() => glade.Hunter.Walker.IsDead, withinSeconds: 30);
        run.Input.Release(Key.D);
        var fell = player.Capsule.Position.Plan;
        Assert.Equal(stepsAside, Vector2.Distance(stood, fell) > 5);
        Assert.InRange(Vector2.Distance(glade.First.Position.Plan, fell), 0, 6);

        // Halfway through the dark he can no longer walk.
        player.Hold(2, Key.W);
        Assert.Equal(0.5f, overlay.Opacity, tolerance: 0.02f);
        Assert.InRange(Vector2.Distance(fell, player.Capsule.Position.Plan), 0, 0.01f);

        run.Until(() => run.Scenes.ActiveName == SceneName.Menu, withinSeconds: 8);
        Assert.Equal(1, run.Preferences.Int(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING));
        var saved = new ResultHuntingManager(run.Preferences);
        saved.RestoreObject();
        Assert.Equal((Wound, 0), (saved.ResultHunting.countWounded, saved.ResultHunting.countBearAll));
    }

    [Theory]
    [InlineData(Kind.Gray)]
    [InlineData(Kind.Grizzly)]
    public void A_bear_killed_in_its_charge_shows_its_points_and_takes_back_its_wound(Kind kind)
    {
        using var glade = Bear(kind);
        var (run, player) = (glade.Run, new Player(glade.Run));
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        var start = Expirience.levels[Level];

        player.ShootAt(glade.First).Wait(0.2);
        Assert.Equal((Wound, Wound, start), Standing());

        run.Until(() => glade.First.Position.DistanceTo(player.Capsule.Position) < Near, withinSeconds: 10);
        player.ShootAhead(glade.First).Wait(0.2);
        Assert.True(glade.Herd[0].MoveScript.isDead());
        Assert.Equal("100", run.The<MoveScore>().Shown);
        Assert.Equal((0, 0, start + 100), Standing());
        Assert.Equal(1, tally.countBearAll);

        // Killed at a run, it slides on and lies short of him.
        player.Wait(3);
        Assert.False(glade.Hunter.Walker.IsDead);
        Assert.InRange(glade.First.Position.DistanceTo(player.Capsule.Position), 5, Near);

        (int, int, int?) Standing() => (run.Runtime.Single<ScoreManager>().GetScoreWound(), tally.countWounded,
            run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));
    }

    static Glade Bear(Kind kind)
    {
        var glade = new Glade(Species.Bear, roll: kind == Kind.Gray ? 0 : Turns, distance: Afar, radius: 5,
            stored: stored =>
            {
                stored.Equip(Rifle);
                stored.Promote(Level);
            });
        Assert.IsType(kind == Kind.Gray ? typeof(BearGrayMoveScript) : typeof(BearGrizliMoveScript),
            glade.Herd[0].MoveScript);
        glade.Dice.Roll = Turns;
        return glade;
    }
}
