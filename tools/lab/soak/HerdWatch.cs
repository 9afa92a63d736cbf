using Stillhunt.Game.Animals.Common;
using static Stillhunt.Lab.Soak.Wording;

namespace Stillhunt.Lab.Soak;

/// <summary>
/// Fails when a herd's number of the living disagrees for long with its records or with the minimap, or when a herd
/// comes back smaller than the hunter left it, for what is saved in between is all that it comes back from.
/// </summary>
sealed class HerdWatch
{
    // The minimap is brought up to date at the spawner's next tick, and a flock's pool may count a duck as alive
    // again a few ticks before its carcass has been cleared away.
    const double LongestDisagreement = 10;

    readonly Dictionary<Herd, double> disagreeingSince = [];
    readonly Dictionary<int, (int Alive, double At)> left = [];

    /// <summary>Notes how many of each herd are alive as the hunter leaves.</summary>
    public void Leave(HuntView hunt, double now)
    {
        for (var i = 0; i < hunt.Herds.Count; i++)
            left[i] = (hunt.Herds[i].Spawner.Alive, now);
        disagreeingSince.Clear();
    }

    /// <summary>Once the herds have been brought back, each must have at least as many as it was left with.</summary>
    public void Return(HuntView hunt)
    {
        for (var i = 0; i < hunt.Herds.Count; i++)
        {
            var herd = hunt.Herds[i];
            if (left.Remove(i, out var before) && herd.Spawner.Alive < before.Alive)
            {
                throw new Fault($"the {herd.Name} herd has come back with {herd.Spawner.Alive} alive, but had "
                    + $"{before.Alive} when the hunter left at {Moment(before.At)}");
            }
        }
    }

    public void Look(HuntView hunt, double now)
    {
        foreach (var herd in hunt.Herds)
        {
            var (alive, shown) = (herd.Spawner.Alive, Shown(herd.Spawner.Site.Counter));
            var living = herd.RecordsAreWholeHerd ? CountLiving(herd.Records) : alive;
            if (alive == shown && alive == living)
            {
                disagreeingSince.Remove(herd);
                continue;
            }

            disagreeingSince.TryAdd(herd, now);
            if (now - disagreeingSince[herd] > LongestDisagreement)
            {
                throw new Fault($"the {herd.Name} herd has counted {alive} alive since {Moment(disagreeingSince[herd])}, "
                    + $"while {living} of its records are alive and the minimap shows {shown}");
            }
        }
    }

    static int CountLiving(IReadOnlyList<AnimalRecord> records)
    {
        var living = 0;
        for (var i = 0; i < records.Count; i++)
            living += records[i].IsAlive ? 1 : 0;
        return living;
    }

    /// <summary>The number that the two digits show.</summary>
    static int Shown(LiveCounter counter) =>
        (counter.numberDecimal.Owner.IsShown ? Digit(counter, counter.numberDecimal) * 10 : 0)
        + Digit(counter, counter.numberHunderet);

    static int Digit(LiveCounter counter, MeshView digit)
    {
        for (var value = 0; value < counter.mats.Count; value++)
        {
            if (counter.mats[value] == digit.Material)
                return value;
        }

        return -1;
    }
}
