namespace Stillhunt.Platform.Physics;

/// <summary>The colliders that are switched on, and the search for those near a place.</summary>
sealed class ColliderSet
{
    readonly ObstacleTree obstacles = new();
    readonly List<Collider> near = [];
    ulong lastId;

    /// <summary>All but the fixed obstacles: few enough to go through one by one.</summary>
    public List<Collider> Loose { get; } = [];

    public List<Collider> Grounds { get; } = [];

    /// <summary>Gives the collider's new id.</summary>
    public ulong Add(Collider collider)
    {
        if (collider is { Layer: Layer.Obstacle, IsMover: false })
            obstacles.Add(collider);
        else
            Loose.Add(collider);
        if (collider.Layer == Layer.Ground)
            Grounds.Add(collider);
        return ++lastId;
    }

    public void Remove(Collider collider)
    {
        if (obstacles.Remove(collider))
            return;

        Loose.Remove(collider);
        Grounds.Remove(collider);
    }

    public void Refit(Collider collider)
    {
        if (obstacles.Remove(collider))
            obstacles.Add(collider);
    }

    public void PlaceAll()
    {
        foreach (var collider in Loose)
            collider.Place();
    }

    /// <summary>Those that may reach into the bounds, as last placed. The list is good until the next search.</summary>
    public List<Collider> Near(in Bounds bounds, bool withObstacles = true)
    {
        near.Clear();
        foreach (var collider in Loose)
        {
            if (collider.Bounds.Overlaps(bounds))
                near.Add(collider);
        }

        if (withObstacles)
            obstacles.AddNear(bounds, near);
        return near;
    }

    /// <summary>Those that the cast may meet, as last placed. The list is good until the next search.</summary>
    public List<Collider> Along(in Cast cast)
    {
        // The bounds of a long slanting ray would take in half the forest.
        var isRay = cast.Radius == 0;
        Near(cast.Bounds, withObstacles: !isRay);
        if (isRay)
            obstacles.AddAlong(cast, near);
        return near;
    }
}
