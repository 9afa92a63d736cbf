namespace Stillhunt.Game.Hunt.Sticks;

/// <summary>Works the move stick on its own object from the keyboard, for as long as that is shown.</summary>
public sealed class WalkingKeys : Component
{
    static readonly (Key Key, Vector2 Way)[] Ways =
    [
        (Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX),
        (Key.Up, Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Down, -Vector2.UnitY), (Key.Right, Vector2.UnitX),
    ];

    bool isPushing;

    MoveController Stick => Owner.Get<MoveController>();

    // The hunter moves on physics steps, which come before the frame's other work.
    protected override void OnPhysicsStep()
    {
        var (input, way) = (Runtime.Input, Vector2.Zero);
        foreach (var (key, itsWay) in Ways)
        {
            if (input.WasPressed(key))
                Stick.HasStop = false;
            if (input.WasPressed(key) || input.IsHeld(key))
                way += itsWay;
        }

        if (way == Vector2.Zero)
        {
            LetGo();
            return;
        }
        isPushing = true;
        Stick.Push(Vector2.Clamp(way, -Vector2.One, Vector2.One), runs: input.IsHeld(Key.Shift));
    }

    protected override void OnDisabled() => LetGo();

    // Idle keys leave the stick to a finger.
    void LetGo()
    {
        if (isPushing)
            Stick.LetGo();
        isPushing = false;
    }
}
