using Jitter2;
using Jitter2.Dynamics;

namespace Stillhunt.Platform.Physics;

/// <summary>Moves the bodies through one step, keeping them out of what they press against.</summary>
sealed class Solver
{
    const float Friction = 0.6f;

    // The solver takes a small gap for a closed one, which would leave bodies hovering just over the ground.
    const float HoverGap = 0.015f;

    readonly List<SolverBody> bodies = [];
    readonly World world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };

    public SolverBody Add(Body body)
    {
        var rigid = world.CreateRigidBody();
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        rigid.DeactivationTime = TimeSpan.MaxValue;
        rigid.Friction = Friction;
        bodies.Add(new(body, rigid));
        return bodies[^1];
    }

    public void Remove(SolverBody body)
    {
        bodies.Remove(body);
        world.Remove(body.Rigid);
    }

    public void Begin(Vector3 gravity)
    {
        foreach (var body in bodies)
            body.Load(gravity);
    }

    /// <summary>For this step, lets the gap between a mover and a surface close but not go beyond that.</summary>
    public void KeepApart(Collider surface, Collider mover, in Gap gap)
    {
        RigidBody first = Hold(surface), second = Hold(mover);
        if (first == second)
            return;

        var point = gap.Point + gap.Normal * HoverGap;
        world.RegisterContact(
            Key(surface, first), Key(mover, second), first, second, gap.SurfacePoint, point, gap.Normal);
    }

    public void Finish()
    {
        if (bodies.Count == 0)
            return;

        world.Step(Clock.StepSeconds, multiThread: false);
        foreach (var body in bodies)
            body.Store();
    }

    public void Dispose() => world.Dispose();

    // The solver remembers a pair's bodies by its keys, so a collider has another key while its body is fixed.
    ulong Key(Collider collider, RigidBody rigid) => collider.Id * 2 + (rigid == world.NullBody ? 0ul : 1);

    RigidBody Hold(Collider collider)
    {
        if (collider.Body?.InSolver is not { CanMove: true } body)
            return world.NullBody;

        body.IsHeld = true;
        return body.Rigid;
    }
}
