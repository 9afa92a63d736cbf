/*
 * Follows a herd over time: death, clearing away, return, the counter of the living and the legs
 * an animal walks. Most of it counts spawner ticks from a kill, so an added or dropped Tick shifts
 * every later check. The last test leaves the spawner aside and steers a deer by messages to look
 * at one turn.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Animals;

public class HerdTests
{
    // A bear's carcass outlasts the first turn of the regrowth, which is then lost.
    [Theory]
    [InlineData(Species.Wolf, 151, 180, 600)]
    [InlineData(Species.Bear, 301, 357, 2400)]
    [InlineData(Species.Fox, 61, 180, 100)]
    [InlineData(Species.Hare, 46, 300, 50 - 10_000)]
    public void A_carcass_is_cleared_away_and_the_animal_comes_back(string species, int goneAt, int backAt, int hitPoints)
    {
        using var glade = new Glade(species).Tick().Kill();
        var animal = glade.Herd[0];
        glade.Tick(goneAt - 1);
        Assert.True(glade.First.IsShown);
        Assert.False(glade.Tick().First.IsShown);

        // This stops one tick short of the return. For the wolf, 150 + 1 + 28 = 179 ticks have
        // passed since the kill, and the next is the 180th.
        glade.Tick(backAt - goneAt - 1);
        Assert.False(animal.IsAlive);
        glade.Tick();
        // The record comes back to life before its body is shown, which takes up to three more
        // ticks.
        Assert.Equal((true, false, hitPoints), (animal.IsAlive, glade.First.IsShown, animal.HitPoint));

        glade.Tick(3);
        Assert.False(animal.MoveScript.isDead());
        Assert.Matches("walk|trot", glade.First.Get<Animator>().State);
    }

    [Fact]
    public void A_boar_that_revives_beside_the_hunter_is_not_lost_to_an_order_it_cannot_hear()
    {
        using var glade = new Glade(Species.Boar).Tick().Kill().Tick(179);
        // At 25 from the boar's starting point he is near enough to frighten it, and the roll of
        // 99 turns that fright into an attack just as it returns.
        glade.Hunter.Capsule.Position = glade.Herd[0].StartPosition + new Vector3(25, 3.5f, 0);
        glade.Dice.Roll = 99;
        Assert.True(glade.Tick(2).First.IsShown);
    }

    [Fact]
    public void The_counter_shows_the_living_without_a_leading_nought()
    {
        using var glade = new Glade(Species.Hare, size: 10).Tick();
        var counter = glade.Spawner.Site.Counter;
        // Despite their names, numberDecimal holds the tens and numberHunderet the units: ten
        // hares show mats[1] and mats[0], nine hide the tens and show mats[9].
        Assert.Equal((true, counter.mats[1], counter.mats[0]), Shown());
        glade.Kill().Tick();
        Assert.Equal((false, counter.mats[0], counter.mats[9]), Shown());

        (bool, Material, Material) Shown() =>
            (counter.numberDecimal.Owner.IsShown, counter.numberDecimal.Material, counter.numberHunderet.Material);
    }

    [Fact]
    public void A_herd_with_only_one_point_stays_on_it()
    {
        // A radius of 0 leaves the spawner no second point to choose, so the leg must end where it
        // starts.
        using var glade = new Glade(Species.Deer, radius: 0).Tick(3);
        Assert.Equal(glade.Herd[0].StartPosition, glade.Herd[0].FinishPosition);
    }

    [Fact]
    public void An_animal_turns_about_along_an_arc_and_sets_out_again_from_where_it_arrives()
    {
        using var glade = new Glade(Species.Deer).Tick();
        var (deer, target) = ((WalkerRecord)glade.Herd[0], glade.First.Position - glade.First.Forward * 80);
        deer.GetMovingScript().Run();
        deer.MoveToFinish();
        // The leg under way has to be broken off before the new target is sent.
        glade.First.Send("AbortFlyToTarget");
        glade.First.Send("MoveToTarget", target);

        // Read after the messages, which leave the record's own finish alone; on arrival that
        // finish becomes the next start.
        var (finish, ahead) = (deer.FinishPosition, glade.First.Forward);
        glade.Run.Frames(49);
        // Fifty steps of 0.02 make one radian, about 57.3 degrees, so 48.3 to 66.3 pass. Snapping
        // round to the target behind it would give 180.
        Assert.Equal(float.RadiansToDegrees(50 * 0.02f), ahead.DegreesTo(glade.First.Forward), tolerance: 9f);

        glade.Run.Until(() => !deer.isMove, withinSeconds: 20);
        Assert.InRange(glade.First.Position.DistanceTo(target), 0, 5);
        Assert.Equal(finish, deer.StartPosition);
        Assert.True(glade.Tick().Herd[0].isMove);
    }
}
