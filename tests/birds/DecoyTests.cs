using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using static Stillhunt.Tests.Birds.Fowling;

namespace Stillhunt.Tests.Birds;

public class DecoyTests
{
    /// <summary>From the call until the last goose of a flock has gone out of sight again.</summary>
    const double VisitSeconds = 50;

    [Fact]
    public void From_the_hide_the_decoy_brings_flock_after_flock_within_range_to_be_shot_at_or_let_go()
    {
        using var run = TestGame.Open("Hungary", stored => stored.Promote(1));
        var player = new Player(run);
        var blind = new Blind(player);
        Assert.Equal((true, false), (blind.IsMarked, blind.IsOpen));

        blind.Enter();
        Assert.Equal((false, true), (blind.IsMarked, blind.IsOpen));
        blind.Sit();

        bool[] shoots = [true, false, true];
        var shot = new List<int>();
        foreach (var shooting in shoots)
        {
            var flock = blind.Call();
            if (shooting)
                run.Settle(player.Bag(() => flock, VisitSeconds), "Hungary");
            else
                player.AwaitWithin(() => flock, InRange, VisitSeconds);
            run.Until(() => blind.HasLeft, VisitSeconds);
            shot.Add(flock.Count(goose => goose.isDead()));
        }

        Assert.Equal(shoots, shot.Select(geese => geese > 0));
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        Assert.Equal((shot.Sum(), shot.Sum(), 0), (tally.countGooseAll, tally.countGooseTake, tally.countBrindletAll));
    }

    /// <summary>
    /// The hide tells of each first time once: his first entry, the first press that sits him down, the first that
    /// stands him up (each named after the posture that he leaves), and the first blow of the decoy. Seated he
    /// frightens the geese only from 25 away, standing from 70, from the press on.
    /// </summary>
    [Fact]
    public void The_hide_tells_of_each_first_time_once_and_the_geese_fear_him_less_while_he_sits()
    {
        using var run = TestGame.Open("Hungary", stored => stored.Promote(1));
        var player = new Player(run);
        var blind = new Blind(player).Enter();
        var fears = new List<float>();
        for (var press = 0; press < 4; press++)
            fears.Add(blind.Sit().Geese.distance);
        player.Tap(Key.E).Wait(1).Tap(Key.E);

        Assert.Equal([25, 70, 25, 70], fears);
        Assert.Equal(
            [Global.PARAMETER_GOOSE_ENTER, Global.PARAMETER_GOOSE_STAND, Global.PARAMETER_GOOSE_SIT, Global.PARAMETER_GOOSE_DECOY],
            run.Events.Lines.Where(line => line.StartsWith("goose_", StringComparison.Ordinal)));
    }
}
