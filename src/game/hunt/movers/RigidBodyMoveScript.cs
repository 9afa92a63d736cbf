/*
 * Moves a body by physics impulses from the stick, relative to where the camera faces. Each
 * physics step first probes for ground, and the result decides the rest: whether to push, how much
 * drag to apply, and whether to halt the body or keep it on ground that falls away. The contact
 * normal found there is also the plane along which Push directs its impulse.
 */
using Stillhunt.Game.Hunt.Sticks;

namespace Stillhunt.Game.Hunt.Movers;

/// <summary>A first-person body that the move stick pushes about by impulses, where the hunter's is swept.</summary>
public sealed class RigidBodyMoveScript : Component
{
    const float GroundDrag = 5;
    const float RestingSpeed = 1;
    const float SteepestToFollow = 85;

    Vector3 m_GroundContactNormal = Vector3.Up;

    public required Camera cam { get; init; }

    public required MoveController moveController { get; init; }

    public MovementSettings movementSettings { get; init; } = new();

    public AdvancedSettings advancedSettings { get; init; } = new();

    public Vector3 Velocity => Body.Velocity;

    public bool Grounded { get; private set; }

    /// <summary>The stick has no way to ask for a jump.</summary>
    public bool Jumping => false;

    public bool Running => false;

    Body Body => Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        // Kept from the last step, so that StickToGround runs only on the step in which contact is
        // lost.
        var m_PreviouslyGrounded = Grounded;
        Grounded = Probe(advancedSettings.groundCheckDistance, out var ground);
        m_GroundContactNormal = Grounded ? ground.Normal : Vector3.Up;

        var input = moveController.InputDirection;
        if (input != Vector2.Zero && (Grounded || advancedSettings.airControl))
            Push(cam.Owner.Forward * input.Y + cam.Owner.Right * input.X);

        Body.Drag = Grounded ? GroundDrag : 0;
        if (Grounded && input == Vector2.Zero && Velocity.Length() < RestingSpeed)
            Body.ComeToRest();
        else if (!Grounded && m_PreviouslyGrounded)
            StickToGround();
    }

    void Push(Vector3 wanted)
    {
        var speed = movementSettings.CurrentTargetSpeed;
        var grip = movementSettings.SlopeCurveModifier(m_GroundContactNormal.DegreesTo(Vector3.Up));
        // The speed is checked before the impulse, so one push can carry the body past it. Unit
        // drops the stick's deflection: half and full tilt push alike.
        if (Velocity.Length() < speed)
            Body.AddImpulse(wanted.OnPlane(m_GroundContactNormal).Unit * speed * grip);
    }

    void StickToGround()
    {
        if (Probe(advancedSettings.stickToGroundHelperDistance, out var ground)
            && ground.Normal.DegreesTo(Vector3.Up) < SteepestToFollow)
            Body.Velocity = Velocity.OnPlane(ground.Normal);
    }

    bool Probe(float beyondFeet, out Hit ground)
    {
        var capsule = Owner.Get<CapsuleCollider>();
        var radius = capsule.Radius * (1 - advancedSettings.shellOffset);
        // The sphere starts at the object's position: with height 2 and radius 0.5 its centre
        // travels 0.5 to the middle of the lower cap, plus beyondFeet.
        var reach = capsule.Height / 2 - capsule.Radius + beyondFeet;
        return Runtime.Physics.CastSphere(Owner.Position, radius, Vector3.Down, reach, out ground);
    }
}
