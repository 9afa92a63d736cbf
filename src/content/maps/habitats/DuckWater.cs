using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Habitats;

/// <summary>A stretch of open water that ducks fly in to. Its points are where they land.</summary>
public sealed record DuckWater(int Count, Vector2 Centre, float Radius) : Habitat(Game.State.Species.Duck, Count, Centre)
{
    /// <summary>How far round the swims is kept free of trees, for the last of the way down.</summary>
    const float Approach = 35;

    /// <summary>A flock lands in a line, up to this far from its point.</summary>
    public static readonly Vector2 FlockOffset = new(12, 12);

    /// <summary>Where the swim from the point of the same number ends.</summary>
    public Vector3[] SwimEnds => [.. Enumerable.Range(0, PointCount).Select(spot => Spots[(spot + 1) % PointCount])];

    public override IEnumerable<Clearing> Clearings => [new(Region.Round(Centre, Radius + Approach))];

    Vector3[] Spots => [.. Spread(Radius).Select(place => (place - FlockOffset / 2).AtHeight(Landscape.WaterLevel))];

    public override Vector3[] PointsOn(HeightField ground) => Spots;
}
