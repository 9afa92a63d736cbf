namespace Stillhunt.Platform.Input;

public enum PointerAction
{
    Press,
    Move,
    Release,

    /// <summary>The pointer is gone without having been let go, so it clicks nothing.</summary>
    Cancel,
}

/// <summary>What the free mouse pointer or a finger did, in window pixels from the lower left corner.</summary>
public readonly record struct PointerEvent(long Pointer, PointerAction Action, Vector2 Position)
{
    public const long Mouse = -1;

    public bool IsFinger => Pointer != Mouse;
}
