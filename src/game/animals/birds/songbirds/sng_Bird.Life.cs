/*
 * Switches a songbird between living, dead and paused by changing its animator, body and collider
 * together. Death ends the routines and leaves the body to physics; enabling the object revives a
 * dead bird. The paused flag also holds back idling and flight steering.
 */
namespace Stillhunt.Game.Animals.Birds.Songbirds;

// A songbird's death and revival, and the pause in which it hangs where it is.
public sealed partial class sng_Bird
{
    const float agitationLevel = 0.5f;

    static readonly Box DeadBox = new(Vector3.Zero, new(0.1f, 0.01f, 0.1f));

    bool dead;
    bool paused;
    float originalAnimSpeed = 1;
    Vector3 originalVelocity;

    BoxCollider birdCollider => field ??= Owner.Get<BoxCollider>();

    public bool isDead() => dead;

    public void KillBird() => KillBirdWithForce(Vector3.Zero);

    [Message]
    public void KillBirdWithForce(Vector3 force)
    {
        // A second hit on a dead bird adds no force and replays nothing.
        if (dead)
            return;

        anim.Trigger("die");
        (dead, onGround) = (true, false);
        AbortFlyToTarget();
        StopAllRoutines();
        (birdCollider.IsTrigger, birdCollider.Shape) = (false, DeadBox);
        (body.IsKinematic, body.HasGravity) = (false, true);
        body.AddForce(force);
    }

    public void Revive()
    {
        if (!dead)
            return;

        dead = false;
        birdCollider.IsTrigger = true;
        (body.IsKinematic, body.HasGravity) = (false, false);
        anim.Play(IdleState);
        controller?.Owner.Send("BirdFindTarget", Owner);
    }

    [Message]
    public void PauseBird()
    {
        if (dead)
            return;

        (originalAnimSpeed, anim.Speed) = (anim.Speed, 0);
        // Must be read before the body turns kinematic below. A bird that is kinematic already
        // keeps the velocity saved earlier.
        if (!body.IsKinematic)
            originalVelocity = body.Velocity;
        body.IsKinematic = paused = true;
        Voice.Stop();
    }

    [Message]
    public void UnPauseBird()
    {
        if (dead)
            return;

        anim.Speed = originalAnimSpeed;
        // The body has to leave kinematic mode before it can take its velocity back. A bird still
        // on the ground is made kinematic again by its next idle frame.
        body.IsKinematic = paused = false;
        body.Velocity = originalVelocity;
    }

    protected override void OnEnabled()
    {
        anim.SetFloat("IdleAgitated", agitationLevel);
        // Does nothing for a living bird, so the first enabling only sets the agitation.
        Revive();
    }
}
