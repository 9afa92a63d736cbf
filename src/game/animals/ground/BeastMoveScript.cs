/*
 * Moves a hare in straight legs, sends it fleeing when it is hit or startled, and turns it into a
 * carcass once its hit points are gone. MoveToTarget runs once for each leg, with ManageMove
 * beside it as a second routine for the rests. A rest sets the shared speed to zero, so the leg
 * goes on without gaining ground. Run stops the rests and raises the speed until the next leg
 * begins. A hit enters at KillBirdWithForce, which goes on to Run or to the carcass.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>
/// The hare: it goes straight from point to point, and calms down at the end of every leg. A hit that leaves it hit
/// points sends it running, and is no kill.
/// </summary>
public sealed class BeastMoveScript() : AnimalScript(Species.Hare)
{
    const float ArrivesWithin = 1.5f;
    const float WalkSpeed = 1.5f;
    const float FleeSpeed = 12;
    const float SleepSeconds = 5 * 4.35f;
    const float WakeSeconds = 1.3f;
    const float StaySeconds = 4.35f;
    const float EatSeconds = 4.3f;
    const float ShotThrow = 4;

    static readonly Playback Playback = new(Walk: 1.7f, Run: 2.5f);
    static readonly Box CarcassBox = new(new(0, 0.5f, 0), Vector3.One);
    static readonly Box LivingBox = new(new(0, 0.15f, 0.05f), new(0.1f, 0.3f, 0.3f));

    public float speed { get; private set; } = WalkSpeed;

    HareContainer Record => (HareContainer)container;

    public override int getEnergy() => EnergyUntilItFalls(container.HitPoint);

    [Message]
    public IEnumerable<Wait> MoveToTarget(Vector3 target)
    {
        BeginLife();
        StartRoutine(ManageMove(), nameof(ManageMove));
        anim.SetBool("idle", false);
        anim.SetBool("run", false);
        beastCollider.Shape = LivingBox;
        SteadyBody();
        // The last leg may have ended at a run, and speed outlives the leg, so the walk has to be
        // set anew.
        WalkOn();
        // Lets HareSpawnScript startle it again, as that passes over a hare whose flag is set.
        Record.IsRun = false;

        var distanceToTarget = Owner.Position.DistanceTo(target);
        Owner.Rotation = Rotations.Looking(target - Owner.Position);
        while (distanceToTarget >= ArrivesWithin)
        {
            Owner.Position = Owner.Position.MovedToward(target, speed * Clock.FrameSeconds);
            distanceToTarget = Owner.Position.DistanceTo(target);
            yield return Wait.Frame;
        }

        anim.SetBool("idle", true);
        container.MovingFinish(Time);
        AbortFlyToTarget();
        anim.Speed = Playback.Walk;
        anim.SetBool("run", false);
    }

    public void Run()
    {
        if (!Record.IsAlive)
            return;

        (speed, anim.Speed) = (FleeSpeed, Playback.Run);
        anim.SetBool("run", true);
        anim.Trigger("runTrigger");
        // A rest left running would set the speed to zero in mid-flight, or bring back the walk
        // when it ended.
        StopRoutines(nameof(ManageMove));
    }

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        // The record takes the hit first, because the test below reads the hit points that are
        // left after it.
        container.Death(Time, impact.Energy);
        if (container.HitPoint > 0)
        {
            Run();
            return;
        }

        spawnScript.Death();
        if (!dead)
            Die(impact.Force);
    }

    public void AbortFlyToTarget()
    {
        StopRoutines(nameof(ManageMove));
        StopRoutines(nameof(MoveToTarget));
        Owner.Rotation = Rotations.FromHeading(Owner.Rotation.Heading);
    }

    IEnumerable<Wait> ManageMove()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Whole(6, 11));
            (speed, anim.Speed) = (0, Playback.Normal);
            switch (Dice.Whole(1, 3))
            {
                case 1:
                    anim.SetBool("sleep", true);
                    yield return Wait.Seconds(SleepSeconds);
                    anim.SetBool("sleep", false);
                    yield return Wait.Seconds(WakeSeconds);
                    break;
                case 2:
                    anim.Trigger("stay");
                    yield return Wait.Seconds(StaySeconds);
                    break;
                default:
                    anim.Trigger("eat");
                    yield return Wait.Seconds(EatSeconds);
                    break;
            }

            WalkOn();
        }
    }

    void WalkOn() => (speed, anim.Speed) = (WalkSpeed, Playback.Walk);

    void Die(Vector3 force)
    {
        anim.SetBool("run", false);
        AbortFlyToTarget();
        // Has to come before Stagger and BecomeCarcass, or it would stop the routines that they
        // start.
        StopAllRoutines();
        beastCollider.Shape = CarcassBox;
        // Speed is only ever set to 0, 1.5 or 12, so the exact comparison holds: a hare killed in
        // flight is thrown, and one killed at a walk or a rest is not.
        if (speed == FleeSpeed)
            Throw(force * ShotThrow);
        StartRoutine(Stagger(() => anim.Trigger("die")));
        BecomeCarcass();
    }
}
