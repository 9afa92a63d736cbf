using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Maps.Habitats;

/// <summary>Where one species lives on a map.</summary>
/// <param name="Species">Its plain name in lower case: "deer", "partridge".</param>
/// <param name="Count">The size of the full herd or flock.</param>
/// <param name="Centre">Where the minimap shows its icon.</param>
public abstract record Habitat(string Species, int Count, Vector2 Centre)
{
    public const int PointCount = 10;

    /// <summary>The ground that has to stay open, because animals do not steer round things.</summary>
    public virtual IEnumerable<Clearing> Clearings => [];

    public virtual IEnumerable<Landmark> Landmarks => [];

    /// <summary>The points that its animals appear at and move between.</summary>
    public abstract Vector3[] PointsOn(HeightField ground);

    /// <summary>Places spread evenly over a disc, like the seeds of a sunflower.</summary>
    protected IEnumerable<Vector2> Spread(float radius) => Enumerable.Range(0, PointCount).Select(point =>
        Centre + Growth.Outward(point * Growth.GoldenAngle + Centre.X).Plan * radius * MathF.Sqrt((point + 1f) / PointCount));
}
