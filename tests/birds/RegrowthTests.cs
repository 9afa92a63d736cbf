using Stillhunt.Content.Maps;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Birds;

public class RegrowthTests
{
    /// <summary>A regrown bird can be counted up to a restore, which comes every third second, after its time.</summary>
    const long Restores = 3;

    /// <summary>
    /// A map's flock that was two short when the hunt began grows back by one bird at a time, one every so many
    /// seconds of the hunt, and stops when it is whole.
    /// </summary>
    [Theory]
    [InlineData("Hungary", Species.Goose, 120)]
    [InlineData("Kuwait", Species.Duck, 300)]
    [InlineData("Kuwait", Species.Pigeon, 300)]
    public void A_flock_that_has_lost_birds_grows_back_during_the_hunt_one_bird_at_a_time(
        string map, string species, int seconds)
    {
        var keys = species switch
        {
            Species.Goose => HerdKeys.Goose,
            Species.Duck => HerdKeys.Duck,
            _ => HerdKeys.Brindlet,
        };
        var sheet = HuntingMap.All.Single(sheet => sheet.Name == map);
        var whole = sheet.Habitats.Single(habitat => habitat.Species == species).Count;
        using var run = TestGame.Open(map, stored =>
        {
            stored.Promote(sheet.Level);
            new SavedHerd(stored, keys.On(map), whole).Save(whole - 2, new SimulatedCalendar().Now.ToUnixTimeSeconds(), 0);
        });
        var flock = run.Scenes.All<AnimalSpawner>().Single(spawner => spawner.SpeciesName == species);
        Assert.Equal(whole - 2, flock.Alive);

        var began = flock.time;
        var grown = new List<long>();
        for (var alive = flock.Alive; flock.time < began + 2 * seconds + 2 * Restores + 30;)
        {
            run.Frames(1);
            if (flock.Alive != alive)
                grown.Add(flock.time - began);
            alive = flock.Alive;
        }

        Assert.Equal(whole, flock.Alive);
        Assert.Equal(2, grown.Count);
        Assert.InRange(grown[0], seconds - Restores, seconds + Restores);
        Assert.InRange(grown[1] - grown[0], seconds - Restores, seconds + Restores);
    }
}
