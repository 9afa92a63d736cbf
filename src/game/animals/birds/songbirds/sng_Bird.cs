using Stillhunt.Game.Animals.Birds.Flying;

namespace Stillhunt.Game.Animals.Birds.Songbirds;

/// <summary>Whoever gives songbirds their orders. Its object gets the message "BirdFindTarget" from a revived one.</summary>
public abstract class SongbirdController : Component
{
    /// <summary>Its birds look out for what is in their way while they climb, too.</summary>
    public bool collideWithObjects { get; init; }
}

/// <summary>A songbird. It is no game: it idles on the ground, and flies to a point where it vanishes.</summary>
public sealed partial class sng_Bird : Component, ITriggerListener
{
    public const string BirdTag = "sng_bird";
    public const string GroundTag = "sng_groundTarget";
    public const string PerchTag = "sng_perchTarget";

    const string FlyingState = "Base Layer.fly";
    const float FleeingHeight = 10;

    SongbirdController? controller;

    public required Sound song1 { get; init; }

    public required Sound song2 { get; init; }

    public bool fleeCrows { get; init; } = true;

    Animator anim => field ??= Owner.Get<Animator>();
    Body body => field ??= Owner.Get<Body>();
    SoundSource Voice => field ??= Owner.Get<SoundSource>();
    Wings Wings => field ??= Owner.Get<Wings>();

    public void SetController(SongbirdController given) => controller = given;

    [Message]
    public IEnumerable<Wait> FlyToTarget(Vector3 target)
    {
        onGround = false;
        Wings.Spread();
        var pace = Wings.DrawPace();
        foreach (var frame in Wings.Leap(Wings.UsualLift, seconds: 1, () => paused))
            yield return frame;

        for (var flight = new Steering(Owner, FlightNumbers.Perching, target) { increaseSpeed = pace }; flight.GoesOn();)
        {
            if (flight.IsClimbing || !paused)
            {
                flight.Steer();
                if ((!flight.IsClimbing || controller is { collideWithObjects: true }) && body.HasSceneryAhead())
                    AbortFlyToTarget();
            }

            yield return Wait.Frame;
        }

        Owner.Hide();
    }

    [Message]
    public void PlaySong()
    {
        if (!dead)
            Voice.PlayOnce(Dice.Chance(0.5f) ? song1 : song2);
    }

    /// <summary>Gives up the flight. It drifts on with the speed that it has.</summary>
    public void FlyAway()
    {
        if (dead)
            return;

        StopRoutines(nameof(FlyToTarget));
        anim.SetBool("landing", false);
    }

    public void AbortFlyToTarget()
    {
        StopRoutines(nameof(FlyToTarget));
        Wings.Fold();
        anim.SetBool("landing", false);
        anim.SetFloat("flyingDirectionX", 0);
    }

    [Message]
    public void Flee()
    {
        if (dead)
            return;

        StopRoutines(nameof(FlyToTarget));
        Voice.Stop();
        anim.Play(FlyingState);
        var away = new Vector3(Dice.Whole(-100, 99), FleeingHeight, Dice.Whole(-100, 99));
        Owner.Send(nameof(FlyToTarget), Owner.Position + away);
    }

    [Message]
    public void CrowIsClose()
    {
        if (fleeCrows)
            Flee();
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Owner.Tag == BirdTag)
            FlyAway();
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (onGround && other.Owner.Tag is GroundTag or PerchTag)
            FlyAway();
    }
}
