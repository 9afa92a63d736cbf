namespace Stillhunt.Platform.Physics;

/// <summary>
/// The shape with which an object meets others. It moves, turns and scales with its object.
/// Touches are noticed only where one of the two has a <see cref="Physics.Body"/> or is a <see cref="CharacterBody"/>.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;
    Body? body;
    Placement? placedAt;
    PhysicsWorld? world;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>A trigger stops nothing and is stopped by nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get => field || Layer is Layer.Zone or Layer.Water;
        set;
    }

    public Layer Layer { get; init; }

    /// <summary>The body on this object, or on the nearest one above it.</summary>
    public Body? Body => world is null ? Owner.FindAbove<Body>() : body;

    /// <summary>New every time the collider joins the world, and 0 while it is out of it.</summary>
    internal ulong Id { get; private set; }

    /// <summary>As of the last <see cref="Place"/>.</summary>
    internal Solid Solid { get; private set; }

    internal Bounds Bounds { get; private set; }
    internal virtual bool IsMover => body is not null;

    /// <summary>From now on the two pass through each other unnoticed.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    /// <summary>From now on the two meet again, if they had been passing through each other.</summary>
    public void Heed(Collider other)
    {
        ignored?.Remove(other);
        other.ignored?.Remove(this);
    }

    internal bool Meets(Collider other) =>
        other != this && Layer.Meets(other.Layer) && (body is null || body != other.body)
        && ignored?.Contains(other) != true;

    /// <summary>Catches up with wherever scripts have put the object.</summary>
    internal void Place()
    {
        var placement = Owner.World;
        if (placedAt == placement)
            return;

        placedAt = placement;
        Solid = SolidAt(body is { MeetsGroundUpright: true } ? body.Uprighted(placement) : placement);
        Bounds = Solid.Bounds;
    }

    internal virtual Gap GapTo(Vector3 point) => Solid.GapTo(point);

    internal virtual Gap GapTo(in Solid other) => Solid.GapTo(other);

    internal virtual float? DistanceAlong(in Cast cast) => cast.DistanceTo(Solid);

    protected internal override void OnEnabled() => FollowSwitches();

    protected internal override void OnDisabled() => FollowSwitches();

    private protected abstract Solid SolidAt(Placement placement);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        placedAt = null;
        world?.Colliders.Refit(this);
    }

    void FollowSwitches()
    {
        var belongs = IsEnabled && IsActive;
        if (belongs && world is null)
        {
            (body, world, placedAt) = (Body, Runtime.Physics, null);
            body?.Colliders.Add(this);
            Id = world.Colliders.Add(this);
        }
        else if (!belongs && world is not null)
        {
            world.Colliders.Remove(this);
            body?.Colliders.Remove(this);
            (world, Id) = (null, 0);
        }
    }
}
