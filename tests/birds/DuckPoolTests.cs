using Stillhunt.Content;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

public class DuckPoolTests
{
    const string Map = "Kuwait";

    /// <summary>Ducks have come in, landed and begun to swim by then.</summary>
    const double SwimmingWithin = 40;

    /// <summary>A duck that takes off from the water is out of sight by then.</summary>
    const double FlownOutWithin = 40;

    /// <summary>More than a duck's hit points.</summary>
    const int Killing = 100;

    /// <summary>
    /// One duck of a swimming flock takes off ahead of the others, as at the end of its swim, and is gone. When one
    /// of those left is hit, the rest of the flock leaves, and the one that is gone is left alone, free for a new
    /// flock.
    /// </summary>
    [Fact]
    public void A_kill_sends_off_the_rest_of_its_flock_and_passes_over_one_that_has_flown_out()
    {
        using var run = TestGame.Open(Map, stored => stored.Promote(0));
        var ducks = run.The<DuckSpawnScript>();
        DuckContainer? early = null;
        run.Until(() => (early = ducks.birdList.FirstOrDefault(duck => IsSwimming(duck) && MatesOf(duck).Count > 0))
            is not null, SwimmingWithin);
        var mates = MatesOf(early!);
        var (shot, rest) = (mates[0], mates[1..]);

        early!.FlyToEnd();
        run.Until(() => early.IsDestroy, FlownOutWithin);
        shot.GetPrefab().Send(Impact.Message, new Impact(Vector3.Zero, Killing));
        Assert.Equal((true, false, false), (early.IsDestroy, early.IsFly, early.IsAway));
        Assert.False(shot.IsAlive);
        Assert.All(rest, duck => Assert.True(duck is { IsAway: true, IsFly: true }));

        List<DuckContainer> MatesOf(DuckContainer duck) =>
            ducks.birdList.FindAll(mate => mate != duck && mate.Tag == duck.Tag);
    }

    /// <summary>More ducks in the preferences than the water has room for, saved just now.</summary>
    [Fact]
    public void A_stored_count_above_the_size_of_the_pool_gives_a_full_pool()
    {
        const int TooMany = 40;
        var keys = HerdKeys.Duck.On(Map);
        using var run = TestGame.Prepare(stored => stored.Promote(0));
        run.Preferences.Set(keys.Count, TooMany);
        run.Preferences.Set(keys.Time, (int)run.Calendar.Now.ToUnixTimeSeconds());
        run.Preferences.Set(keys.Second, 0);
        var ducks = run.BootInto(Map).The<DuckSpawnScript>();

        var full = ducks.Size;
        Assert.Equal((full, full, full),
            (ducks.Alive, ducks.birdList.Count(duck => duck.IsAlive), run.Preferences.Int(keys.Count)));
        run.Until(() => ducks.birdList.Any(duck => duck.IsFly), SwimmingWithin);
    }


    static bool IsSwimming(DuckContainer duck) =>
        duck is { IsFly: true, IsDestroy: false } && duck.GetMovingScript().isSwim;
}
