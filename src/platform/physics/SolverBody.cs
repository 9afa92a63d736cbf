using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Stillhunt.Platform.Physics;

/// <summary>
/// A body as the solver sees it: a mass without a shape. It starts every step afresh, unturned at the body's centre,
/// so nothing that scripts do to the object or its colliders between steps can leave it out of date.
/// </summary>
sealed class SolverBody(Body body, RigidBody rigid)
{
    // Friction is solved only nearly, and what is left over would let a carcass creep down a slope.
    const float CreepSpeed = 0.1f;

    Vector3 start;
    (float Mass, float Inertia, Axes Free)? loaded;

    public RigidBody Rigid => rigid;
    public bool CanMove => body.Free != Axes.None;

    /// <summary>Something has held it up or back in this step.</summary>
    public bool IsHeld { get; set; }

    public void Load(Vector3 gravity)
    {
        body.Accelerate(gravity);
        var wanted = (body.Mass, body.Inertia, body.Free);
        if (loaded != wanted)
        {
            loaded = wanted;
            rigid.SetMassInertia(JSymmetricMatrix.Identity * wanted.Inertia, wanted.Mass, setAsInverse: false);

            // The two sets of flags have the same values.
            rigid.AllowedMotion = (MotionAxes)wanted.Free;
        }

        IsHeld = false;
        rigid.ClearContactCache();
        rigid.Position = start = body.Centre;
        rigid.Orientation = JQuaternion.Identity;
        rigid.Velocity = body.Velocity;
        rigid.AngularVelocity = body.Spin;
    }

    /// <summary>Raises it at once, without giving it any speed.</summary>
    public void Lift(float height)
    {
        body.Owner.Position += Vector3.Up * height;
        foreach (var collider in body.Colliders)
            collider.Place();
        rigid.Position = start = body.Centre;
    }

    public void Store()
    {
        if (!CanMove)
            return;

        var shift = (Vector3)rigid.Position - start;
        Quaternion turn = rigid.Orientation;
        body.Velocity = rigid.Velocity;
        body.Spin = rigid.AngularVelocity;
        if (IsHeld && shift.Length() < CreepSpeed * Clock.StepSeconds && body.Spin.Length() < CreepSpeed)
        {
            body.ComeToRest();
            return;
        }

        var owner = body.Owner;
        if (!turn.IsIdentity)
        {
            var arm = owner.Position - start;
            shift += turn.Turn(arm) - arm;
            owner.Rotation = turn * owner.Rotation;
        }

        if (shift != Vector3.Zero)
            owner.Position += shift;
    }
}
