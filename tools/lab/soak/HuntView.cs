using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Lab.Soak;

/// <summary>What the watches look at in a hunt that has just been opened. It is only read, never changed.</summary>
sealed class HuntView
{
    public HuntView(Simulation run)
    {
        Root = run.Scenes.Root;
        Hunter = run.Scenes.All<MoveScript>().Single();
        grounds = [.. run.Scenes.All<GroundCollider>().Select(ground => ground.Field)];
        WaterLevel = run.Scenes.All<BoxCollider>().Where(box => box.Layer == Layer.Water)
            .Select(box => box.Owner.World.ToWorld(box.Shape.Centre + box.Shape.Size / 2).Y)
            .DefaultIfEmpty(float.NegativeInfinity).Max();
        Herds = [.. run.Scenes.All<AnimalSpawner>().Select(spawner => new Herd(spawner))];
        Game = run.Scenes.All<BaseBeastClass>();
    }

    public SceneObject Root { get; }
    public MoveScript Hunter { get; }
    public IReadOnlyList<Herd> Herds { get; }

    /// <summary>The surface of the scene's water, which lies wherever the ground is lower.</summary>
    public float WaterLevel { get; }

    /// <summary>Everything that can be shot, as it was at the last look: flocks come and go.</summary>
    public List<BaseBeastClass> Game { get; private set; }

    readonly List<HeightField> grounds;

    public void LookAgain() => Game = Root.AllBelow<BaseBeastClass>();

    /// <summary>The highest ground under a place. A scene without any has none to be under.</summary>
    public float GroundAt(Vector2 place)
    {
        var height = float.NegativeInfinity;
        foreach (var ground in grounds)
            height = MathF.Max(height, ground.HeightAt(place));
        return height;
    }
}

/// <summary>A spawner, and the records that it keeps of its animals.</summary>
sealed class Herd(AnimalSpawner spawner)
{
    public AnimalSpawner Spawner => spawner;

    /// <summary>Of every animal of the herd, or of a flock's pool. Geese have records only of the flock that was called.</summary>
    public IReadOnlyList<AnimalRecord> Records { get; } = spawner switch
    {
        DuckSpawnScript ducks => ducks.birdList,
        GooseSpawnScript geese => geese.birdList,
        _ => HerdOf(spawner),
    };

    public bool RecordsAreWholeHerd => spawner is not GooseSpawnScript;

    /// <summary>Its species: "wolf".</summary>
    public string Name => spawner.SpeciesName;

    // Each species has its own kind of record, so the list is found by its place in the family.
    static IReadOnlyList<AnimalRecord> HerdOf(AnimalSpawner spawner)
    {
        for (var type = spawner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HerdSpawner<>))
                return (IReadOnlyList<AnimalRecord>)type.GetProperty(nameof(HerdSpawner<>.Herd))!.GetValue(spawner)!;
        }

        throw new NotSupportedException($"The soak cannot see the animals of a {spawner.GetType().Name}.");
    }
}
