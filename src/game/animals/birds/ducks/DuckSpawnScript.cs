/*
 * Keeps a pool of duck records and sends them out in flocks. StartGame fills the pool, and Tend
 * then launches a flock whenever the clock passes timeStart, hands the time to each duck that has
 * a body and clears away old carcasses. The ducks of a flock share one tag, so a fright or a death
 * finds the flock by its tag and sends the rest of it off together. Records are used again:
 * ReviveOne brings one back instead of adding another.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Ducks;

/// <summary>Sends two or three ducks of a map's pool to one of its water spots, every half minute or so.</summary>
public sealed class DuckSpawnScript : FlockSpawner
{
    /// <summary>Each duck of a flock keeps this much further from the spot than the next.</summary>
    public static readonly Vector3 Spacing = new(4, 0, 4);

    public const int LargestFlock = 3;

    long timeStart;
    int TAG = 1;

    public DuckSpawnScript() : base(Species.Duck, HerdKeys.Duck)
    {
        Size = 23;
        timeSpawn = 300;
    }

    /// <summary>Where the swim from each of the site's points ends.</summary>
    public required IReadOnlyList<Vector3> positionWaterEnd { get; init; }

    public float distanceFearSeetDown { get; init; } = 50;

    public List<DuckContainer> birdList { get; } = [];

    protected override float UsualDistance => distanceFearSeetDown;

    protected override bool IsUnderWay => start;

    public override void StartGame(long clock)
    {
        base.StartGame(clock);
        // Counting from birdList.Count means that a second call adds nothing to a full pool. With
        // 5 alive, records 0 to 4 start alive and the other 18 dead.
        for (var i = birdList.Count; i < Size; i++)
            birdList.Add(new(isAlive: i < aliveBirdCount));
    }

    public override void RunAfterFear(Vector3 position) => FrightenFirstWithin(distanceNearHit, position);

    /// <summary>A duck always names its flock.</summary>
    public override void Death() { }

    public override void Death(int tag)
    {
        LoseOne();
        FlyAway(tag);
    }

    protected override void Tend()
    {
        // timeStart begins at 0, so the first flock leaves once time is above 0. At second 100 a
        // draw of 25 sets it to 125, and the next flock goes at 126.
        if (timeStart < time)
        {
            AddFlock();
            timeStart = time + Dice.Whole(20, 39);
        }

        foreach (var duck in birdList)
        {
            if (duck.IsDestroy)
                continue;

            duck.MoveScript.Time = time;
            if (duck.IsAlive && !duck.IsFly)
                duck.FlyToFinish();
            if (duck.HasLainOut(timeLight, time))
                duck.DestroyPrefab();
        }
    }

    protected override void Alert() => FrightenFirstWithin(distance, player.Position);

    protected override void GrowOne()
    {
        if (ReviveOne())
            aliveBirdCount++;
        SaveState();
    }

    // The number runs ahead of the pool where a carcass is still lying.
    protected override void CatchUpTo(int count)
    {
        // Stops early when no duck can be revived. The alive count is left to the base, which gets
        // the full count either way.
        for (var owed = count - aliveBirdCount; owed > 0 && ReviveOne();)
            owed--;
        base.CatchUpTo(count);
    }

    void AddFlock()
    {
        var size = Dice.Whole(2, LargestFlock);
        // One index serves both lists, so positionWaterEnd needs an entry for each of the site's
        // points.
        var spot = Dice.Whole(0, Site.positionPoint.Count - 1);
        var from = new Vector3(Dice.Whole(-300, 299), Dice.Whole(50, 99), Dice.Whole(-300, 299));
        var to = new Vector3(Dice.Whole(-300, 299), Dice.Whole(100, 149), Dice.Whole(250, 299));
        // A flock comes out smaller, or empty, when the pool runs short of ready ducks.
        for (var place = size; place > 0 && birdList.Find(static duck => duck.IsReady) is { } duck; place--)
        {
            // Places 3 and 2 land at offsets (12, 0, 12) and (8, 0, 8), about 5.7 apart. This must
            // stay above the flying script's TouchDownReach.
            var landing = Site.positionPoint[spot] + Spacing * place;
            var leaving = positionWaterEnd[spot] + Spacing * place;
            duck.Join(TAG, new(landing + from, landing, leaving, leaving + to));
            Spawn(duck, birdPrefab, duck.Visit.PositionsStart);
        }

        TAG++;
    }

    void FrightenFirstWithin(float radius, Vector3 point)
    {
        foreach (var duck in birdList)
        {
            if (duck.IsFly && duck.IsWithin(radius, point))
            {
                FlyAway(duck.Tag);
                return;
            }
        }
    }

    void FlyAway(int tag)
    {
        foreach (var duck in birdList)
        {
            if (duck.IsFly && duck.Tag == tag && !duck.IsAway)
            {
                // Marked as away so that a second fright does not order the same exit again.
                duck.IsAway = true;
                duck.FlyToEnd();
            }
        }
    }

    /// <summary>
    /// Leaves aliveBirdCount to the caller: GrowOne adds one, while CatchUpTo passes on a total.
    /// </summary>
    bool ReviveOne()
    {
        if (birdList.Find(static duck => duck.CanBeRevived) is not { } duck)
            return false;

        duck.Revive();
        secondSpawn = 0;
        return true;
    }
}
