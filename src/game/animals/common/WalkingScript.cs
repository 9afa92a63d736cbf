namespace Stillhunt.Game.Animals.Common;

/// <summary>Walks an animal along the <see cref="Arc"/> of each leg, with rests until it has taken fright.</summary>
public abstract class WalkingScript(string species, WalkerKind kind) : BaseMoveScript(species)
{
    /// <summary>The second of the next decision. If the clock skips it, the leg has no more rests.</summary>
    long timeStart;

    public float speed { get; protected set; } = kind.FirstSpeed;

    /// <summary>It has taken fright, and runs on every leg.</summary>
    public bool flagRun { get; protected set; }

    protected bool IsAtRunningSpeed => speed == kind.Gait.Run || speed == kind.Gait.RunTurning;

    public override IEnumerable<Wait> MoveToTarget(Vector3 target)
    {
        timeStart = Time + DrawDecisionGap();
        BeginLeg();
        if (container.HitPoint > 1)
            SetOut();

        var arc = new Arc(Owner, target);
        while (!arc.HasArrived)
        {
            arc.Advance(speed * Clock.FrameSeconds);
            if (flagRun && !IsAtRunningSpeed)
                ResumeRunning();
            Steer(arc);
            if (timeStart == Time && !flagRun)
                timeStart += ManageMove() + DrawDecisionGap();
            if (isAttackPersonage)
                arc.AimAt(Charge.Aimed(Owner.Position, player.Position));
            yield return Wait.Frame;
        }

        Arrive();
    }

    public override void Run()
    {
        if (Record.IsAlive && !flagRun)
            StartRun();
    }

    public override void RestoreState()
    {
        AbortFlyToTarget();
        flagRun = isAttackPersonage = false;
        speed = kind.Gait.Walk;
        body.Frozen = Axes.Tipping;
    }

    /// <summary>Begins a rest, and gives the seconds by which that puts off the next decision.</summary>
    protected abstract long ManageMove();

    protected virtual void BeginLeg() => BeginLife();

    protected virtual void SetOut()
    {
        WalkOn();
        SteadyBody();
    }

    protected virtual void Arrive()
    {
        container.MovingFinish(Time);
        AbortFlyToTarget();
    }

    protected virtual void StartRun()
    {
        flagRun = true;
        Gallop();
    }

    /// <summary>After a new leg, or the end of a rest, has put a frightened animal back to a walk.</summary>
    protected virtual void ResumeRunning() => Gallop();

    protected virtual void ShowRunning() => anim.Trigger("run");

    protected void WalkOn() => (speed, anim.Speed) = (kind.Gait.Walk, kind.Playback.Walk);

    protected void BeginRest(float atSpeed = 0) => (speed, anim.Speed) = (atSpeed, kind.Playback.Normal);

    /// <summary>Starts a rest beside the leg, and gives back the seconds for <see cref="ManageMove"/>.</summary>
    protected long Begin(IEnumerable<Wait> rest, long putsOff)
    {
        StartRoutine(rest);
        return putsOff;
    }

    /// <summary>A rest that is shown for as long as a flag is set.</summary>
    protected IEnumerable<Wait> Hold(string flag, float seconds, float atSpeed = 0)
    {
        BeginRest(atSpeed);
        anim.SetBool(flag, true);
        yield return Wait.Seconds(seconds);
        anim.SetBool(flag, false);
        WalkOn();
    }

    /// <summary>A rest that is set off once and plays by itself.</summary>
    protected IEnumerable<Wait> Perform(string trigger, float seconds)
    {
        BeginRest();
        anim.Trigger(trigger);
        yield return Wait.Seconds(seconds);
        WalkOn();
    }

    void Gallop()
    {
        (speed, anim.Speed) = (kind.Gait.Run, kind.Playback.Run);
        ShowRunning();
    }

    void Steer(Arc arc)
    {
        if (speed > 0 && arc.IsSwinging)
        {
            if (flagRun && arc.IsSharp)
                speed = kind.Gait.RunTurning;
            arc.Swing();
            return;
        }

        body.Frozen |= Axes.Turning;
        if (flagRun)
            speed = kind.Gait.Run;
    }

    int DrawDecisionGap() => Dice.Whole(kind.DecisionGap.Least, kind.DecisionGap.Most);
}
