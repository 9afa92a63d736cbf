using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Common;

/// <summary>Keeps a herd of <see cref="WalkerRecord"/>s, and does its part in the hunter's death.</summary>
public abstract class WalkerSpawner<TRecord>(string species, HerdKeys keys)
    : HerdSpawner<TRecord>(species, keys), IRestorable where TRecord : WalkerRecord
{
    /// <summary>Turns the hunter to face his killer, and takes the controls from him.</summary>
    public void KillPersonage(Quaternion rotation)
    {
        Site.Hunter.Look.RotateAfterDie(rotation);
        Site.Hunter.Stick.IsDead = true;
    }

    /// <summary>Calms and heals the whole herd, and gives the hunter his controls back.</summary>
    public void Restore()
    {
        foreach (var animal in Herd)
        {
            animal.Heal();
            animal.isSeeHunter = false;
            StartAfresh(animal);
        }

        Site.Hunter.Stick.IsDead = false;
        Site.Hunter.Look.IsDead = false;
    }

    protected virtual void StartAfresh(TRecord animal)
    {
        animal.GetFinishPosition();
        if (animal.IsAbout)
            animal.MoveToFinish();
    }

    /// <summary>The first, not the nearest, that something at that point can frighten.</summary>
    protected TRecord? FirstWithin(float distance, Vector3 point)
    {
        // A hidden animal would never hear its order, and its record would wait for it to arrive for ever.
        foreach (var animal in Herd)
        {
            if (animal.IsAbout && !animal.isSeeHunter && animal.IsWithin(distance, point))
                return animal;
        }

        return null;
    }
}
