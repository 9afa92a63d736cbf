using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Ducks;

/// <summary>A duck on its one visit: it flies in, lands on the water, swims a stretch and flies out of sight.</summary>
public sealed partial class DuckFlyingScript() : AnimalScript(Species.Duck)
{
    static readonly FlightNumbers FlyingIn = new() { CruiseForce = 250, ArrivalDistance = 2, ArrivesFacing = false };
    static readonly FlightNumbers Swimming = new() { CruiseForce = 10, ArrivalDistance = 1.5f, TurnsAtOnce = true };
    static readonly FlightNumbers FlyingOut = new() { ClimbForce = 250, CruiseForce = 250, ArrivalDistance = 10 };

    /// <summary>Less than the 5.7 between two ducks of a flock as they land.</summary>
    const float TouchDownReach = 5;

    static readonly Box FlyingBox = new(new(0, 0.12f, 0.05f), new(0.1f, 0.1f, 0.2f));
    static readonly Box SwimmingBox = FlyingBox with { Centre = new(0, 0.05f, 0) };

    /// <summary>The second of the hunt clock after which it quacks next.</summary>
    long timeSong;

    /// <summary>The second after which it next dabbles or preens.</summary>
    long timeAnim;

    public bool isSwim { get; private set; }

    DuckContainer Record => (DuckContainer)container;

    [Message]
    public IEnumerable<Wait> MoveToTarget(Vector3 target)
    {
        BeginLife();
        timeSong = Time;
        AnimationFlyStart();
        var flight = SetOut(FlyingIn, target);
        foreach (var frame in Follow(flight))
        {
            if (HasComeDownBy(target))
                break;
            yield return frame;
        }

        flight.LogRoughLanding();
        anim.Trigger("waterLanding");
        Record.SwimToTarget();
    }

    [Message]
    public IEnumerable<Wait> SwimToTarget(Vector3 target)
    {
        timeAnim = Time + Dice.Whole(3, 6);
        foreach (var frame in Follow(SetOut(Swimming, target)))
        {
            PlayAnimPeriod();
            yield return frame;
        }

        anim.Trigger("waterTakeOff");
        Record.FlyToEnd();
    }

    [Message]
    public IEnumerable<Wait> FlyToTarget(Vector3 target)
    {
        foreach (var frame in Follow(SetOut(FlyingOut, target)))
            yield return frame;

        container.MovingFinish(Time);
    }

    public void AnimationFlyStart() => anim.Trigger("flyingStart");

    /// <summary>
    /// It has come down to the water beside its landing point. A steep dive can overshoot the point by a little, and
    /// would carry it down under the water instead of onto it.
    /// </summary>
    bool HasComeDownBy(Vector3 landing) =>
        Owner.Position.Y <= landing.Y && Vector2.Distance(Owner.Position.Plan, landing.Plan) < TouchDownReach;

    public void AbortFlyToTarget() => StopAllRoutines();

    Steering SetOut(FlightNumbers numbers, Vector3 target)
    {
        isSwim = numbers == Swimming;
        beastCollider.Shape = isSwim ? SwimmingBox : FlyingBox;
        anim.Speed = isSwim ? Dice.Between(1.5f, 2) : Dice.Between(2, 2.5f);
        body.TakeWing(numbers);

        // Only the water bears a swimming duck, and it bears it lower than the duck swims. One knocked down onto it
        // would rest there for good, too weak a paddler to move off again.
        body.Frozen = isSwim ? Axes.MoveY : Axes.None;
        return new(Owner, numbers, target);
    }

    IEnumerable<Wait> Follow(Steering flight)
    {
        foreach (var frame in flight.ToTheEnd())
        {
            PlaySongPeriod();
            yield return frame;
        }
    }

    void PlaySongPeriod()
    {
        if (Time <= timeSong)
            return;

        song.PlayUnlessPlaying();
        timeSong += Dice.Whole(10, 29);
    }

    void PlayAnimPeriod()
    {
        if (Time <= timeAnim)
            return;

        anim.Trigger(Dice.Whole(1, 2) == 1 ? "waterDriveStart" : "waterIdleStart");
        timeAnim += Dice.Whole(8, 19);
    }
}
