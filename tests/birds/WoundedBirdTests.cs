using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Perching;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

public class WoundedBirdTests
{
    /// <summary>Flock after flock of ducks comes in to the water meanwhile.</summary>
    const double VisitingSeconds = 120;

    /// <summary>
    /// Weak pellets leave a bird flying on, and a hare running, for no experience and no kill, even with a single hit
    /// point left; the hit that brings it down is booked, once. A pigeon has 3 hit points, a duck 20, a hare 50.
    /// </summary>
    [Theory]
    [InlineData(Species.Pigeon, new[] { 1 }, false)]
    [InlineData(Species.Pigeon, new[] { 2 }, false)]
    [InlineData(Species.Pigeon, new[] { 2, 1 }, true)]
    [InlineData(Species.Duck, new[] { 5, 14 }, false)]
    [InlineData(Species.Duck, new[] { 5, 5, 10 }, true)]
    [InlineData(Species.Hare, new[] { 20, 20 }, false)]
    [InlineData(Species.Hare, new[] { 20, 20, 10 }, true)]
    public void A_bird_or_a_hare_that_a_hit_leaves_alive_goes_on_and_earns_nothing_until_it_falls(
        string species, int[] energies, bool falls)
    {
        using var run = TestGame.Open("Kuwait");
        var player = new Player(run);
        var bird = species switch
        {
            Species.Pigeon => AMoving(run, run.The<PigeonSpawnScript>().Herd.Select(pigeon => pigeon.MoveScript)),
            Species.Hare => AMoving(run, run.The<HareSpawnScript>().Herd.Select(hare => hare.MoveScript)),
            _ => AVisitingDuck(run),
        };
        var before = Experience(run);

        foreach (var energy in energies)
            player.Gun.Ledger.Strike(bird.Owner, new Impact(Vector3.Zero, energy));

        if (!falls)
            Assert.True(IsMoving(run, bird), $"The wounded {species} stopped where it was hit.");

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

    /// <summary>The first of them seen on its way, for a hit must not stop it.</summary>
    static AnimalScript AMoving(Simulation run, IEnumerable<AnimalScript> animals)
    {
        AnimalScript? moving = null;
        run.Until(() => (moving = animals.FirstOrDefault(animal => IsMoving(run, animal))) is not null, VisitingSeconds);
        return moving!;
    }

    /// <summary>Whether it goes over the ground in a third of a second, at least as fast as a hare walks.</summary>
    static bool IsMoving(Simulation run, AnimalScript animal)
    {
        var at = animal.Owner.Position.Plan;
        run.Frames(10);
        return Vector2.Distance(animal.Owner.Position.Plan, at) > 0.4f;
    }

    static int Experience(Simulation run) => run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0;
}
