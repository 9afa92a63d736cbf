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

    /// <summary>One shot where it sits grows back there in time, alive, and is worth as much the second time.</summary>
    [Fact]
    public void A_pheasant_that_has_grown_back_sits_alive_and_counts_again_when_it_is_shot()
    {
        using var run = Open("Hungary");
        var player = new Player(run);
        var pheasants = run.The<PheasantSpawnScript>();
        var pheasant = player.Nearest(pheasants.Herd);
        var record = pheasants.Herd.Single(sitter => sitter.MoveScript == pheasant);
        player.Stalk(pheasant.Owner, InRange).Drop(pheasant);
        run.AwaitCollection().Until(() => record.IsAbout, pheasants.timeSpawn + Regrowing);

        // A carcass would have been collected by now.
        player.Wait(Regrowing);
        Assert.Equal((true, false), (pheasant.Owner.IsShown, pheasant.isDead()));
        player.Drop(pheasant);
        run.AwaitCollection();
        var tally = player.Gun.Ledger.resultHuntingManager.ResultHunting;
        Assert.Equal((2, 2), (tally.countPheasantAll, tally.countPheasantTake));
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
                var pheasant = player.Nearest(run.The<PheasantSpawnScript>().Herd);
                player.Stalk(pheasant.Owner, Flushing).Run.Until(() => pheasant.Flight is { IsUnderWay: true }, 2);
                return player.Drop(pheasant);
            case Chance.Called:
                var flock = new Blind(player).Enter().Sit().Call();
                return player.Drop(player.AwaitWithin(() => flock, InRange, withinSeconds: 30));
            default:
                var ducks = run.The<DuckSpawnScript>();
                var swimming = chance == Chance.Swimming;
                var duck = player.GoToTheShore(ducks).AwaitWithin(
                    () => Visiting(ducks, swimming), swimming ? float.MaxValue : InRange, withinSeconds: 60);
                return player.Stalk(duck.Owner, within: ducks.distanceFearSeetDown + 5).Drop(duck);
        }

        AnimalScript BringDown(IEnumerable<AnimalRecord> herd)
        {
            var bird = player.Nearest(herd);
            player.BringDown(bird, InRange);
            return bird;
        }
    }

    static IEnumerable<AnimalScript> Visiting(DuckSpawnScript ducks, bool swimming) =>
        ducks.birdList.Where(duck => duck is { IsFly: true, IsAway: false }).Select(duck => duck.GetMovingScript())
            .Where(duck => duck.isSwim == swimming);

    static Simulation Open(string map) =>
        TestGame.Open(map, stored => stored.Promote(HuntingMap.All.Single(sheet => sheet.Name == map).Level));

    static AnimalSpawner SpawnerOf(Simulation run, string species) =>
        run.Scenes.All<AnimalSpawner>().Single(spawner => spawner.SpeciesName == species);

    static int Experience(Simulation run) => run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS) ?? 0;
}
