using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Common;

/// <summary>
/// Keeps a herd of a fixed size going on the hunt clock: sends its animals on their legs, clears carcasses away,
/// and brings the dead back one by one, also for the time that the game was closed.
/// </summary>
public abstract class HerdSpawner<TRecord>(string species, HerdKeys keys) : AnimalSpawner(species, keys)
    where TRecord : HerdRecord
{
    const int TicksBetweenRestores = 3;

    bool hasHeardShot;

    public required Stock Stock { get; init; }

    /// <summary>In the order in which they were made, which is the order of every search.</summary>
    public List<TRecord> Herd { get; } = [];

    /// <summary>How near the hunter may come.</summary>
    public int distanceStandart { get; init; } = 30;

    public override int Alive => Herd.Count(static animal => animal.IsAlive);

    protected int distanceWorked => hasHeardShot ? distanceIncreaceFear : distanceStandart;

    public override void StartGame(long clock)
    {
        base.StartGame(clock);
        RestoreState();
    }

    [Message]
    public void StartMove(long clock)
    {
        time = clock;
        if (!start)
            return;

        foreach (var animal in Herd)
            Tend(animal);
        if (CountAlive() < Size)
            Regrow();
        Alert();
        hasHeardShot = false;
    }

    public override void ChangeFearDistance() => hasHeardShot = true;

    /// <summary>Brings the herd up to what the saved one has grown to by now.</summary>
    public virtual void RestoreState()
    {
        if (!Saved.Exists)
            return;

        var grown = Saved.CatchUp(time, timeSpawn, secondSpawn);
        if (grown.RollsOver && Saved.Count != Size)
            secondSpawn = grown.Seconds;

        if (Herd.Count == 0)
            Build(alive: grown.Count);
        for (var owed = grown.Count - Alive; owed > 0 && ReviveOne();)
            owed--;
        SaveState();
    }

    // A saved herd has to wait for the clock.
    protected override void OnCreated()
    {
        if (!Saved.Exists)
            Build(alive: Size);
    }

    protected abstract TRecord NewRecord(Birth birth);

    /// <summary>Frightens those that the hunter has come within <see cref="distanceWorked"/> of.</summary>
    protected abstract void Alert();

    /// <summary>What an animal does that has been waiting for a tick.</summary>
    protected virtual void SendOff(TRecord animal) => animal.MoveToFinish();

    void Build(int alive)
    {
        for (var i = 0; i < Size; i++)
        {
            var kind = Stock.Draw(Dice);
            var animal = NewRecord(new(Runtime.Host, Site.positionPoint, IsAlive: i < alive, kind.HitPoints));
            Spawn(animal, kind.Template, animal.StartPosition);
            Herd.Add(animal);
        }
    }

    void Tend(TRecord animal)
    {
        animal.MoveScript.Time = time;
        if (animal.IsDueToMove(time))
        {
            animal.GetPrefab().Show();
            SendOff(animal);
            animal.TimeStartMoving = time;
        }

        if (animal.HasLainOut(timeLight, time))
            animal.GetPrefab().Hide();
    }

    void Regrow()
    {
        if (!isSaveState)
            SaveState();
        if (++secondSpawn % TicksBetweenRestores == 0)
            RestoreState();
        if (secondSpawn >= timeSpawn && ReviveOne())
            secondSpawn = 0;
    }

    bool ReviveOne()
    {
        var animal = Herd.Find(static animal => animal.CanBeRevived);
        animal?.Revive();
        return animal is not null;
    }
}
