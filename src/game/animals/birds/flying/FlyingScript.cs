using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Flying;

/// <summary>The brindlet, and under another name the goose.</summary>
public sealed class BirdFlyingScript() : FlyingScript(Species.Brindlet);

public sealed class PigeonFlyingScript() : FlyingScript(Species.Pigeon);

/// <summary>A bird that never walks: it flies where its record sends it, and drops when it is shot.</summary>
public abstract class FlyingScript(string species) : AnimalScript(species)
{
    const float ShareOfHitForce = 1f / 50;
    const float BrakingLift = 200;
    const float SettlingSpeed = 7;

    /// <summary>How restless it looks while it sits.</summary>
    const float AgitationLevel = 0.5f;

    static readonly FlightNumbers GooseFlight = FlightNumbers.Perching with { ArrivesFacing = false };
    static readonly Vector3 Tumble = new(30, 40, 20);
    static readonly Box DeadBox = new(Vector3.Zero, new(0.15f));
    static readonly Box DeadGooseBox = new(new(0, 0.5f, 0), new(2));

    /// <summary>A flight of its has been cut short, so as a goose it brakes before every later one.</summary>
    public bool flagAvbort { get; set; }

    Wings Wings => field ??= Owner.Get<Wings>();

    public void setName(string species) => name = species;

    /// <summary>A hit that leaves it hit points lets it fly on, and is no kill.</summary>
    public override int getEnergy() => EnergyUntilItFalls(container.HitPoint);

    protected override void OnEnabled() => anim.SetFloat("IdleAgitated", AgitationLevel);

    [Message]
    public IEnumerable<Wait> FlyToTarget(Vector3 target)
    {
        BeginLife();
        Wings.Spread();
        body.HasGravity = false;
        var flight = new Steering(Owner, FlightNumbers.Perching, target) { increaseSpeed = Wings.DrawPace() };
        foreach (var frame in flight.ToTheEnd())
            yield return frame;

        AbortFlyToTarget();
        anim.SetBool("flying", false);
        anim.SetBool("hop", true);
        StartRoutine(SettleOn(target));
        container.MovingFinish(Time);
    }

    [Message]
    public IEnumerable<Wait> FlyToTargetGoose(Vector3 target)
    {
        Wings.Spread();
        Wings.Show(isLanding: flagAvbort);
        anim.Speed = Dice.Between(flagAvbort ? 0.5f : 0, 1);
        foreach (var frame in flagAvbort ? Wings.Leap(BrakingLift, seconds: 2) : Wings.Leap(Wings.UsualLift, seconds: 1))
            yield return frame;

        Wings.Show(isLanding: false);
        anim.Speed = Dice.Between(0.8f, 1.2f);
        var flight = new Steering(Owner, GooseFlight, target);
        foreach (var frame in flight.ToTheEnd())
        {
            if (!flight.IsClimbing && body.HasSceneryAhead())
                AbortFlyToTarget();
            yield return frame;
        }

        Owner.Hide();
        AbortFlyToTarget();
    }

    /// <summary>Stops it dead, wherever it is.</summary>
    [Message]
    public void AbortFlyToTarget()
    {
        body.ComeToRest();
        flagAvbort = true;
        StopRoutines(nameof(FlyToTarget));
        StopRoutines(nameof(FlyToTargetGoose));
        Wings.Fold();
    }

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        container.Death(Time, impact.Energy);
        if (container.HitPoint > 0)
            return;

        spawnScript.Death();
        if (dead)
            return;

        AbortFlyToTarget();
        StopAllRoutines();
        Drop(impact.Force * ShareOfHitForce);
        StartRoutine(Death());
        BecomeCarcass();
    }

    void Drop(Vector3 push)
    {
        var isGoose = container is GooseContainer;
        (beastCollider.IsTrigger, beastCollider.Shape) = (false, isGoose ? DeadGooseBox : DeadBox);
        if (!isGoose)
            body.AddForce(push);
        Log("torque pigeot");
        body.AddTorque(Tumble);
        (body.IsKinematic, body.HasGravity) = (false, true);

        // A goose would go on honking.
        song.Stop();
    }

    IEnumerable<Wait> Death()
    {
        yield return Wait.Seconds(Dice.Between(0, 0.2f));
        anim.Trigger("die");
    }

    /// <summary>A flight ends a body's length off the perch. Once on it, no neighbour can knock the bird off.</summary>
    IEnumerable<Wait> SettleOn(Vector3 perch)
    {
        body.IsKinematic = true;
        while (!Owner.Position.Matches(perch))
        {
            Owner.Position = Owner.Position.MovedToward(perch, SettlingSpeed * Clock.FrameSeconds);
            yield return Wait.Frame;
        }
    }
}
