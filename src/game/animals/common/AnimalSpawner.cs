using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Common;

/// <summary>What every species' spawner has: its place on the map and its saved herd.</summary>
public abstract class AnimalSpawner(string species, HerdKeys keys) : Spawner, ISpawnScript
{
    const int CarcassSecondsPerPoint = 3;

    public required SpawnSite Site { get; init; }

    public string SpeciesName => species;

    /// <summary>The number of animals in the full herd.</summary>
    public int Size { get; init; } = 5;

    /// <summary>The seconds that one animal takes to grow back.</summary>
    public int timeSpawn { get; init; } = 180;

    /// <summary>How near the hunter may come on the tick after a shot.</summary>
    public int distanceIncreaceFear { get; init; } = 150;

    /// <summary>How near to an animal that is hit the others take fright.</summary>
    public int distanceNearHit { get; init; } = 50;

    /// <summary>The seconds counted toward the next animal.</summary>
    protected int secondSpawn { get; set; }

    /// <summary>The herd has been saved since its last loss.</summary>
    protected bool isSaveState { get; set; }

    /// <summary>The seconds for which a carcass lies: the more the animal is worth, the longer.</summary>
    protected int timeLight => CarcassSecondsPerPoint * Expirience.experience[species];

    protected SceneObject player => Site.Hunter.Capsule;

    protected SavedHerd Saved => field ??= new(Preferences, keys.On(ActiveScene), Size);

    /// <summary>How many are alive.</summary>
    public abstract int Alive { get; }

    public virtual void Death() => isSaveState = false;

    public virtual void Death(int tag) => throw new NotSupportedException($"A {species} belongs to no flock.");

    public abstract void ChangeFearDistance();

    public abstract void RunAfterFear(Vector3 position);

    /// <summary>Counts the living, and shows their number.</summary>
    public int CountAlive()
    {
        Site.Counter.Show(Alive);
        return Alive;
    }

    public virtual void SaveState()
    {
        isSaveState = true;
        Saved.Save(CountAlive(), time, secondSpawn);
    }

    // The tick saves a loss within a second, but the hunter may leave in that second.
    protected override void OnDestroyed()
    {
        if (start && !isSaveState && Alive < Size)
            SaveState();
    }

    /// <summary>Puts a new animal into the scene, known to its record, and knowing this and the hunter.</summary>
    protected void Spawn(AnimalRecord record, Template template, Vector3 position)
    {
        record.SetPrefab(template.Spawn(Runtime.Scenes.Root, position, Quaternion.Identity));
        record.MoveScript.SetSpawnScript(this);
        record.MoveScript.SetPlayer(player);
    }
}
