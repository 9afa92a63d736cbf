using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>The pheasant, cock or hen. It never walks: its only leg is the flight to a far point.</summary>
public sealed class PheasantBMoveScript() : BaseMoveScript(Species.Pheasant)
{
    /// <summary>So much that nothing shifts a sitting bird.</summary>
    public const float SittingDrag = 100;

    const float animationSpeedNormal = 1;

    static readonly FlightNumbers Flush =
        new() { ClimbForce = 400, CruiseForce = 350, ArrivalDistance = 10, Drag = 0.1f, TurnsAtOnce = true };

    static readonly Vector3 Tumble = new(1, 2, 0);

    bool flagRun;

    /// <summary>One that has been revived, or told to run, is thrown forward by the killing hit.</summary>
    bool isThrown;

    /// <summary>Its cackle as it goes up.</summary>
    public required Sound audioClip { get; init; }

    public override IEnumerable<Wait> MoveToTarget(Vector3 target)
    {
        // Without weight it is in the air already, and only being hurried on.
        if (!song.IsPlaying && body.HasGravity)
            song.PlayOnce(audioClip);
        body.TakeWing(Flush);
        anim.Speed = Dice.Between(2, 2.5f);
        anim.Trigger("fly");
        body.Push(forward: 350, up: 100);
        foreach (var frame in new Steering(Owner, Flush, target).ToTheEnd())
            yield return frame;

        Owner.Hide();
        container.MovingFinish(Time);
        body.HasGravity = true;
        SitTight();
    }

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        container.Death(Time, impact.Energy);
        if (container.HitPoint > 0)
        {
            anim.Trigger("fly");
            return;
        }

        anim.SetBool("dead", true);
        anim.Trigger("die");
        anim.Speed = animationSpeedNormal;
        spawnScript.Death();
        song.Stop();
        AbortFlyToTarget();
        if (isThrown)
            Throw(Owner.Forward * Dice.Whole(600, 1199));
        StartRoutine(Death());
        BecomeCarcass();
    }

    public override void RestoreState()
    {
        AbortFlyToTarget();
        anim.SetBool("dead", false);
        song.Stop();
        (flagRun, isThrown) = (false, true);
        (body.Frozen, body.HasGravity) = (Axes.Tipping, false);
        SitTight();
        BeginLife();
    }

    public override void Run()
    {
        if (!Record.IsAlive || flagRun)
            return;

        anim.Speed = animationSpeedNormal;
        anim.Trigger("fly");
        flagRun = isThrown = true;
    }

    public override void OnTouched(Collider other)
    {
        base.OnTouched(other);
        if (dead && other.Owner.Name == Hunter.BodyName)
            body.Frozen = Axes.All;
    }

    // Two that sit on one point nudge each other aside, but in flight one would stop the other for good.
    public override void OnStillTouching(Collider other)
    {
        if (body.Drag == Flush.Drag && other.Owner.Name == Owner.Name)
            beastCollider.Ignore(other);
    }

    void SitTight()
    {
        body.Drag = SittingDrag;
        Owner.TurnLevel();
    }

    /// <summary>Shot on the wing, it sails on for a moment before it drops.</summary>
    IEnumerable<Wait> Death()
    {
        yield return Wait.Seconds(Dice.Between(0.2f, 0.7f));
        body.AddTorque(Tumble);
        body.HasGravity = true;
        body.Push(Dice.Whole(60, 119));
    }
}
