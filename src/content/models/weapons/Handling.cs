using Stillhunt.Content.Models.Weapons.Guns;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>
/// How far the hunter has got with each thing that he does to his gun. Raising, recoil and reloading overlap in any
/// order, so each has a share of its own that moves toward its goal, and no pose is ever jumped to.
/// </summary>
sealed class Handling(Firearm firearm)
{
    const float OpeningSeconds = 0.3f;
    const float RaisingSeconds = 0.16f;
    const float TurningSeconds = 0.42f;
    const float HurriedStrokeSeconds = 0.75f;
    const float NearlyOpen = 0.08f;
    const float KickSeconds = 0.12f;
    const float RecoverySeconds = 0.35f;
    const float LettingGoSeconds = 0.22f;
    const float TakingHoldSeconds = 0.26f;

    /// <summary>The rules wait in whole frames, so their moments may come this much late.</summary>
    const float SlackSeconds = 0.15f;

    double lastSeen;
    float sinceReload;
    float sinceClosing = float.PositiveInfinity;
    bool isStrokeOwed;
    int shots;

    public float Raised { get; private set; }
    public float SinceShot { get; private set; } = float.PositiveInfinity;

    /// <summary>How far the gun is turned to be loaded.</summary>
    public float Turned { get; private set; }

    /// <summary>How far a hand has left the gun to fetch cartridges.</summary>
    public float Feeding { get; private set; }

    public float Stroke { get; private set; }

    /// <summary>The time spent on cartridges in this reload.</summary>
    public float FeedSeconds => MathF.Max(0, sinceReload - OpeningSeconds);

    /// <summary>How many shots this reload makes good. It is 0 for a change of ammunition.</summary>
    public int Spent { get; private set; }

    public bool IsLoading { get; private set; }

    public void Follow(Animator animator)
    {
        // By the clock and not by the frame, so that what was under way when the gun was hidden is over afterwards.
        var seconds = (float)(animator.Runtime.Clock.Seconds - lastSeen);
        lastSeen = animator.Runtime.Clock.Seconds;
        Raised = Ease.Approach(Raised, animator.Bool("Scoped") ? 1 : 0, seconds / RaisingSeconds);
        Pass(seconds, animator.Bool("Reload"));

        if (animator.WasTriggered("ShootTriger"))
        {
            SinceShot = 0;
            shots += IsLoading ? 0 : 1;
            isStrokeOwed |= firearm.IsWorkedAfterShot && !IsLoading;
        }

        if (animator.WasTriggered("StartReload"))
            (IsLoading, sinceReload, Spent, shots) = (true, 0, shots, 0);
    }

    void Pass(float seconds, bool wantsCartridge)
    {
        SinceShot += seconds;
        sinceClosing += seconds;
        if (IsLoading && !wantsCartridge && sinceReload + seconds > OpeningSeconds + SlackSeconds)
            (IsLoading, isStrokeOwed, sinceClosing) = (false, true, 0);
        if (IsLoading)
            sinceReload += seconds;

        // The kick is seen before the gun comes down, also when the shot has emptied it.
        var isTurned = IsLoading ? SinceShot > KickSeconds || Turned > 0
            : sinceClosing < firearm.ClosingSeconds - TurningSeconds - SlackSeconds;
        Turned = Ease.Approach(Turned, isTurned ? 1 : 0, seconds / TurningSeconds);

        var isHandFree = !firearm.IsLoadedOpen || MathF.Abs(Stroke - Firearm.Open) < NearlyOpen;
        var isFeeding = IsLoading && Turned > 0 && isHandFree;
        var reaching = isFeeding ? LettingGoSeconds : TakingHoldSeconds;
        Feeding = Ease.Approach(Feeding, isFeeding ? 1 : 0, seconds / reaching);
        WorkAction(seconds);
    }

    void WorkAction(float seconds)
    {
        if (IsLoading && firearm.IsLoadedOpen)
        {
            Stroke = Ease.Approach(Stroke, Firearm.Open, Turned > 0 ? seconds / HurriedStrokeSeconds : 0);
        }
        else if (isStrokeOwed && (Stroke > 0 || !IsLoading) && Feeding == 0 && SinceShot > RecoverySeconds)
        {
            Stroke = Ease.Approach(Stroke, 1, seconds / firearm.StrokeSeconds);
            if (Stroke == 1)
                (Stroke, isStrokeOwed) = (0, false);
        }
    }
}
