namespace Stillhunt.Desktop.World;

/// <summary>The views that a camera sees, in the order that draws them right and overdraws least.</summary>
sealed class DrawList
{
    /// <summary>A posed mesh can reach beyond its bounds at rest.</summary>
    const float PoseMargin = 1.6f;

    static readonly Comparison<Item> InOrder = (a, b) => a.Order.CompareTo(b.Order);

    public List<Item> Opaque { get; } = [];
    public List<Item> Translucent { get; } = [];

    public void Gather(Stage stage, ViewLayers layers, in Sight sight)
    {
        Opaque.Clear();
        Translucent.Clear();
        foreach (var view in stage.Views)
        {
            if ((view.Layer & layers) == 0)
                continue;

            if (view is MeshView meshView)
                Add(meshView, sight);
            else if (view is Scatter scatter)
                Add(view, null, scatter.Material.Finish, distance: 0);
            else if (view is Particles { Specks.Length: > 0 } particles)
                Add(view, null, Finish.Translucent, particles.Specks[0].Position.DistanceTo(sight.Eye));
        }

        Opaque.Sort(InOrder);
        Translucent.Sort(InOrder);
    }

    void Add(MeshView view, in Sight sight)
    {
        var (bounds, world) = (view.Levels[0].Mesh.Bounds, view.Owner.World);
        var centre = world.ToWorld(bounds.Centre);
        var radius = bounds.Radius * world.LargestScale * (view.Animator is null ? 1 : PoseMargin);
        var level = Detail.LevelAt(view.Levels, sight.SeemingDistance(centre, radius));
        if (level < view.Levels.Length && sight.Sees(centre, radius))
            Add(view, view.Levels[level].Mesh, view.Material.Finish, Vector3.Dot(centre - sight.Eye, sight.Rotation.Forward));
    }

    void Add(View view, Mesh? mesh, Finish finish, float distance)
    {
        // A lake is too large to sort by its middle, and all else that is translucent is above it.
        if (finish == Finish.Opaque)
            Opaque.Add(new(view, mesh, distance));
        else
            Translucent.Add(new(view, mesh, finish == Finish.Water ? float.MinValue : -distance));
    }

    public readonly record struct Item(View View, Mesh? Mesh, float Order);
}
