using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds;

/// <summary>The spawner of birds that only visit. The map has a number of them, and a few at a time come in a flock.</summary>
public abstract class FlockSpawner(string species, HerdKeys keys) : AnimalSpawner(species, keys)
{
    const int SecondsBetweenRestores = 3;

    public required Template birdPrefab { get; init; }

    /// <summary>How near the hunter may come at the next tick.</summary>
    public float distance { get; protected set; }

    public override int Alive => aliveBirdCount;

    protected int aliveBirdCount { get; set; }

    /// <summary>How near the hunter may come while he does not shoot.</summary>
    protected abstract float UsualDistance { get; }

    /// <summary>Until it is, the ticks do nothing, and the seconds toward the next bird are counted by the restores.</summary>
    protected abstract bool IsUnderWay { get; }

    public override void StartGame(long clock)
    {
        time = clock;
        aliveBirdCount = Saved.Count;
        RestoreState();
        CountAlive();
        base.StartGame(clock);
    }

    [Message]
    public virtual void StartFly(long clock)
    {
        time = clock;
        if (IsUnderWay)
        {
            Tend();
            if (aliveBirdCount < Size)
                Regrow();
            Alert();
            distance = UsualDistance;
        }

        if (IsRestoreDue)
            RestoreState();
    }

    public int GetAliveBirdCount() => aliveBirdCount;

    public override void ChangeFearDistance() => distance = distanceIncreaceFear;

    /// <summary>Brings the number up to what the saved one has grown to by now.</summary>
    public void RestoreState()
    {
        if (!Saved.Exists)
            return;

        var grown = Saved.CatchUp(time, timeSpawn, secondSpawn);
        if (grown.RollsOver || !IsUnderWay)
            secondSpawn = grown.Seconds;
        CatchUpTo(grown.Count);
        SaveState();
    }

    protected bool IsRestoreDue => time % SecondsBetweenRestores == 0;

    protected override void OnCreated() => distance = UsualDistance;

    /// <summary>Launches the birds that are waiting, and clears old carcasses away.</summary>
    protected abstract void Tend();

    /// <summary>Sends off a flock that has come too near.</summary>
    protected abstract void Alert();

    /// <summary>A whole period has been counted.</summary>
    protected abstract void GrowOne();

    protected virtual void CatchUpTo(int count) => aliveBirdCount = count;

    protected void LoseOne()
    {
        aliveBirdCount--;
        isSaveState = false;
        CountAlive();
    }

    void Regrow()
    {
        if (!isSaveState)
            SaveState();
        if (++secondSpawn >= timeSpawn)
            GrowOne();
    }
}
