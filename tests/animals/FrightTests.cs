/*
 * Pins down what frightens animals, how far off, for how long, and when the fright turns into an
 * attack. Each test places animals at exact distances, lets the spawner tick, since that is when
 * it looks for the hunter, and then judges by speed through Runs. Attacks are recognised by
 * isSeeHunter and by the last line of the log.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Animals;

public class FrightTests
{
    /// <summary>
    /// The distances lie 3 to either side of a limit: a deer minds the hunter at 27 but not at 33,
    /// and a shot at 147 but not at 153.
    /// </summary>
    [Theory]
    [InlineData(Species.Deer, 27, false, true, false)]
    [InlineData(Species.Deer, 33, false, false, false)]
    [InlineData(Species.Deer, 147, true, true, false)]
    [InlineData(Species.Deer, 153, true, false, false)]
    [InlineData(Species.Hare, 37, false, true, true)]
    [InlineData(Species.Hare, 43, false, false, false)]
    [InlineData(Species.Hare, 47, true, true, true)]
    public void The_hunter_frightens_the_first_in_range_or_every_hare(
        string species, float distance, bool afterShot, bool firstRuns, bool secondRuns)
    {
        // The second animal stands just as far behind him as the first does ahead, so distance
        // cannot explain why only one deer runs.
        using var glade = new Glade(species, size: 2).Tick().Put(distance).Put(-distance, animal: 1);
        if (afterShot)
            glade.Hunter.Hunt.SendShotMessage();
        glade.Tick();
        Assert.Equal([firstRuns, secondRuns], glade.Herd.Select(Runs));
    }

    [Fact]
    public void A_shot_is_feared_for_one_tick()
    {
        using var glade = new Glade(Species.Deer).Tick();
        glade.Hunter.Hunt.SendShotMessage();
        // The first tick uses up the shot while the deer is still far off. At 100 it is then
        // within range of a shot but too far to mind the hunter alone.
        Assert.False(Runs(glade.Tick().Put(100).Tick().Herd[0]));
    }

    [Theory]
    [InlineData(Species.Deer, true)]
    [InlineData(Species.Hare, false)]
    public void Only_a_hare_calms_down(string species, bool runsOn)
    {
        // The weak hit only sets it running; what counts is its pace after that run has ended.
        using var glade = new Glade(species).Tick().Hit(1);
        glade.Run.Until(() => !glade.Herd[0].isMove, withinSeconds: 40);
        Assert.Equal(runsOn, Runs(glade.Tick(3).Herd[0]));
    }

    /// <summary>
    /// The boar's 70 and 71 mark the limit: only the higher roll attacks. The calf and the fox
    /// attack after a hit close by, but not when he comes near, and the calf's line starts with the
    /// Cyrillic letter U+0441, not a Latin c.
    /// </summary>
    [Theory]
    [InlineData(Species.Boar, 70, null, null)]
    [InlineData(Species.Boar, 71, "boar attack 1000 is alive True", "boar attack 1000 is alive True")]
    [InlineData(Species.Bear, 71, "bear attack 3000 is alive True", "bear attack 3000 is alive True")]
    [InlineData(Species.Wolf, 71, "wolf attack 500 is alive True", "wolf attack 500 is alive True")]
    [InlineData(Species.Calf, 71, null, "\u0441alf attack 400 is alive True")]
    [InlineData(Species.Fox, 71, null, "fox attack 80 is alive True")]
    [InlineData(Species.Moose, 99, null, null)]
    public void A_fright_may_send_an_animal_at_the_hunter(string species, int roll, string? nearHim, string? nearHit)
    {
        Assert.Equal(nearHim, OrderAfter(glade => glade.Put(25).Tick()));
        Assert.Equal(nearHit, OrderAfter(glade => glade.Spawner.RunAfterFear(glade.First.Position + Vector3.Right * 49)));

        // Each fright gets a glade of its own, so neither the log nor the order of one can leak
        // into the other.
        string? OrderAfter(Action<Glade> frighten)
        {
            using var glade = new Glade(species, roll: roll).Tick();
            frighten(glade);
            Assert.True(Runs(glade.Herd[0]));
            return ((WalkerRecord)glade.Herd[0]).isSeeHunter ? glade.Run.Log.Lines.Last() : null;
        }
    }

    /// <summary>
    /// Walking scripts run at any speed from 5 up, while any other animal must have a
    /// BeastMoveScript at exactly 12, or the cast throws.
    /// </summary>
    static bool Runs(HerdRecord animal) =>
        animal.MoveScript is WalkingScript walker ? walker.speed >= 5 : ((BeastMoveScript)animal.MoveScript).speed == 12;
}
