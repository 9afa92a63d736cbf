/*
 * Holds obstacles in a bounding-box tree, with a dictionary from collider to leaf so that Remove
 * can find the right one. Both queries fill one shared list, which HandOver empties into the
 * caller's. Boxes are all they compare, so callers must still measure what they get.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stillhunt.Platform.Physics;

/// <summary>The trunks and rocks, sorted by place. They cost nothing until someone asks what is near.</summary>
sealed class ObstacleTree
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly Dictionary<Collider, Leaf> leaves = [];
    readonly List<IDynamicTreeProxy> found = [];

    public void Add(Collider obstacle)
    {
        // The leaf copies the bounds when made, so placing comes first and a later move goes
        // unnoticed.
        obstacle.Place();
        tree.AddProxy(leaves[obstacle] = new(obstacle), active: false);
    }

    /// <summary>Tells whether it was here.</summary>
    public bool Remove(Collider obstacle)
    {
        if (!leaves.Remove(obstacle, out var leaf))
            return false;

        tree.RemoveProxy(leaf);
        return true;
    }

    public void AddNear(in Bounds bounds, List<Collider> near)
    {
        tree.Query(found, new JBoundingBox(bounds.Least, bounds.Most));
        HandOver(near);
    }

    public void AddAlong(in Cast ray, List<Collider> near)
    {
        // The ray's length is not passed on, so obstacles beyond its end may come back too.
        tree.Query(found, ray.From, ray.Direction);
        HandOver(near);
    }

    void HandOver(List<Collider> near)
    {
        foreach (var leaf in found)
            near.Add(((Leaf)leaf).Obstacle);
        found.Clear();
    }

    sealed class Leaf(Collider obstacle) : IDynamicTreeProxy
    {
        public Collider Obstacle => obstacle;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } = new(obstacle.Bounds.Least, obstacle.Bounds.Most);
    }
}
