using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Perching;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

public class WoundedBirdTests
{
    /// <summary>Flock after flock of ducks comes in to the water meanwhile.</summary>
    const double VisitingSeconds = 120;

    /// <summary>
    /// Weak pellets leave a bird flying on, for no experience and no kill, even with a single hit point left; the
    /// hit that brings it down is booked, once. A pigeon has 3 hit points, a duck 20.
    /// </summary>
    [Theory]
    [InlineData(Species.Pigeon, new[] { 1 }, false)]
    [InlineData(Species.Pigeon, new[] { 2 }, false)]
    [InlineData(Species.Pigeon, new[] { 2, 1 }, true)]
    [InlineData(Species.Duck, new[] { 5, 14 }, false)]
    [InlineData(Species.Duck, new[] { 5, 5, 10 }, true)]
    public void A_bird_that_a_hit_leaves_alive_flies_on_and_earns_nothing_until_it_falls(
        string species, int[] energies, bool falls)
    {
        using var run = TestGame.Open("Kuwait");
        var player = new Player(run);
        var bird = species == Species.Pigeon ? run.The<PigeonSpawnScript>().Herd[0].MoveScript : AVisitingDuck(run);
        var before = Experience(run);

        foreach (var energy in energies)
            player.Gun.Ledger.Strike(bird.Owner, new Impact(Vector3.Zero, energy));

        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        var killed = falls ? 1 : 0;
        Assert.Equal((falls, killed), (bird.isDead(), tally.Killed(species)));
        Assert.Equal(killed * Expirience.experience[species], Experience(run) - before);
    }

    static AnimalScript AVisitingDuck(Simulation run)
    {
        var ducks = run.The<DuckSpawnScript>();
        run.Until(() => ducks.birdList.Any(duck => duck.IsFly), VisitingSeconds);
        return ducks.birdList.First(duck => duck.IsFly).GetMovingScript();
    }

    static int Experience(Simulation run) => run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0;
}
