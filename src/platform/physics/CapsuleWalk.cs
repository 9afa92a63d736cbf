namespace Stillhunt.Platform.Physics;

/// <summary>One move of a <see cref="CharacterBody"/>, made in strides too short to pass through anything.</summary>
sealed class CapsuleWalk
{
    /// <summary>The upward part of the normal of the steepest rock or ramp that bears him: about 50 degrees.</summary>
    const float SteepestFooting = 0.64f;

    const float Skin = 0.02f;
    const float Negligible = 1e-3f;
    const float LedgeDepth = 0.05f;
    const int MostPushes = 8;

    readonly List<(Collider Collider, float Allowed)> blockers = [];
    Solid capsule;
    float stepHeight;

    public Vector3 Position
    {
        get => capsule.Centre;
        private set => capsule = capsule with { Centre = value };
    }

    public bool IsGrounded { get; private set; }

    Vector3 LowerEnd => capsule.Corner(0);
    Vector3 Sole => LowerEnd + Vector3.Down * capsule.Radius;

    public void Begin(CharacterBody walker, ColliderSet colliders, float distance)
    {
        colliders.PlaceAll();
        (capsule, stepHeight) = (walker.Solid, walker.StepHeight);
        blockers.Clear();
        foreach (var other in colliders.Near(walker.Bounds.Grown(distance + stepHeight + capsule.Radius)))
        {
            // An animal that has run into him does not shove him; he only can't go deeper into it.
            if (!other.IsTrigger && walker.Meets(other))
                blockers.Add((other, other.IsMover ? MathF.Max(0, -other.GapTo(capsule).Width) : 0));
        }
    }

    public void Advance(Vector3 motion)
    {
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / (capsule.Radius / 2)));
        for (var i = 0; i < strides; i++)
        {
            var from = Position;
            Position += motion / strides;
            if (GetClear())
                continue;

            // Wedged. He stays where he was, unless he is no better off there.
            var wedged = Position;
            Position = from;
            if (IsClear())
                IsGrounded |= motion.Y < 0;
            else
                Position = wedged;
        }
    }

    bool IsClear()
    {
        foreach (var (blocker, allowed) in blockers)
        {
            if (GapTo(blocker).Width + allowed < -Skin)
                return false;
        }

        return true;
    }

    bool GetClear()
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var from = Position;
            var wasPushed = false;
            IsGrounded = false;
            foreach (var (blocker, allowed) in blockers)
            {
                GiveWayTo(blocker, allowed);
                wasPushed |= from.DistanceTo(Position) > Negligible;
            }

            if (!wasPushed)
                return true;
        }

        return false;
    }

    // He stands on the land by his sole alone, so that its facets don't jolt him.
    Gap GapTo(Collider blocker) =>
        blocker is GroundCollider land
            ? new(Sole.Y - land.Field.HeightAt(Sole.Plan), Vector3.Up, Sole)
            : blocker.GapTo(capsule);

    void GiveWayTo(Collider blocker, float allowed)
    {
        var gap = GapTo(blocker);
        var depth = -gap.Width - allowed;
        if (depth < -Skin)
            return;

        var footing = gap.Normal.Y >= SteepestFooting ? gap.SurfacePoint : LedgeOf(blocker, gap);
        IsGrounded |= footing is not null;
        if (depth <= 0)
            return;

        // Footing lifts him straight up, so that he doesn't slip down slopes; walls never lift him, so he can't climb.
        var sideways = gap.Normal with { Y = 0 };
        if (footing is { } point)
            Position += Vector3.Up * LiftOnto(point, capsule.Radius - allowed);
        else if (gap.Normal.Y > -SteepestFooting)
            Position += sideways * depth / sideways.LengthSquared();
        else
            Position += gap.Normal * depth;
    }

    /// <summary>The edge that he has met, if it is low enough and has a top to stand on.</summary>
    Vector3? LedgeOf(Collider blocker, in Gap gap)
    {
        var beyondEdge = gap.SurfacePoint - (gap.Normal with { Y = 0 }).Unit * LedgeDepth;
        var probe = new Cast(beyondEdge with { Y = Sole.Y + stepHeight + Skin }, Vector3.Down, stepHeight + Skin, 0);
        if (gap.Normal.Y < -Negligible || blocker.DistanceAlong(probe) is not { } distance)
            return null;

        var top = blocker.GapTo(probe.At(distance - Skin));
        return top.Normal.Y >= SteepestFooting ? gap.SurfacePoint with { Y = probe.At(distance).Y } : null;
    }

    float LiftOnto(Vector3 point, float radius)
    {
        var asideSquared = Vector2.DistanceSquared(point.Plan, Position.Plan);
        return MathF.Max(0, point.Y + MathF.Sqrt(MathF.Max(0, radius * radius - asideSquared)) - LowerEnd.Y);
    }
}
