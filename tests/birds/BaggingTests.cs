using Stillhunt.Content.Maps;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.Animals.Birds.Perching;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Tests.Animals;
using static Stillhunt.Tests.Birds.Fowling;

namespace Stillhunt.Tests.Birds;

public class BaggingTests
{
    public enum Chance { Perched, OnFoot, Swimming, Flying, Flushed, Called }

    /// <summary>Beyond its time to grow back, before a pheasant is in its place again.</summary>
    const double Regrowing = 10;

    /// <summary>So far apart that one pheasant cannot stand in the way of a shot at another.</summary>
    const float Apart = 5;

    /// <summary>A flushed pheasant is out of range by then.</summary>
    const double FlushingSeconds = 10;

    /// <summary>A called flock comes in and turns back within this.</summary>
    const double CallingSeconds = 40;

    /// <summary>Flock after flock of ducks comes in to the water meanwhile.</summary>
    const double VisitingSeconds = 120;

    /// <summary>He looks up and takes a new line toward a duck this often.</summary>
    const double Glance = 0.25;

    /// <summary>
    /// Every bird is shot with the gun that a new player has. Each lies still where it fell, is collected within
    /// five seconds, and is counted for its own kind, with its experience.
    /// </summary>
    [Theory]
    [InlineData("Kuwait", Species.Pigeon, Chance.Perched)]
    [InlineData("Kuwait", Species.Partridge, Chance.OnFoot)]
    [InlineData("Kuwait", Species.Duck, Chance.Swimming)]
    [InlineData("Kuwait", Species.Duck, Chance.Flying)]
    [InlineData("Hungary", Species.Brindlet, Chance.Perched)]
    [InlineData("Hungary", Species.Pheasant, Chance.Flushed)]
    [InlineData("Hungary", Species.Goose, Chance.Called)]
    public void A_bird_shot_with_the_first_gun_comes_down_where_he_can_take_it_and_counts_for_its_kind(
        string map, string species, Chance chance)
    {
        using var run = Open(map);
        var player = new Player(run);
        var (flock, experience) = (SpawnerOf(run, species), Experience(run));
        var alive = flock.Alive;

        var bird = Shoot(player, chance);
        run.Settle(bird, map);
        run.AwaitCollection();

        var killed = alive - flock.Alive;
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        Assert.Equal([(species, killed, killed)], Species.All.Where(kind => tally.Killed(kind) > 0)
            .Select(kind => (kind, tally.Killed(kind), tally.Collected(kind))));
        Assert.Equal(killed * Expirience.experience[species], Experience(run) - experience);
    }

    /// <summary>
    /// One shot where it sits alone grows back there in time, alive, and is worth as much the second time. Two that
    /// sit together would take each other's shot.
    /// </summary>
    [Fact]
    public void A_pheasant_that_has_grown_back_sits_alive_and_counts_again_when_it_is_shot()
    {
        using var run = Open("Hungary");
        var player = new Player(run);
        var pheasants = run.The<PheasantSpawnScript>();
        var alone = pheasants.Herd.Where(
            sitter => pheasants.Herd.Count(other => other.IsWithin(Apart, sitter.StartPosition)) == 1);
        var pheasant = player.Nearest(alone);
        var record = pheasants.Herd.Single(sitter => sitter.MoveScript == pheasant);
        player.Stalk(pheasant.Owner, Sitting).Drop(pheasant);
        run.AwaitCollection().Until(() => record.IsAbout, pheasants.timeSpawn + Regrowing);

        // A carcass would have been collected by now.
        player.Wait(CollectionSeconds);
        Assert.Equal((true, false), (pheasant.Owner.IsShown, pheasant.isDead()));
        var alive = pheasants.Alive;
        player.Stalk(pheasant.Owner, Sitting).Drop(pheasant);
        run.AwaitCollection();
        var killed = 1 + alive - pheasants.Alive;
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        Assert.Equal((killed, killed), (tally.countPheasantAll, tally.countPheasantTake));
    }

    static AnimalScript Shoot(Player player, Chance chance)
    {
        var run = player.Run;
        switch (chance)
        {
            case Chance.Perched:
                return BringDown(run.Scenes.All<PerchingSpawner>().Single().Herd);
            case Chance.OnFoot:
                return BringDown(run.The<PartridgeSpawnScript>().Herd);
            case Chance.Flushed:
                var pheasants = run.The<PheasantSpawnScript>().Herd;
                player.Stalk(player.Nearest(pheasants).Owner, Flushing);
                return player.Bag(() => pheasants.Select(pheasant => pheasant.MoveScript)
                    .Where(pheasant => pheasant.Flight is { IsUnderWay: true }), FlushingSeconds);
            case Chance.Called:
                var flock = new Blind(player).Enter().Sit().Call();
                return player.Bag(() => flock, CallingSeconds);
            default:
                return Meet(run.The<DuckSpawnScript>(), swimming: chance == Chance.Swimming);
        }

        AnimalScript BringDown(IEnumerable<AnimalRecord> herd)
        {
            var bird = player.Nearest(herd);
            player.BringDown(bird, InRange);
            return bird;
        }

        // From the shore he goes to meet a duck, and back to try another if it lands, takes off or flies on unhurt.
        AnimalScript Meet(DuckSpawnScript ducks, bool swimming)
        {
            for (var end = run.Runtime.Clock.Seconds + VisitingSeconds; run.Runtime.Clock.Seconds < end;)
            {
                player.Lower().GoToTheShore(ducks);
                run.Until(() => Visiting(ducks, swimming).Any(), VisitingSeconds);
                var duck = Visiting(ducks, swimming).First();
                while (IsAsItWas(duck) && !player.HasInRange(duck))
                    player.Lower().WalkTo(duck.Owner.Position.Plan, running: true, withinSeconds: Glance);
                if (IsAsItWas(duck) && player.FireAt(duck, Visiting(ducks, swimming)) is { } dropped)
                    return dropped;
            }

            throw new TimeoutException($"In {VisitingSeconds} s no duck came down to him.");

            bool IsAsItWas(DuckFlyingScript duck) => player.HasInRange(duck, float.MaxValue) && duck.isSwim == swimming;
        }
    }

    static IEnumerable<DuckFlyingScript> Visiting(DuckSpawnScript ducks, bool swimming) => ducks.birdList
        .Where(duck => duck is { IsFly: true }).Select(duck => duck.GetMovingScript())
        .Where(duck => duck.isSwim == swimming);

    static Simulation Open(string map) =>
        TestGame.Open(map, stored => stored.Promote(HuntingMap.All.Single(sheet => sheet.Name == map).Level));

    static AnimalSpawner SpawnerOf(Simulation run, string species) =>
        run.Scenes.All<AnimalSpawner>().Single(spawner => spawner.SpeciesName == species);

    static int Experience(Simulation run) => run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0;
}
