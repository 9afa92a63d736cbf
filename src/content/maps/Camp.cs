using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps;

/// <summary>Where the hunter starts on every map, and wakes up again.</summary>
public static class Camp
{
    public const float Heading = 90;

    const float Radius = 30;

    /// <summary>On the ground.</summary>
    public static readonly Vector3 Position = new(155, 25.5f, 545.8f);

    /// <summary>Ahead and to the left, at the edge of his first view.</summary>
    public static readonly Vector3 Fire = Position + new Vector3(17, 0, 11.5f);

    public static Landscape PitchIn(Landscape land, int canvas) => land with
    {
        Clearings = [.. land.Clearings, new(Region.Round(Position.Plan + new Vector2(8, 6), Radius), Position.Y)],
        Tracks = [.. land.Tracks, Region.Winding((Position.X, Position.Z, 5), (Fire.X + 2, Fire.Z + 3, 8.5f)).Ragged(2)],
        Landmarks =
        [
            .. land.Landmarks,
            new(Campsite.Hearth, Fire.X, Fire.Z),
            new(Campsite.Tent(canvas), Fire.X + 12, Fire.Z + 14, Heading: 205),
            new(Campsite.Seat, Fire.X + 6.5f, Fire.Z - 1, Heading: 100),
            new(Campsite.Seat, Fire.X - 3, Fire.Z + 6.5f, Heading: -20),
            new(Campsite.Woodpile, Fire.X - 9, Fire.Z + 15, Heading: 160),
            new(Campsite.Crates, Fire.X + 1, Fire.Z + 17, Heading: 15),
        ],
    };
}
