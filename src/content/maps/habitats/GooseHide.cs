using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps.Habitats;

/// <summary>A blind beside a spread of decoys. Its one point is the decoy point, which called geese fly toward.</summary>
/// <param name="Heading">The way that the hunter looks from the blind to the decoys.</param>
public sealed record GooseHide(int Count, Vector2 Centre, float Heading) : Habitat(Game.State.Species.Goose, Count, Centre)
{
    const float ToDecoys = 24;
    const float DecoySpread = 13;
    const float LaneLength = 350;
    const float LaneWidth = 140;

    /// <summary>The middle of the blind, on the ground.</summary>
    public Vector3 Blind => (Centre - Rotations.FromHeading(Heading).Forward.Plan * ToDecoys).AtHeight(Landscape.GroundLevel);

    /// <summary>The inside of the blind, relative to <see cref="Blind"/>: the shape of the hide's trigger.</summary>
    public static Box Inside => new(Vector3.Up * 4, new(HuntingGear.BlindRadius * 1.2f, 8, HuntingGear.BlindRadius * 1.2f));

    // Flocks come in along both axes, lower than the treetops.
    public override IEnumerable<Clearing> Clearings =>
    [
        new(Region.Round(Centre, ToDecoys + HuntingGear.BlindRadius), Landscape.GroundLevel),
        new(Region.Plot(Centre.X, Centre.Y, LaneWidth, LaneLength)),
        new(Region.Plot(Centre.X, Centre.Y, LaneLength, LaneWidth)),
    ];

    public override IEnumerable<Landmark> Landmarks =>
    [
        new(HuntingGear.Blind, Blind.X, Blind.Z, Heading),
        .. Spread(DecoySpread).Select((place, i) => new Landmark(HuntingGear.Decoy, place.X, place.Y, Heading + 60 + i * 47 % 110)),
    ];

    public override Vector3[] PointsOn(HeightField ground) => [Centre.AtHeight(ground.HeightAt(Centre))];
}
