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
}
