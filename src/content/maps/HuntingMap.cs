using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps;

/// <summary>The sheet of one hunting map. Reading it builds nothing; a new map is a new class of this kind.</summary>
public abstract class HuntingMap : IScenePlan
{
    /// <summary>The corners of every hunting map.</summary>
    protected static readonly (Vector2, Vector2) Border = (Vector2.Zero, new(1000));

    /// <summary>In the order in which the player reaches them.</summary>
    public static IReadOnlyList<HuntingMap> All { get; } =
        [.. Sheets.In<HuntingMap>(typeof(HuntingMap).Assembly).OrderBy(map => map.Level)];

    public string Name => GetType().Name;

    /// <summary>The player's level that opens it.</summary>
    public abstract int Level { get; }

    /// <summary>Where it is on Earth, in degrees north and east.</summary>
    public abstract (float Latitude, float Longitude) Place { get; }

    /// <summary>One for each species that lives here.</summary>
    public abstract IReadOnlyList<Habitat> Habitats { get; }

    /// <summary>How far the land reaches along x and z.</summary>
    public float Extent => Border.Item2.X - Border.Item1.X;

    /// <summary>What the hunter sleeps under at the camp.</summary>
    protected abstract Fixture Shelter { get; }

    /// <summary>The landscape with the camp in it, and with all that the habitats need.</summary>
    public Landscape LayOut() => Habitats.Aggregate(Camp.PitchIn(Wilderness(), Shelter), (land, habitat) => land with
    {
        Clearings = [.. land.Clearings, .. habitat.Clearings],
        Landmarks = [.. land.Landmarks, .. habitat.Landmarks],
    });

    public void Build(SceneObject root, IProgress<float> progress) => HuntScene.Build(this, root, progress);

    protected abstract Landscape Wilderness();
}
