using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Habitats;

/// <summary>A glade or a meadow, for whatever walks or sits on the ground.</summary>
public sealed record HomeRange(string Species, int Count, Vector2 Centre, float Radius) : Habitat(Species, Count, Centre)
{
    /// <summary>The two kinds that live here, for a species that has more: "black", "gray" or "white" wolves.</summary>
    public (string B, string G)? Coats { get; init; }

    public override IEnumerable<Clearing> Clearings => [new(Region.Round(Centre, Radius))];

    public override Vector3[] PointsOn(HeightField ground) =>
        [.. Spread(Radius).Select(place => place.AtHeight(ground.HeightAt(place)))];
}
