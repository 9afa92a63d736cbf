namespace Stillhunt.Game.Animals.Common;

/// <summary>What a spawner knows of any animal: its object, its hit points, and whether and when it died.</summary>
public abstract class AnimalRecord(bool isAlive, int hitPoint) : IAnimalContainer
{
    public bool IsAlive { get; protected set; } = isAlive;
    public int HitPoint { get; set; } = hitPoint;

    /// <summary>Long ago for one that was dead when the hunt began, so that the first tick clears it away.</summary>
    public long TimeDeath { get; private set; }

    public AnimalScript MoveScript { get; private set; } = null!;

    public SceneObject GetPrefab() => MoveScript.Owner;

    /// <summary>Ties the record to the animal's object, and the object's script to the record.</summary>
    public void SetPrefab(SceneObject prefab)
    {
        MoveScript = prefab.Get<AnimalScript>();
        MoveScript.SetContainer(this);
    }

    public bool IsWithin(float distance, Vector3 point) => GetPrefab().Position.DistanceTo(point) < distance;

    /// <param name="timeLight">The seconds for which a carcass lies.</param>
    public bool HasLainOut(int timeLight, long time) => !IsAlive && TimeDeath + timeLight < time;

    public virtual void Death(long time) => Die(time);

    public void Death(long time, int energy)
    {
        if (IsHurtBy(energy))
            HitPoint -= energy;
        if (HitPoint <= 0)
            Die(time);
    }

    public abstract void MovingFinish(long time);

    protected virtual bool IsHurtBy(int energy) => true;

    protected virtual void Die(long time) => (IsAlive, TimeDeath) = (false, time);
}
