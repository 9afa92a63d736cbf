/*
 * Turns hits and contact with the hunter into their outcomes. A hit goes to the record first, and
 * the hit points left there lead to a flinch and a run, perhaps at the hunter, or to death and a
 * carcass. Contact while the animal lives kills the hunter through the spawner, which must
 * therefore be a BeastSpawner. Record, spawner and player have to be set before either can happen.
 */
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Game.Animals.Common;

/// <summary>A four-legged walker: how it sleeps, takes a hit and dies, and how it kills the hunter.</summary>
public abstract class BeastScript(string species, BeastKind kind) : WalkingScript(species, kind)
{
    const float FallenHunterHeight = 3.5f;
    const int LeastFallPush = 600;
    const int MostFallPush = 1199;

    /// <summary>A hit that hurts but does not kill counts against the hunter.</summary>
    protected virtual bool MarksWounds => true;

    protected virtual bool KillsOnContact => true;

    /// <summary>He is turned against the animal's heading, so that he sees what has caught him.</summary>
    Quaternion FacingIt => Rotations.FromHeading(Owner.Rotation.Heading - 180);

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        container.Death(Time, impact.Energy);
        if (container.HitPoint > 0)
            Survive();
        else
            Die();
    }

    public override void OnTouched(Collider other)
    {
        base.OnTouched(other);
        if (!KillsOnContact || other.Owner.Name != Hunter.BodyName)
            return;

        // BecomeCarcass makes the carcass meet the hunter's collider again, so his touch still
        // arrives here; frozen, the body is not shoved along by him.
        if (dead)
            body.Frozen = Axes.All;
        else
            Kill(other.Owner);
    }

    public override void OnStillTouching(Collider other)
    {
        if (!KillsOnContact || dead || other.Owner.Name != Hunter.BodyName)
            return;

        KeepAttacking();
        ((BeastSpawner)spawnScript).KillPersonage(FacingIt);
    }

    protected virtual void Flinch() => anim.Trigger("hit");

    protected abstract void ShowDeath();

    /// <summary>As it reaches the hunter.</summary>
    protected virtual void Attack() { }

    /// <summary>For as long as it touches him.</summary>
    protected virtual void KeepAttacking() { }

    protected override void BeginLeg()
    {
        base.BeginLeg();
        anim.SetBool("sleep", false);
    }

    protected override void StartRun()
    {
        if (kind.RunningBox is { } box)
            beastCollider.Shape = box;
        base.StartRun();
    }

    protected override void ResumeRunning()
    {
        base.ResumeRunning();
        anim.SetBool("sleep", false);
    }

    protected IEnumerable<Wait> Sleep()
    {
        BeginRest();
        // The lying box stays through the wake seconds too, and is exchanged only when the animal
        // is about to walk on.
        beastCollider.Shape = kind.LyingBox;
        anim.SetBool("sleep", true);
        yield return Wait.Seconds(kind.SleepSeconds);
        anim.SetBool("sleep", false);
        yield return Wait.Seconds(kind.WakeSeconds);
        beastCollider.Shape = kind.StandingBox;
        WalkOn();
    }

    void Survive()
    {
        Flinch();
        // With a threshold of 70, rolls of 71 to 99 charge, 29 in 100.
        if (kind.ChargeAboveRoll is { } roll && Dice.RollsAbove(roll))
        {
            // This stops every routine of the script, so it must come before the charge is
            // started.
            AbortFlyToTarget();
            StartRoutine(MoveToTarget(Charge.Aimed(Owner.Position, player.Position)));
            SetAttackPersonage();
        }

        Run();
        // A hit that leaves the hit points at their maximum does not count as a wound.
        if (MarksWounds && container.HitPoint != Record.maxHP)
            isInjure = true;
    }

    void Die()
    {
        spawnScript.Death();
        // Comes before ShowDeath, which may start a routine of its own for the delayed fall.
        AbortFlyToTarget();
        anim.Speed = kind.Playback.Normal;
        if (IsAtRunningSpeed)
            Throw(Owner.Forward * Dice.Whole(LeastFallPush, MostFallPush));
        ShowDeath();
        BecomeCarcass();
    }

    void Kill(SceneObject hunter)
    {
        speed = 0;
        Attack();
        ((BeastSpawner)spawnScript).KillPersonage(FacingIt);
        hunter.Get<CharacterBody>().Height = FallenHunterHeight;
        // A hunter who is already dead does not fade a second time.
        if (hunter.Get<MoveScript>() is { IsDead: false } living)
            living.Fade();
    }
}
