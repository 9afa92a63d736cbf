/*
 * Picks random idle behaviours for a bird on the ground and passes them to the animator. OnFrame
 * runs this until a flight or death clears onGround; nothing in the class sets it again, so a
 * revived bird does not resume idling.
 */
namespace Stillhunt.Game.Animals.Birds.Songbirds;

// What a songbird does with itself until its first flight.
public sealed partial class sng_Bird
{
    const string IdleState = "Base Layer.Idle";
    const float BehavioursPerSecond = 0.33f;
    const float SecondThoughtsPerSecond = 0.1f;

    bool onGround = true;

    public enum birdBehaviors
    {
        sing,
        preen,
        ruffle,
        peck,
        hopForward,
        hopBackward,
        hopLeft,
        hopRight,
    }

    public void OnGroundBehaviors()
    {
        body.IsKinematic = true;
        // Waits for the idle state, so a new behaviour does not cut into one still playing.
        if (anim.State != IdleState)
            return;

        // Scaling by the frame time keeps the rate the same at any frame rate: at 0.02 seconds a
        // frame the chance is 0.0066, about one behaviour in three seconds.
        if (Dice.Chance(Clock.FrameSeconds * BehavioursPerSecond))
        {
            DisplayBehavior(DrawBehavior());
            anim.SetFloat("IdleAgitated", Dice.Between(0, 1));
        }

        if (Dice.Chance(Clock.FrameSeconds * SecondThoughtsPerSecond))
            FlyAway();
    }

    public void DisplayBehavior(birdBehaviors behavior)
    {
        var hop = behavior switch
        {
            birdBehaviors.hopForward => 1,
            birdBehaviors.hopBackward => -1,
            birdBehaviors.hopLeft => -2,
            birdBehaviors.hopRight => 2,
            _ => 0,
        };
        // Hops share one integer, which stays set until ResetHopInt. The others fire a trigger
        // with the enum member's own name, so renaming a member breaks its animation.
        if (hop != 0)
            anim.SetInt("hop", hop);
        else
            anim.Trigger(behavior.ToString());
    }

    public void ResetHopInt() => anim.SetInt("hop", 0);

    protected override void OnFrame()
    {
        if (onGround && !paused)
            OnGroundBehaviors();
    }

    /// <summary>
    /// The limits are cumulative: peck gets 0.3 to 0.5, a fifth of the draws, and hopBackward the
    /// last twentieth.
    /// </summary>
    birdBehaviors DrawBehavior() => Dice.Between(0, 1) switch
    {
        < 0.3f => birdBehaviors.sing,
        < 0.5f => birdBehaviors.peck,
        < 0.6f => birdBehaviors.preen,
        < 0.7f => birdBehaviors.ruffle,
        < 0.85f => birdBehaviors.hopForward,
        < 0.9f => birdBehaviors.hopLeft,
        < 0.95f => birdBehaviors.hopRight,
        _ => birdBehaviors.hopBackward,
    };
}
