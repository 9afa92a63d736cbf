namespace Stillhunt.Game.Animals.Common;

/// <summary>
/// The curve of one leg. The animal walks at a point that starts straight ahead of it and swings a little toward
/// the target with every frame, so it never turns on the spot.
/// </summary>
public sealed class Arc
{
    const float ArrivesWithin = 3;
    const float SwingPerFrame = 0.02f;
    const float SharpAbove = 0.15f;

    readonly SceneObject walker;

    /// <summary>Chosen once for the leg, also when the target moves.</summary>
    readonly bool flagLeft;

    Vector3 target;
    Vector3 vectorDirectionToTarget;
    Vector3 tmpTarget;
    float distanceToTarget;
    bool flagEnd;

    /// <summary>What is left of the swing, in radians; negative on a turn to the left.</summary>
    float angle;

    public Arc(SceneObject walker, Vector3 target)
    {
        this.walker = walker;
        var (offset, forward) = (target - walker.Position, walker.Forward);
        flagLeft = forward.X * offset.Z - forward.Z * offset.X >= 0;
        distanceToTarget = offset.Length();
        AimAt(target);
        tmpTarget = TargetTurnedBy(MathF.Abs(angle));
    }

    public bool HasArrived => distanceToTarget < ArrivesWithin;
    public bool IsSharp => MathF.Abs(angle) > SharpAbove;
    public bool IsSwinging => !flagEnd && !walker.Rotation.Matches(Rotations.Looking(vectorDirectionToTarget));

    /// <summary>Takes a new target, and begins the swing afresh from the way that the animal faces.</summary>
    public void AimAt(Vector3 point)
    {
        target = point;
        vectorDirectionToTarget = (target - walker.Position).Unit;
        angle = float.DegreesToRadians(walker.Forward.DegreesTo(vectorDirectionToTarget)) * (flagLeft ? -1 : 1);
        flagEnd = false;
    }

    public void Advance(float distance)
    {
        walker.Position = walker.Position.MovedToward(tmpTarget, distance);
        distanceToTarget = walker.Position.DistanceTo(tmpTarget);
    }

    public void Swing()
    {
        angle += flagLeft ? SwingPerFrame : -SwingPerFrame;
        tmpTarget = TargetTurnedBy(angle);
        walker.Rotation = Rotations.Looking(tmpTarget - walker.Position);
        distanceToTarget = walker.Position.DistanceTo(tmpTarget);
        flagEnd = flagLeft ? angle > -SwingPerFrame : angle < SwingPerFrame;
    }

    Vector3 TargetTurnedBy(float radians)
    {
        var offset = (target - walker.Position).Plan;
        return (walker.Position.Plan + Vector2.Transform(offset, Matrix3x2.CreateRotation(radians))).AtHeight(target.Y);
    }
}
