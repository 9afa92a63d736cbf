using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.Animals.Common;
using static Stillhunt.Lab.Soak.Wording;

namespace Stillhunt.Lab.Soak;

/// <summary>Times every leg and every flight, and fails on one that goes on far longer than any can.</summary>
sealed class JourneyWatch(Tally tally)
{
    // A leg runs between two points of one home range, and no range is 200 m across. The slowest walker, the
    // partridge at 0.8 m/s, needs about four minutes for that, and rests take no more than half of any walker's time.
    // A flushed partridge's leg also holds its flight out beyond 448 m and back, which takes it a minute or so.
    const double LongestLeg = 12 * 60;

    // A flight crosses at most a map of 1000 m, at ten metres a second or more. The slowest that counts, a duck
    // swimming its stretch of water at under a metre a second, is over in a minute and a half.
    const double LongestFlight = 5 * 60;

    readonly Dictionary<HerdRecord, double> legs = [];

    /// <summary>A new hunt has none of the last one's animals.</summary>
    public void Forget() => legs.Clear();

    public void Look(HuntView hunt, double now)
    {
        foreach (var herd in hunt.Herds)
        {
            for (var i = 0; i < herd.Records.Count; i++)
            {
                var record = herd.Records[i];
                if (record is HerdRecord walker and not PheasantContainer)
                    LookAtLeg(walker, now);
                if (record.MoveScript is { Owner.IsGone: false, Flight: { IsUnderWay: true } flight } bird)
                    LookAtFlight(bird, flight, now);
            }
        }
    }

    // The herd waits for a leg from the moment that it sends the animal off until the animal tells it that it has
    // arrived, so the record says whether one is under way. The game keeps no time of its start, so this does. A
    // pheasant counts as moving while it sits waiting to be flushed, which may be for good; its flight is timed.
    void LookAtLeg(HerdRecord walker, double now)
    {
        if (!walker.isMove)
        {
            if (legs.Remove(walker, out var began))
                tally.LongestLeg = Math.Max(tally.LongestLeg, now - began);
            return;
        }

        var seconds = now - legs.GetValueOrDefault(walker, now);
        legs.TryAdd(walker, now);
        tally.LongestLeg = Math.Max(tally.LongestLeg, seconds);
        if (seconds > LongestLeg)
        {
            var heading = walker is WalkerRecord { isSeeHunter: true } ? "the hunter" : Place(walker.FinishPosition);
            throw new Fault($"{Describe(walker.GetPrefab())} has been on one leg for {Minutes(seconds)}, "
                + $"heading for {heading} from {Place(walker.StartPosition)}");
        }
    }

    void LookAtFlight(AnimalScript bird, IFlight flight, double now)
    {
        var seconds = now - flight.SetOutAt;
        tally.LongestFlight = Math.Max(tally.LongestFlight, seconds);
        if (seconds > LongestFlight)
            throw new Fault($"{Describe(bird.Owner)} has been flying for {Minutes(seconds)}, heading for {Place(flight.Target)}");
    }
}
