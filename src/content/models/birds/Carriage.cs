namespace Stillhunt.Content.Models.Birds;

/// <summary>Measures how a bird's object moves, and carries the figure in it: banked, or laid down dead.</summary>
sealed class Carriage(BirdRig rig, SceneObject figure)
{
    /// <summary>A longer step in one frame was no flight: the bird was put there.</summary>
    const float LongestStep = 4;

    const float SteepestBank = 50, BankPerDirection = 60, BankPerTurning = 0.4f;

    /// <summary>The figure moves at so many times its distance from its place, in a second.</summary>
    const float Haste = 7;

    readonly Vector3 centre = rig.CentreInFlight * figure.LocalScale;
    Vector3? lastPosition;
    Vector3 lastForward;
    float turning;

    public Vector3 Velocity { get; private set; }
    public float Speed { get; private set; }

    /// <summary>Above the ground, and 0 where there is none.</summary>
    public float Height { get; private set; }

    public static bool IsFlight(string state) =>
        state is BirdMotions.TakeOff or BirdMotions.Fly or BirdMotions.Glide or BirdMotions.Flare;

    public void Reset()
    {
        lastPosition = null;
        (figure.LocalPosition, figure.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Measure(SceneObject bird, PhysicsWorld physics, float seconds)
    {
        var (position, forward) = (bird.Position, bird.Forward);
        if (position != lastPosition)
            Height = position.Y - physics.GroundHeightAt(position.Plan) ?? 0;

        var step = position - (lastPosition ?? position);
        Velocity = step.Length() < LongestStep && seconds > 0 ? step / seconds : Vector3.Zero;
        Speed = Velocity.Length();
        turning = Speed > 0 ? float.RadiansToDegrees(Vector3.Cross(lastForward, forward).Y) / seconds : 0;
        (lastPosition, lastForward) = (position, forward);
    }

    public void Carry(SceneObject bird, Animator animator, float seconds)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (IsFlight(animator.State))
        {
            var bank = animator.Float("flyingDirectionX") * BankPerDirection + turning * BankPerTurning;
            rotation = Rotations.About(Vector3.Forward, -Math.Clamp(bank, -SteepestBank, SteepestBank));
            position = BoxOf(bird).Centre - rotation.Turn(centre);
        }
        else if (animator.State is BirdMotions.Fall or BirdMotions.LieDead)
        {
            // A dead bird's box can be much larger than the bird, and comes to rest on any of its faces.
            var (box, up) = (BoxOf(bird), NearestAxis(bird.Rotation.Inverted.Up));
            rotation = Rotations.Between(Vector3.Up, up);
            position = box.Centre - (animator.State == BirdMotions.Fall ? rotation.Turn(centre) : up * box.Size / 2);
        }

        if (figure.LocalPosition.Matches(position) && figure.LocalRotation.Matches(rotation))
            return;

        var share = MathF.Min(1, Haste * seconds);
        figure.LocalPosition = Vector3.Lerp(figure.LocalPosition, position, share);
        figure.LocalRotation = figure.LocalRotation.TurnedToward(rotation, share);
    }

    Box BoxOf(SceneObject bird) => bird.Find<BoxCollider>()?.Shape ?? rig.Model.BodyBox;

    static Vector3 NearestAxis(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var axis = size.Y >= size.X && size.Y >= size.Z ? Vector3.Up
            : size.X >= size.Z ? Vector3.Right
            : Vector3.Forward;
        return (axis * direction).Unit;
    }
}
