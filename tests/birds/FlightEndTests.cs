using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using Stillhunt.Tests.Animals;
using static Stillhunt.Tests.Birds.Fowling;

namespace Stillhunt.Tests.Birds;

public class FlightEndTests
{
    /// <summary>Long enough for partridges to fly out of sight and back, and for several flocks to visit.</summary>
    const double HuntSeconds = 180;

    const int FlushedPheasants = 3;

    /// <summary>A flock called to the hide has come and gone within a minute.</summary>
    const int FlocksAtLeast = (int)(HuntSeconds / 60);

    /// <summary>
    /// He shoots into the thick of the partridges, which sends the rest far off and back, and then watches from the
    /// shore without firing. Pigeons fly from perch to perch, and flock after flock of ducks comes in and swims its
    /// way undisturbed.
    /// </summary>
    [Fact]
    public void On_the_lagoon_every_flight_and_every_swim_ends()
    {
        using var run = TestGame.Open("Kuwait", stored => stored.Promote(0));
        var (player, watch) = (new Player(run), new FlightWatch(run));
        var partridges = run.The<PartridgeSpawnScript>();
        var inTheThick = partridges.Herd.MaxBy(partridge => partridges.Herd.Count(
            other => other.IsWithin(partridges.distanceNearHit, partridge.GetPrefab().Position)))!;
        player.BringDown(inTheThick.MoveScript, InRange);
        watch.Look();
        player.GoToTheShore(run.The<DuckSpawnScript>());
        HuntOn(player, watch);

        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults));
        Assert.Superset(new HashSet<string> { Species.Pigeon, Species.Partridge, Species.Duck }, watch.Flown);
    }

    /// <summary>
    /// He flushes a few pheasants on his way to the hide, and then calls geese for the rest of the time, firing at
    /// those that come in range. Ducks come and go on the marsh, and brindlets fly about their snags.
    /// </summary>
    [Fact]
    public void On_the_marsh_every_flight_ends_and_no_goose_is_left_hanging_in_the_way_of_the_next_call()
    {
        using var run = TestGame.Open("Hungary", stored => stored.Promote(1));
        var (player, watch) = (new Player(run), new FlightWatch(run));
        var pheasants = run.The<PheasantSpawnScript>().Herd;
        for (var flushed = 0; flushed < FlushedPheasants; flushed++)
        {
            player.Stalk(player.Nearest(pheasants.Where(pheasant => pheasant.IsAbout)).Owner, Flushing, running: true);
            watch.Look();
        }

        var (blind, flocks) = (new Blind(player).Enter().Sit(), 0);
        HuntOn(player, watch, () =>
        {
            if (blind.IsLit)
            {
                blind.Call();
                flocks++;
            }
            else if (blind.Flock.FirstOrDefault(goose => player.HasInRange(goose)) is { } goose
                && !player.Gun.weaponController.flagReload)
            {
                player.ShootAt(goose.Owner);
            }
        });

        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults));
        Assert.Superset(
            new HashSet<string> { Species.Brindlet, Species.Pheasant, Species.Duck, Species.Goose }, watch.Flown);
        Assert.True(flocks >= FlocksAtLeast, $"Only {flocks} flocks came to the decoy.");
    }

    /// <summary>Until the time is up, he looks round once a second, and does what he came for.</summary>
    static void HuntOn(Player player, FlightWatch watch, Action? everySecond = null)
    {
        for (var end = player.Run.Runtime.Clock.Seconds + HuntSeconds; player.Run.Runtime.Clock.Seconds < end;)
        {
            watch.Look();
            everySecond?.Invoke();
            player.Wait(1);
        }
    }
}
