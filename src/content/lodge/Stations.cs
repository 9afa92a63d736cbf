using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// One of the seven places in the room where a panel opens: the thing that stands there, the zone before it that
/// the hunter walks into, and the sign that hangs over it.
/// </summary>
/// <param name="Thing">The middle of the foot of what stands there, which a player makes for.</param>
/// <param name="Zone">The middle of the zone's floor.</param>
/// <param name="Reach">The zone's width along x and depth along z.</param>
/// <param name="Sign">Where the sign hangs.</param>
/// <param name="Facing">The heading in which the sign's face looks.</param>
public sealed record Station(string Name, string Title, Drawing Icon, Vector3 Thing, Vector3 Zone, Vector2 Reach, Vector3 Sign, float Facing)
{
    public const string Guns = "Gun rack", Map = "World map", Info = "Notice board", Range = "Range desk",
        Safe = "Safe", Trophies = "Trophy wall", Exit = "Door";

    /// <summary>How high a zone reaches above the floor.</summary>
    public const float ZoneHeight = 8;

    /// <remarks>
    /// Each thing stands square to a wall or on its own, and its zone lies before it from corner to corner, so that he
    /// meets the zone before the thing from whatever side he comes. The zones keep more than his width apart, and clear
    /// of the ways from the door to the fire and across the room, so that sliding along one thing never takes him into
    /// another's zone.
    /// </remarks>
    public static IReadOnlyList<Station> All { get; } =
    [
        new(Guns, "lodge_guns", Icons.Gun, At(East - 0.1f, 504), At(437.5f, 504), new(5, 8), At(East - 1.4f, 504, 10.6f), 270),
        // Close round the table, and a little further on the side of the door, where the walk in ends. The table stands
        // back toward the bench, clear of the way from the door to the safe, which passes its far end.
        new(Map, "lodge_map", Icons.Map, At(426.5f, 517), At(426.6f, 517.15f), new(7.8f, 9.5f), At(426.5f, 517, 12.6f), 270) { Stand = MapStand },
        new(Info, "lodge_info", Icons.Info, At(West + 0.2f, 504), At(386.5f, 504), new(5, 10), At(West + 1.4f, 504, 11.6f), 90),
        new(Range, "lodge_range", Icons.Target, At(398, Front - 2), At(398, 519.6f), new(10.6f, 3.2f), At(403.7f, Front - 0.6f, 10.2f), 180) { OpensAt = SeasonedZone.OpeningLevel },
        new(Safe, "lodge_safe", Icons.Safe, At(435.5f, Back + 1.95f), At(435.5f, 493.4f), new(6, 3.2f), At(435.5f, Back + 0.6f, 9.8f), 0) { OpensAt = SeasonedZone.OpeningLevel },
        new(Trophies, "lodge_trophies", Icons.Trophy, At(395, Back), At(395, 490), new(11, 4), At(395, Back + 0.6f, 12.1f), 0) { OpensAt = SeasonedZone.OpeningLevel },
        new(Exit, "lodge_exit", Icons.Exit, At(West, Room.BackDoorZ), At(386.5f, Room.BackDoorZ), new(3, 6), At(West + 1, Room.BackDoorZ, 10.6f), 90),
    ];

    /// <summary>The player's level from which it opens.</summary>
    public int OpensAt { get; init; }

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
