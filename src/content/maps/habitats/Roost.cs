using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Maps.Habitats;

/// <summary>A stand of dead trees, with perches on each, for birds that fly from one to another.</summary>
public sealed record Roost(string Species, int Count, Vector2 Centre, float Radius) : Habitat(Species, Count, Centre)
{
    public override IEnumerable<Clearing> Clearings => [new(Region.Round(Centre, Radius + 4))];

    // Each holds its branch out toward the others.
    public override IEnumerable<Landmark> Landmarks => Spread(Radius).Select((place, i) => new Landmark(
        DeadWood.Snag, place.X, place.Y, Rotations.Looking((Centre - place).AtHeight(0)).Heading + (i % 3 - 1) * 35,
        Scale: 0.75f + 0.5f * Noise.Hash(i, 0, 0)));

    public override Vector3[] PointsOn(HeightField ground) =>
    [
        .. Landmarks.SelectMany(snag => DeadWood.Perches.Select(
            new Placement(snag.Place.AtHeight(ground.HeightAt(snag.Place)), Rotations.FromHeading(snag.Heading), snag.Scale)
                .ToWorld)),
    ];
}
