/*
 * Moves a partridge on foot and in the air. A flushed bird flies out in MoveToAway, whose end asks
 * the record for FlyToFinish, and that orders FlyToTarget to bring it back and land it. TakeOff
 * strips the bird of its weight for both flights, and BeginLeg gives it back when the next walk
 * starts. A hit either makes the bird run or ends all its routines and leaves a carcass.
 */
using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>The partridge. Unlike four-legged game it calms down again at the end of a leg.</summary>
public sealed class PartridgeMoveScript() : WalkingScript(Species.Partridge, Kind)
{
    const float TakeOffPush = 200;

    static readonly WalkerKind Kind = new()
    {
        Gait = new(Walk: 0.8f, Run: 7, RunTurning: 5),
        Playback = new(Walk: 1.5f, Run: 1.5f, Normal: 1.5f),
    };

    static readonly FlightNumbers FlyingAway = new() { ClimbForce = 200, CruiseForce = 200, ArrivalDistance = 10 };
    static readonly FlightNumbers FlyingBack = new() { CruiseForce = 200, ArrivalDistance = 2, ArrivesFacing = false };
    static readonly Vector3 Tumble = new(1, 2, 4);

    static readonly IgnoreList Ignored =
        IgnoreList.Animals.With("patridge(Clone)", Hunter.BodyName, "Cube (1)", "Cube (2)", "Cube (3)", "Cube");

    protected override IgnoreList PassesThrough => Ignored;

    [Message]
    public IEnumerable<Wait> MoveToAway(Vector3 target)
    {
        var flight = TakeOff(FlyingAway, target);
        // Must follow TakeOff, which sets the velocity to zero and makes the body answer to
        // forces.
        body.Push(TakeOffPush, up: TakeOffPush);
        foreach (var frame in flight.ToTheEnd())
            yield return frame;

        ((PartridgeContainer)container).FlyToFinish();
    }

    [Message]
    public IEnumerable<Wait> FlyToTarget(Vector3 target)
    {
        body.Frozen = Axes.None;
        var flight = TakeOff(FlyingBack, target);
        foreach (var frame in flight.ToTheEnd())
            yield return frame;

        // It has no weight until its next leg, and would sail on at full speed.
        body.ComeToRest();
        flight.LogRoughLanding();
        Arrive();
    }

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        container.Death(Time, impact.Energy);
        // A wounded bird only runs from here; its flight is ordered through the record's
        // MoveToAway.
        if (container.HitPoint > 0)
        {
            Run();
            return;
        }

        // Comes first, or a flight under way would go on steering and pushing the dead bird.
        StopAllRoutines();
        anim.SetBool("dead", true);
        anim.Trigger("die");
        anim.Speed = Kind.Playback.Normal;
        spawnScript.Death();
        // A bird shot on the wing has no weight since TakeOff, and would not fall without this.
        body.HasGravity = true;
        // Only a bird at running speed is thrown forward and set tumbling.
        if (IsAtRunningSpeed)
        {
            body.Push(Dice.Whole(200, 599));
            body.AddTorque(Tumble);
        }

        BecomeCarcass();
    }

    public override void RestoreState()
    {
        base.RestoreState();
        anim.SetBool("dead", false);
        GetDown();
    }

    protected override long ManageMove() =>
        Dice.Whole(1, 2) == 1 ? Begin(Hold("eat", 2.5f), putsOff: 4) : Begin(Hold("idle", 3), putsOff: 5);

    protected override void BeginLeg()
    {
        base.BeginLeg();
        GetDown();
    }

    protected override void Arrive()
    {
        // Clears flagRun before the base handles the arrival, so the bird is already calm by then.
        AnimalBeQuite();
        base.Arrive();
    }

    void AnimalBeQuite()
    {
        // A bird that was not running skips the calming animation and the change of pace.
        if (!flagRun)
            return;

        flagRun = false;
        anim.Trigger("calm_down");
        WalkOn();
    }

    void GetDown()
    {
        anim.Trigger("calm_down");
        body.HasGravity = true;
    }

    /// <summary>
    /// Readies the body and returns the flight, but nothing steers the bird until the caller goes
    /// through its frames. The Steering takes the bird's present rotation and position as its
    /// start.
    /// </summary>
    Steering TakeOff(FlightNumbers numbers, Vector3 target)
    {
        body.TakeWing(numbers);
        anim.Speed = Dice.Between(2, 2.5f);
        anim.Trigger("fly");
        return new(Owner, numbers, target);
    }
}
