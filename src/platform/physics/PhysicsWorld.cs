namespace Stillhunt.Platform.Physics;

/// <summary>The run's bodies and colliders, and the questions that can be asked of them.</summary>
public sealed class PhysicsWorld
{
    const float LongestCast = 10_000;
    const float AboveAllGround = 500;

    readonly Touches touches = new();
    readonly Encounters encounters;

    internal PhysicsWorld() => encounters = new(Colliders, Solver, touches);

    public Vector3 Gravity { get; set; } = new(0, -30, 0);

    internal ColliderSet Colliders { get; } = new();
    internal Solver Solver { get; } = new();

    /// <summary>
    /// Finds the nearest collider along a ray: ground, an obstacle or a thing. The ray meets the trigger of a body,
    /// but no other trigger, and not a collider that it starts in.
    /// </summary>
    public bool CastRay(Vector3 from, Vector3 direction, float length, out Hit hit) =>
        FindFirst(new(from, direction.Unit, MathF.Min(length, LongestCast), 0), meetsBodyTriggers: true, out hit);

    /// <summary>Like <see cref="CastRay"/> for a moving ball, which passes all triggers.</summary>
    public bool CastSphere(Vector3 from, float radius, Vector3 direction, float length, out Hit hit) =>
        FindFirst(new(from, direction.Unit, MathF.Min(length, LongestCast), radius), meetsBodyTriggers: false, out hit);

    /// <summary>Fills the list with every collider that reaches into the sphere, triggers included.</summary>
    public void FindWithin(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        Colliders.PlaceAll();
        foreach (var collider in Colliders.Near(new Bounds(centre, centre).Grown(radius)))
        {
            if (collider.GapTo(centre).Width <= radius)
                found.Add(collider);
        }
    }

    /// <summary>The top of the land or the highest floor at a place, or null where there is neither.</summary>
    public float? GroundHeightAt(Vector2 place)
    {
        var plumb = new Cast(place.AtHeight(AboveAllGround), Vector3.Down, LongestCast, 0);
        float? highest = null;
        foreach (var ground in Colliders.Grounds)
        {
            ground.Place();
            var height = (ground as GroundCollider)?.Field.HeightAt(place)
                ?? plumb.From.Y - ground.DistanceAlong(plumb);
            if (highest is null || height > highest)
                highest = height;
        }

        return highest;
    }

    internal void Step()
    {
        Colliders.PlaceAll();
        Solver.Begin(Gravity);
        encounters.FindAll();
        Solver.Finish();
        touches.Report();
    }

    internal void Dispose() => Solver.Dispose();

    bool FindFirst(Cast cast, bool meetsBodyTriggers, out Hit hit)
    {
        hit = default;
        if (cast.Direction == Vector3.Zero)
            return false;

        Collider? first = null;
        Colliders.PlaceAll();
        foreach (var collider in Colliders.Along(cast))
        {
            var isInTheWay = collider.Layer.StopsRays && (!collider.IsTrigger || meetsBodyTriggers && collider.IsMover);
            if (isInTheWay && collider.DistanceAlong(cast) is { } distance)
                (first, cast) = (collider, cast with { Length = distance });
        }

        if (first is null)
            return false;

        var gap = first.GapTo(cast.At(cast.Length)).Padded(cast.Radius);
        hit = new(first, cast.Length, gap.Point, gap.Normal);
        return true;
    }
}
