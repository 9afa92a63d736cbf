namespace Stillhunt.Platform.Physics;

/// <summary>
/// Lets forces and gravity move an object, and makes the colliders on and below it one thing. Scripts may go on
/// setting the object's position and rotation: every step starts from where it stands. Hiding the object stops it.
/// </summary>
public sealed class Body : Component
{
    // A shot's torque on a small bird would spin it many times round in a step.
    const float FastestSpin = 7;
    const float FastestSpeed = 300;
    const float SmallestReach = 0.05f;

    Vector3 force;
    Vector3 torque;

    public float Mass { get; set; } = 1;
    public float Drag { get; set; }
    public float SpinDrag { get; set; } = 0.05f;
    public bool HasGravity { get; set; } = true;

    /// <summary>Moved by scripts alone. It still feels touches, and stands in the way of other bodies.</summary>
    public bool IsKinematic { get; set; }

    public Axes Frozen { get; set; }

    /// <summary>For walkers: its colliders follow the object's heading but not its pitch, and it never tips.</summary>
    public bool MeetsGroundUpright { get; init; }

    /// <summary>Its solid colliders come to rest on water, and touch it, as they do the ground.</summary>
    public bool Floats { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Its stand-in in the solver, while it is active.</summary>
    internal SolverBody? InSolver { get; private set; }

    internal Axes Free => IsKinematic ? Axes.None : Axes.All & ~Frozen & ~(MeetsGroundUpright ? Axes.Tipping : 0);

    /// <summary>The middle of its first collider, about which it turns.</summary>
    internal Vector3 Centre => Colliders.Count > 0 ? Colliders[0].Solid.Centre : Owner.Position;

    /// <summary>That of a cube as large as its first collider, and so the same about every axis.</summary>
    internal float Inertia
    {
        get
        {
            var reach = Colliders.Count > 0 ? Colliders[0].Solid.Reach : 1;
            return Mass * 2 / 9 * MathF.Max(reach * reach, SmallestReach * SmallestReach);
        }
    }

    /// <summary>Forces add up, and act during the next physics step only.</summary>
    public void AddForce(Vector3 added) => force += Owner.IsActive ? added : default;

    /// <summary>Torques add up, and act during the next physics step only.</summary>
    public void AddTorque(Vector3 added) => torque += Owner.IsActive ? added : default;

    public void AddImpulse(Vector3 impulse) => AddForce(impulse / Clock.StepSeconds);

    /// <summary>Takes away its speed, its spin and the forces that have not acted yet.</summary>
    public void ComeToRest() => Velocity = Spin = force = torque = Vector3.Zero;

    internal void Accelerate(Vector3 gravity)
    {
        const float step = Clock.StepSeconds;
        var velocity = (Velocity + (force / Mass + (HasGravity ? gravity : default)) * step) / (1 + Drag * step);
        var spin = (Spin + torque / Inertia * step) / (1 + SpinDrag * step);
        Velocity = Vector3.Zero.MovedToward(velocity * FreeAmong(Axes.MoveX, Axes.MoveY, Axes.MoveZ), FastestSpeed);
        Spin = Vector3.Zero.MovedToward(spin * FreeAmong(Axes.TurnX, Axes.TurnY, Axes.TurnZ), FastestSpin);
        force = torque = Vector3.Zero;
    }

    /// <summary>Where something that the body carries would be if the body stood upright.</summary>
    internal Placement Uprighted(Placement carried)
    {
        var righting = Rotations.FromHeading(Owner.Rotation.Heading) * Owner.Rotation.Inverted;
        var position = Owner.Position + righting.Turn(carried.Position - Owner.Position);
        return new(position, righting * carried.Rotation, carried.Scale);
    }

    protected internal override void OnEnabled() => InSolver = Runtime.Physics.Solver.Add(this);

    protected internal override void OnDisabled()
    {
        Runtime.Physics.Solver.Remove(InSolver!);
        InSolver = null;
        ComeToRest();
    }

    Vector3 FreeAmong(Axes x, Axes y, Axes z) =>
        new((Free & x) == 0 ? 0 : 1, (Free & y) == 0 ? 0 : 1, (Free & z) == 0 ? 0 : 1);
}
