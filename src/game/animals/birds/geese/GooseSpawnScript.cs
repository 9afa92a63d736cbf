using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Geese;

/// <summary>
/// A map's geese. Its object stands at the decoy. A flock comes only when it is called, and turns back as soon as
/// one of its geese is near the decoy, near the hunter or near a hit.
/// </summary>
public sealed class GooseSpawnScript : FlockSpawner
{
    static readonly Vector3 OverTheDecoy = new(0, 10, -5);

    bool isSeetDown;
    bool hasBeenCalled;

    /// <summary>A flock has been called, and has not turned back yet.</summary>
    bool flagAddBird;

    public GooseSpawnScript() : base(Species.Goose, HerdKeys.Goose)
    {
        Size = 39;
        timeSpawn = 120;
    }

    /// <summary>The decoy button's face, which is lit while a flock can be called.</summary>
    public required TwoFaces decoyButton { get; init; }

    /// <summary>Also how near the geese come to the decoy, however the hunter holds himself.</summary>
    public float distanceFearSeetDown { get; init; } = 25;

    public float distanceFearStandUp { get; init; } = 70;

    public List<GooseContainer> birdList { get; } = [];

    public bool isFlyAway => hasBeenCalled && !flagAddBird;

    protected override float UsualDistance => isSeetDown ? distanceFearSeetDown : distanceFearStandUp;

    protected override bool IsUnderWay => hasBeenCalled;

    bool IsAnyShown => birdList.Exists(static goose => goose.GetPrefab().IsShown);

    public override void StartGame(long clock)
    {
        base.StartGame(clock);
        decoyButton.Show(!IsAnyShown);
    }

    public override void StartFly(long clock)
    {
        base.StartFly(clock);
        if (IsRestoreDue && isFlyAway && aliveBirdCount != 0)
            decoyButton.Show(!IsAnyShown);
    }

    /// <summary>The decoy call. It brings nothing while a goose or a carcass of the last flock is still to be seen.</summary>
    [Message]
    public void AddBird()
    {
        decoyButton.Show(false);
        if (aliveBirdCount < 1 || flagAddBird || IsAnyShown)
            return;

        foreach (var goose in birdList)
            goose.GetPrefab().Destroy();
        birdList.Clear();
        StartRoutine(AddFlock((Side)Dice.Whole(0, (int)Side.Right)));
        hasBeenCalled = flagAddBird = true;
    }

    public void ChangeDistance(bool seated)
    {
        isSeetDown = seated;
        distance = UsualDistance;
    }

    public override void RunAfterFear(Vector3 position) => FrightenWithin(distanceNearHit, position);

    public override void Death()
    {
        LoseOne();
        FlyAway();
        Analytics.SendOnce(Analytics.MESSAGE_PLAYER_KILL_GOOSE);
        if (aliveBirdCount == 0)
            Analytics.SendMessageKillAllGoose();
    }

    protected override void Tend()
    {
        foreach (var goose in birdList)
        {
            goose.MoveScript.Time = time;
            if (goose.IsAlive && !goose.IsFly && !isFlyAway)
                goose.FlyToFinish();
            if (goose.HasLainOut(timeLight, time))
                goose.GetPrefab().Hide();
        }
    }

    protected override void Alert()
    {
        FrightenWithin(distance, player.Position);
        FrightenWithin(distanceFearSeetDown, Owner.Position);
    }

    protected override void GrowOne()
    {
        aliveBirdCount++;
        SaveState();
        secondSpawn = 0;
    }

    IEnumerable<Wait> AddFlock(Side side)
    {
        yield return Wait.Seconds(Dice.Whole(1, 4));
        var leader = Skein.DrawLeader(Dice, Owner.Position, side);
        AddOneBird(leader);
        foreach (var follower in Skein.DrawFollowers(Dice, leader, spare: aliveBirdCount - 1))
            AddOneBird(follower);
    }

    void AddOneBird(Vector3 place)
    {
        var goose = new GooseContainer(place, Owner.Position + OverTheDecoy);
        Spawn(goose, birdPrefab, place);
        goose.FlyingScript.setName(Species.Goose);
        birdList.Add(goose);
    }

    void FrightenWithin(float radius, Vector3 point)
    {
        foreach (var goose in birdList)
        {
            if (goose.IsWithin(radius, point))
                FlyAway();
        }
    }

    void FlyAway()
    {
        if (!flagAddBird)
            return;

        flagAddBird = false;
        foreach (var goose in birdList)
        {
            if (goose.IsAlive && goose.GetPrefab().IsShown)
                goose.AbortFly();
        }
    }
}
