namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>A tapering growth on the head: an antler's beam or tine, a tusk, a fang, a moose's bell.</summary>
/// <param name="Path">Points and radii, in the head's measures.</param>
sealed record Horn(Color Root, Color Tip, params (float X, float Y, float Z, float Radius)[] Path) : IFeature
{
    public bool IsOnJaw { get; init; }

    /// <summary>Too small to be seen from afar.</summary>
    public bool IsFine { get; init; }

    public void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near)
    {
        if (IsFine && !near)
            return;

        var path = Array.ConvertAll(Path, at => (Point: new Vector3(at.X, at.Y, at.Z), at.Radius));
        var (root, tip) = (path[0].Point, path[^1].Point);
        var points = near || path.Length < 3 ? path : [path[0], path[path.Length / 2], path[^1]];
        var horn = new MeshBuilder().Tube(points, near ? 4 : 3, Root, closed: false).Paint((centre, _, _) =>
            Root.MixedWith(Tip, Ease.Smooth(0.3f, 0.9f, centre.DistanceTo(root) / tip.DistanceTo(root))));
        using var place = mesh.At(rig.Skull);
        mesh.Skin = new(IsOnJaw ? rig.Jaw : rig.Head);
        mesh.Add(horn);
    }
}
