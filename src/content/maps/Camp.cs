using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps;

/// <summary>Where the hunter starts on every map, and wakes up again.</summary>
public static class Camp
{
    public const float Heading = 90;

    const float Radius = 24;

    /// <summary>On the ground.</summary>
    public static readonly Vector3 Position = new(155, 25.5f, 545.8f);

    /// <summary>Ahead and to the left, at the edge of his first view.</summary>
    public static readonly Vector3 Fire = Position + new Vector3(21, 0, 10);

    /// <param name="shelter">Open toward +z.</param>
    public static Landscape PitchIn(Landscape land, Fixture shelter) => land with
    {
        Clearings = [.. land.Clearings, new(Region.Round(Position.Plan + new Vector2(14, 16), Radius), Position.Y)],
        Tracks = [.. land.Tracks, Region.Winding((Position.X, Position.Z, 3), (Fire.X, Fire.Z, 6), (Fire.X + 15, Fire.Z + 21, 8))],
        Landmarks =
        [
            .. land.Landmarks,
            new(Campsite.Hearth, Fire.X, Fire.Z),
            new(shelter, Fire.X + 15, Fire.Z + 21, Heading: 215),
            new(Campsite.Seat, Fire.X + 5, Fire.Z + 5, Heading: 45),
            new(Campsite.Seat, Fire.X - 6, Fire.Z + 5, Heading: -50),
            new(Campsite.Woodpile, Fire.X - 9, Fire.Z + 15, Heading: 160),
            new(Campsite.Crates, Fire.X + 2, Fire.Z + 21, Heading: 15),
        ],
    };
}
