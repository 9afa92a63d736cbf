using static Stillhunt.Content.Models.Beasts.Motions.Repertoire;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>
/// Picks an animal's motion from its script's parameters and its pace. Scripts that are cut short leave flags set, so
/// the pace has the last word on whether it walks, runs or rests.
/// </summary>
/// <param name="legLength">In the figure's units.</param>
sealed class Director(Manner manner, Footing footing, float legLength) : Component
{
    /// <summary>Slower than this, it is only being jostled.</summary>
    const float StillSpeed = 0.4f;

    // Animals of all sizes change gait at the same speed over the square root of their legs' length.
    const float TrotPace = 1.65f;
    const float RunPace = 3;

    /// <summary>It keeps a gait down to this share of the speed at which it takes it up.</summary>
    const float Reluctance = 0.88f;

    const float ChargeRange = 90;
    const float ChargeDegrees = 35;
    const float TrackingPerSecond = 2;

    static readonly string[] DeathTriggers = ["die", "die1", "die2", "Dead"];

    readonly bool[] flagged = new bool[manner.Pastimes.Length];

    Pastime? pastime;
    float pastimeLeft;
    bool isNewborn, wasFelled;

    public float OwnSeconds { get; private set; }
    public float SecondsSinceHit { get; private set; } = FlinchSeconds;

    /// <summary>From 0 to 1, how far it has its nose to a trail as it goes.</summary>
    public float Tracking { get; private set; }

    public int FallSide { get; private set; } = 1;

    public void Direct(Animator animator)
    {
        OwnSeconds += Clock.FrameSeconds;
        SecondsSinceHit = animator.WasTriggered("hit") ? 0 : SecondsSinceHit + Clock.FrameSeconds;

        // A trigger from just before it was hidden belongs to its last life.
        foreach (var trigger in DeathTriggers)
            wasFelled |= animator.WasTriggered(trigger) && !isNewborn;
        isNewborn = false;

        FollowPastimes(animator);
        animator.Enter(wasFelled || animator.Bool("dead") ? Dying(animator.State) : Living(animator));
    }

    /// <summary>An animal is hidden between its lives, and not every script says when the next one begins.</summary>
    protected override void OnEnabled()
    {
        (isNewborn, wasFelled, pastime, pastimeLeft) = (true, false, null, 0);
        OwnSeconds = Runtime.Stage.Dice.Between(0, 100);
        FallSide = manner.SleepsOnSide || Runtime.Stage.Dice.Chance(0.5f) ? 1 : -1;
        var animator = Owner.Get<Animator>();
        animator.SetBool(Attack, false);
        animator.Cut(Stand);
    }

    static string Dying(string state) => state is Sleep or Dead ? Dead : Fall;

    string Living(Animator animator)
    {
        var (state, isOver) = (animator.State, animator.HasPlayedOnce);
        var isMoving = footing.Speed > StillSpeed;
        if (manner.Attack is not null
            && (animator.WasTriggered(Attack) || animator.Bool(Attack) || state == Attack && !isOver))
            return Attack;
        if (isMoving)
            return GaitAfter(state);
        if (SecondsSinceHit < FlinchSeconds && state is not (Sleep or LieDown))
            return Flinch;
        if (animator.Bool(Sleep))
            return state == Sleep || state == LieDown && isOver ? Sleep : LieDown;
        if (state == Sleep || state == Rise && !isOver)
            return Rise;
        return pastime?.Parameter ?? Stand;
    }

    string GaitAfter(string state)
    {
        var pace = footing.Speed / MathF.Sqrt(legLength * footing.Scale);
        if (pace > RunPace * (state is Run or Charge ? Reluctance : 1))
            return manner.Attack is not null && IsMakingForTheViewer() ? Charge : Run;
        return pace > TrotPace * (state == Trot ? Reluctance : 1) ? Trot : Walk;
    }

    bool IsMakingForTheViewer() =>
        Runtime.Stage.MainCamera?.Owner.Position - Owner.Position is { } way
        && way.Length() < ChargeRange
        && (way with { Y = 0 }).DegreesTo(Owner.Forward) < ChargeDegrees;

    /// <summary>The one called for last goes before any whose flag was only left set.</summary>
    void FollowPastimes(Animator animator)
    {
        pastimeLeft -= Clock.FrameSeconds;
        if (pastime is not null && pastimeLeft <= 0 && !animator.Bool(pastime.Parameter))
            pastime = null;

        for (var i = 0; i < flagged.Length; i++)
        {
            var candidate = manner.Pastimes[i];
            var isFlagged = animator.Bool(candidate.Parameter);
            if (animator.WasTriggered(candidate.Parameter))
                (pastime, pastimeLeft) = (candidate, candidate.Seconds);
            else if (isFlagged && (pastime is null || !flagged[i]))
                (pastime, pastimeLeft) = (candidate, 0);
            flagged[i] = isFlagged;
        }

        var tracks = pastime is { IsTracking: true } && animator.State is not (Run or Charge);
        Tracking = Math.Clamp(Tracking + (tracks ? 1 : -1) * TrackingPerSecond * Clock.FrameSeconds, 0, 1);
    }
}
