using Stillhunt.Game.Menus;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// Where everything in and round the lodge is. The great room runs east and west; its door looks along +z, out over
/// the porch and the yard, and the way in runs along x = 410. The tutorial walks the hunter in from the porch, back to
/// the middle of the room and then east to the map table, and no station stands in his way.
/// </summary>
public static class LodgeLayout
{
    /// <summary>The height of the floor, the porch and the hunter's feet.</summary>
    public const float Floor = 25;

    /// <summary>The floor of the yard, a step and a half below the porch.</summary>
    public const float Yard = 23.6f;

    /// <summary>Of the room's inner faces of its walls.</summary>
    public const float West = 384, East = 440, Back = 488, Front = 525;

    /// <summary>How thick a wall of logs is.</summary>
    public const float Wall = 2;

    /// <summary>Where the logs end and the roof begins.</summary>
    public const float Eaves = Floor + 12.5f;

    /// <summary>The top of the roof, over the middle of the room from front to back.</summary>
    public const float Ridge = Floor + 26;

    public const float DoorX = 410;
    public const float DoorWidth = 6;
    public const float DoorHeight = 8.5f;

    /// <summary>The middle of the porch, where a new player starts.</summary>
    public static readonly Vector3 Porch = At(TeachScript.NewcomerStart.X, TeachScript.NewcomerStart.Y);

    /// <summary>From the front wall to the top of the steps, and from side to side.</summary>
    public const float PorchDepth = 11, PorchWidth = 34;

    public static float PorchEdge => Front + Wall + PorchDepth;

    public static float RidgeZ => (Back + Front) / 2;

    /// <summary>Where the tutorial's walk ends, facing the map table.</summary>
    public static readonly Vector3 MapStand = At(TeachScript.MapTable.X, TeachScript.MapTable.Y);

    /// <summary>The hearth in the middle of the back wall, where the fire burns.</summary>
    public static readonly Vector3 Hearth = new(410, Floor, Back);

    public static Vector3 At(float x, float z, float up = 0) => new(x, Floor + up, z);

    /// <summary>Inside the walls, at the height of a standing hunter.</summary>
    public static bool IsIndoors(Vector3 place) =>
        place.X is > West and < East && place.Z is > Back and < Front + Wall / 2 && place.Y < Eaves;

    /// <summary>How far inside the threshold a place is, for the light of the room to take over gradually.</summary>
    public static float DepthIndoors(Vector3 place) => IsIndoors(place) ? Front + Wall - place.Z : 0;
}
