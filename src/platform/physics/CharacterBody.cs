namespace Stillhunt.Platform.Physics;

/// <summary>
/// The hunter's upright capsule, centred on its object and measured in world units. Only <see cref="Move"/> moves it:
/// it slides along what is in the way, walks up slopes and steps onto low ledges. Setting the object's position puts
/// it there at once.
/// </summary>
public sealed class CharacterBody : Collider
{
    readonly CapsuleWalk walk = new();

    public CharacterBody() => Layer = Layer.Hunter;

    public float Radius { get; init; } = 1;

    /// <summary>The highest ledge that he steps onto.</summary>
    public float StepHeight { get; init; } = 1;

    /// <summary>From sole to crown. Growing lifts him clear; after shrinking he settles with his next moves.</summary>
    public float Height
    {
        get;
        set
        {
            // A little at a time, or his feet could come out under a thin floor.
            while (Id != 0 && field < value)
            {
                Reshape(ref field, MathF.Min(value, field + Radius));
                Walk(Vector3.Zero);
            }

            Reshape(ref field, value);
        }
    } = 7;

    /// <summary>He stood on something at the end of the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really took him, as a speed over one physics step.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsMover => true;

    public void Move(Vector3 motion)
    {
        if (Id == 0)
            return;

        var from = Owner.Position;
        Walk(motion);
        Velocity = (Owner.Position - from) / Clock.StepSeconds;
    }

    private protected override Solid SolidAt(Placement placement) =>
        Solid.Capsule(placement.Position, Quaternion.Identity, Radius, Height);

    void Walk(Vector3 motion)
    {
        walk.Begin(this, Runtime.Physics.Colliders, motion.Length());
        walk.Advance(motion with { Y = 0 });
        walk.Advance(Vector3.Up * motion.Y);
        IsGrounded = walk.IsGrounded;
        if (!walk.Position.Matches(Owner.Position))
            Owner.Position = walk.Position;
    }
}
