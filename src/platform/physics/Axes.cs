namespace Stillhunt.Platform.Physics;

/// <summary>Ways in which a body can move along, and turn about, the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Moving = MoveX | MoveY | MoveZ,
    Tipping = TurnX | TurnZ,
    Turning = Tipping | TurnY,
    All = Moving | Turning,
}
