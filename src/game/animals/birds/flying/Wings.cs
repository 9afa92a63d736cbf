namespace Stillhunt.Game.Animals.Birds.Flying;

/// <summary>The take-off that pigeons, brindlets, geese and songbirds have in common.</summary>
public sealed class Wings : Component
{
    public const float UsualLift = 100;

    const float Volume = 0.1f;
    const float LeapForward = 50;
    const float SecondsToGetClear = 0.2f;

    public required Sound flyAway1 { get; init; }

    public required Sound flyAway2 { get; init; }

    /// <summary>A shell that the bird has only in flight.</summary>
    public required SphereCollider solidCollider { get; init; }

    Animator anim => field ??= Owner.Get<Animator>();
    Body body => field ??= Owner.Get<Body>();

    public void Spread()
    {
        Owner.Get<SoundSource>().PlayOnce(Dice.Chance(0.5f) ? flyAway1 : flyAway2, Volume);
        body.Release(FlightNumbers.Perching);
        Show(isLanding: false);
    }

    /// <summary>Draws how hard the bird flies this time, and beats to match.</summary>
    public float DrawPace() => anim.Speed = Dice.Between(0.7f, 1.5f);

    public void Show(bool isLanding)
    {
        anim.SetBool("flying", !isLanding);
        anim.SetBool("landing", isLanding);
    }

    /// <summary>Throws the bird up, and lets it drift for a while before it is steered.</summary>
    /// <param name="isPaused">While it is so, the time stands still.</param>
    public IEnumerable<Wait> Leap(float lift, float seconds, Func<bool>? isPaused = null)
    {
        body.Push(LeapForward, lift);
        for (var t = 0f; t < seconds;)
        {
            if (isPaused?.Invoke() != true)
            {
                t += Clock.FrameSeconds;
                solidCollider.IsEnabled |= t > SecondsToGetClear;
            }

            yield return Wait.Frame;
        }
    }

    public void Fold()
    {
        solidCollider.IsEnabled = false;
        Owner.TurnLevel();
    }
}
