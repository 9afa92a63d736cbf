using static Stillhunt.Content.Models.Birds.BirdMotions;

namespace Stillhunt.Content.Models.Birds;

/// <summary>
/// Picks a bird's motion from its script's parameters and from how it really moves, because the scripts leave flags
/// set and do not announce every landing.
/// </summary>
sealed class BirdDirector(BirdRig rig, SceneObject figure) : Component
{
    // In the world's units a second.
    const float Still = 0.2f, Running = 2.5f, OnlyByWing = 9;

    /// <summary>A ground bird that is further than this from the ground is on the wing.</summary>
    const float Aloft = 1.2f;

    const float SecondsToFlare = 0.8f, SecondsToGetGoing = 1, SecondsPerGlideCycle = 2.6f, SecondsPerPastime = 6;

    /// <summary>In seconds. A bird that is shot from a perch needs a moment to gather speed.</summary>
    const float ShortestFall = 0.3f;

    /// <summary>A bird that sinks by this share of its speed mostly glides; one that climbs so never does.</summary>
    const float Steep = 0.15f, GlidingDownhill = 0.6f;

    static readonly string[] Pastimes = [Peck, Preen, Ruffle, Sing];

    readonly Haunt haunt = rig.Model.Haunt;
    readonly Carriage carriage = new(rig, figure);
    float? secondsSinceFlushed;
    float secondsOnTheWing;
    bool wasFlaggedDead;

    Dice Whims => Runtime.Stage.Dice;

    public void Direct(Animator animator)
    {
        carriage.Measure(Owner, Runtime.Physics, Clock.FrameSeconds);
        if (wasFlaggedDead && !animator.Bool("dead"))
            ComeAlive(animator);
        wasFlaggedDead = animator.Bool("dead");

        if (animator.WasTriggered("waterDie"))
            animator.Enter(FloatDead);
        else if (animator.State is Fall or LieDead || animator.WasTriggered("die") || animator.WasTriggered("flyDie"))
            Drop(animator);
        else if (animator.State != FloatDead)
            Live(animator);

        carriage.Carry(Owner, animator, Clock.FrameSeconds);

        // The scripts' playback speeds run from nearly 0 to 2.5. Wings must neither stall nor outrun the frames.
        var rate = animator.State switch
        {
            Walk => carriage.Speed / (rig.WalkingStride * rig.Model.Centimetre),
            Run => carriage.Speed / (rig.RunningStride * rig.Model.Centimetre),
            _ => 0.85f + 0.15f * animator.Speed,
        };
        animator.Tempo = animator.Speed > 0 ? rate / animator.Speed : 1;
    }

    // Only a revived bird is ever shown again.
    protected override void OnEnabled() => ComeAlive(Owner.Get<Animator>());

    void ComeAlive(Animator animator)
    {
        (secondsSinceFlushed, secondsOnTheWing) = (null, 0);
        carriage.Reset();

        // Birds that are made together would otherwise beat and nod in step.
        animator.Cut(First(rig.Model), Whims.Between(0, 2));
    }

    void Drop(Animator animator)
    {
        var (wasDown, isAloft) = (animator.State is Fall or LieDead, carriage.Height > Aloft);
        var hasSettled = animator.StateSeconds > ShortestFall && (!isAloft || carriage.Speed < Running);
        if (carriage.Velocity.Y < -Running || (!wasDown && isAloft))
            animator.Enter(Fall);
        else if (animator.State != Fall || hasSettled)
            animator.Enter(LieDead);
    }

    void Live(Animator animator)
    {
        secondsSinceFlushed += Clock.FrameSeconds;
        var hasStopped = haunt != Haunt.Water && secondsSinceFlushed > SecondsToGetGoing && carriage.Speed < Running;
        if (hasStopped || animator.WasTriggered("calm_down") || animator.WasTriggered("waterLanding"))
            secondsSinceFlushed = null;
        if (animator.WasTriggered("fly") || animator.WasTriggered("flyingStart")
            || animator.WasTriggered("waterTakeOff"))
            secondsSinceFlushed = 0;

        var isFlying = secondsSinceFlushed is not null || animator.Bool("flying") || haunt switch
        {
            Haunt.Sky => true,
            Haunt.Ground => carriage.Speed > OnlyByWing || carriage.Height > Aloft,
            _ => carriage.Speed > OnlyByWing,
        };
        secondsOnTheWing = isFlying ? secondsOnTheWing + Clock.FrameSeconds : 0;
        if (isFlying)
            animator.Enter(InTheAir(animator));
        else if (Carriage.IsFlight(animator.State))
            animator.Enter(haunt == Haunt.Water ? Idle : Land);
        else if (haunt == Haunt.Ground && carriage.Speed > Still)
            animator.Enter(carriage.Speed > Running ? Run : Walk);
        else if (animator.State is Idle or Walk or Run || animator.HasPlayedOnce)
            Rest(animator);
    }

    string InTheAir(Animator animator)
    {
        if (!Carriage.IsFlight(animator.State) || (animator.State == TakeOff && !animator.HasPlayedOnce))
            return TakeOff;

        var sinking = -carriage.Velocity.Y;
        if (animator.Bool("landing") || (sinking > 1 && carriage.Height < sinking * SecondsToFlare))
            return Flare;

        var steep = Steep * carriage.Speed;
        var gliding = sinking > steep ? GlidingDownhill : sinking > -steep ? rig.Shape.Wing.Gliding : 0;
        return carriage.Speed > OnlyByWing && secondsOnTheWing / SecondsPerGlideCycle % 1 > 1 - gliding ? Glide : Fly;
    }

    void Rest(Animator animator)
    {
        if (Asked(animator) is { } asked)
            animator.Play(asked);
        else if (animator.State == Idle && !animator.Bool("idle") && IsRestless())
            animator.Play(Whims.Pick(Pastimes));
        else
            animator.Enter(Idle);
    }

    bool IsRestless() => Whims.Chance(Clock.FrameSeconds / SecondsPerPastime);

    static string? Asked(Animator animator)
    {
        if (animator.Bool("hop"))
        {
            // No script takes a hop back.
            animator.SetInt("hop", 0);
            return Hop;
        }

        foreach (var pastime in Pastimes)
        {
            if (animator.WasTriggered(pastime))
                return pastime;
        }

        return animator.Bool("eat") || animator.WasTriggered("waterDriveStart") ? Peck
            : animator.WasTriggered("waterIdleStart") ? Preen
            : null;
    }
}
