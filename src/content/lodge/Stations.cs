using Stillhunt.Content.Panels;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// One of the seven places in the room where a panel opens: the thing that stands there, the zone before it that
/// the hunter walks into, and the sign that hangs over it.
/// </summary>
/// <param name="Zone">The middle of the zone's floor.</param>
/// <param name="Reach">The zone's width along x and depth along z.</param>
/// <param name="Sign">Where the sign hangs.</param>
/// <param name="Facing">The heading in which the sign's face looks.</param>
public sealed record Station(string Name, string Title, Drawing Icon, Vector3 Zone, Vector2 Reach, Vector3 Sign, float Facing)
{
    public const string Guns = "Gun rack", Map = "World map", Info = "Notice board", Range = "Range desk",
        Safe = "Safe", Trophies = "Trophy wall", Exit = "Door";

    /// <summary>How high a zone reaches above the floor.</summary>
    public const float ZoneHeight = 8;

    public static IReadOnlyList<Station> All { get; } =
    [
        new(Guns, "lodge_guns", Icons.Gun, At(436, 503), new(6, 14), At(438.6f, 503, 10.6f), 270),
        // All round the table but its far end, which is near the rack, so that he finds it from any side.
        new(Map, "lodge_map", Icons.Map, At(426.75f, 515.75f), new(14.5f, 10.5f), At(430, 514, 12.6f), 270) { Stand = MapStand },
        new(Info, "lodge_info", Icons.Info, At(388.5f, 502), new(5, 10), At(385.4f, 502, 11.6f), 90),
        new(Range, "lodge_range", Icons.Target, At(395, 518), new(8, 4), At(401, Front - 0.6f, 10.2f), 180),
        new(Safe, "lodge_safe", Icons.Safe, At(430, 494.5f), new(5, 5), At(435.5f, 491.5f, 9.6f), 300),
        new(Trophies, "lodge_trophies", Icons.Trophy, At(395, 492.5f), new(11, 5), At(395, Back + 0.6f, 11.8f), 0),
        new(Exit, "lodge_exit", Icons.Exit, At(386.5f, Room.BackDoorZ), new(3, 6), At(385, Room.BackDoorZ, 10.6f), 90),
    ];

    public static Station Named(string name) => All.Single(station => station.Name == name);

    /// <summary>Where a hunter stands to use it: the zone's middle, unless something stands there.</summary>
    public Vector3 Stand
    {
        get => stand ?? Zone;
        init => stand = value;
    }

    readonly Vector3? stand;

    /// <summary>The zone's box, in the world.</summary>
    public Box Box => new(Zone + Vector3.Up * ZoneHeight / 2, Reach.AtHeight(ZoneHeight));
}
