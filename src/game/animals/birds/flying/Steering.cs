using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Flying;

/// <summary>
/// One flight of any bird. Frame by frame it turns the bird toward its aim and pushes it forward. The aim is the
/// target, or first a point on a gentler slope if the target lies too steeply above.
/// </summary>
public sealed class Steering : IFlight
{
    const float ClimbThreshold = 0.5f;
    const float TurnPerSecond = 0.5f;

    static readonly Vector3 AnyDirection = new(0.0001f, 0.00001f, 0.00001f);

    readonly SceneObject bird;
    readonly Body body;
    readonly Animator anim;
    readonly FlightNumbers numbers;
    readonly Vector3 target;
    readonly Vector3 tempTarget;

    Quaternion startingRotation;
    Quaternion finalRotation;
    Vector3 vectorDirectionToTarget;

    /// <summary>How far it has come round from the starting rotation. From 1 on it faces its aim.</summary>
    float t;

    /// <summary>The game time of the last frame on which it went on.</summary>
    double wentOnAt;

    public Steering(SceneObject bird, FlightNumbers numbers, Vector3 target)
    {
        (this.bird, this.numbers, this.target) = (bird, numbers, target);
        (body, anim) = (bird.Get<Body>(), bird.Get<Animator>());
        t = numbers.TurnsAtOnce ? 1 : 0;
        BeginPhase();
        vectorDirectionToTarget = (target - bird.Position).Unit;
        IsClimbing = numbers.ClimbForce is not null && IsTooSteep;
        tempTarget = bird.Position + (bird.Forward with { Y = ClimbThreshold }) * distanceToTarget;
        SetOutAt = wentOnAt = body.Runtime.Clock.Seconds;
        if (bird.Find<AnimalScript>() is { } animal)
            animal.Flight = this;
    }

    /// <summary>A factor on the cruise force.</summary>
    public float increaseSpeed { get; init; } = 1;

    /// <summary>As it was last measured, which a climb does not do.</summary>
    public float distanceToTarget { get; private set; }

    public bool IsClimbing { get; private set; }

    public Vector3 Target => target;

    /// <summary>The game time at which it set out.</summary>
    public double SetOutAt { get; }

    /// <summary>It went on at this frame. One that has arrived, or has been given up, is not asked again.</summary>
    public bool IsUnderWay => wentOnAt == body.Runtime.Clock.Seconds;

    bool IsTooSteep => vectorDirectionToTarget.Y > ClimbThreshold;

    bool IsThereAndFacing => distanceToTarget < numbers.ArrivalDistance && bird.Rotation.Matches(finalRotation);

    /// <summary>Positive in a turn to the right.</summary>
    public static float FindBankingAngle(Vector3 birdForward, Vector3 dirToTarget) =>
        Vector3.Cross(birdForward, dirToTarget).Y;

    /// <summary>Asked before every frame. It ends the climb when that has done its work.</summary>
    public bool GoesOn()
    {
        if (IsClimbing && !IsTooSteep)
        {
            IsClimbing = false;
            BeginPhase();
        }

        var goesOn = IsClimbing
            || (numbers.ArrivesFacing ? !IsThereAndFacing : distanceToTarget > numbers.ArrivalDistance);
        if (goesOn)
            wentOnAt = body.Runtime.Clock.Seconds;
        return goesOn;
    }

    public void Steer()
    {
        vectorDirectionToTarget = (target - bird.Position).Unit;
        if (IsClimbing)
        {
            Fly((tempTarget - bird.Position).Unit, numbers.ClimbForce!.Value);
            return;
        }

        distanceToTarget = bird.Position.DistanceTo(target);
        var direction = vectorDirectionToTarget == Vector3.Zero ? AnyDirection : vectorDirectionToTarget;
        Fly(direction, numbers.CruiseForce * increaseSpeed);
    }

    /// <summary>All its frames, for a bird that does nothing else on the way.</summary>
    public IEnumerable<Wait> ToTheEnd()
    {
        while (GoesOn())
        {
            Steer();
            yield return Wait.Frame;
        }
    }

    /// <summary>Notes in the debug log a landing that was not made head on.</summary>
    public void LogRoughLanding()
    {
        if (!IsThereAndFacing)
            body.Runtime.Host.Log.Write($"distanceToTarget{distanceToTarget.InDecimal()}");
    }

    void BeginPhase() =>
        (startingRotation, finalRotation, distanceToTarget) =
        (bird.Rotation, Quaternion.Identity, bird.Position.DistanceTo(target));

    void Fly(Vector3 direction, float force)
    {
        var seconds = body.Runtime.Clock.FrameSeconds;
        finalRotation = Rotations.Looking(direction);
        bird.Rotation = startingRotation.TurnedToward(finalRotation, t);
        t += TurnPerSecond * seconds;
        body.AddForce(bird.Forward * force * seconds);

        // The spin left by a bump would turn it off its aim between frames, and it would never be found facing it.
        body.Spin = Vector3.Zero;
        if (!numbers.BanksAndSkims)
            return;

        anim.SetFloat("flyingDirectionX", FindBankingAngle(bird.Forward, direction));
        body.LevelOffNearScenery();
    }
}
