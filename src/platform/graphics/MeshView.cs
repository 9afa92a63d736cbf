namespace Stillhunt.Platform.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView(Detail[] levels, Material? material = null) : View
{
    public MeshView(Mesh mesh, Material? material = null) : this([new Detail(mesh)], material) { }

    public ReadOnlySpan<Detail> Levels => levels;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Poses the mesh, if it is skinned.</summary>
    public Animator? Animator { get; init; }

    /// <summary>Where the corners of the finest level are in the world, at rest.</summary>
    public IEnumerable<Vector3> Points() => Vertices().Select(vertex => Owner.World.ToWorld(vertex.Position));

    /// <summary>Where the corners of the finest level are in the world, as they are drawn now.</summary>
    public IEnumerable<Vector3> PosedPoints()
    {
        if (Animator?.Skinning(new Matrix4x4[Skeleton.MostBones]).ToArray() is not { } bones)
            return Points();

        return Vertices().Select(vertex => Owner.World.ToWorld(Vector3.Transform(
            vertex.Position, Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.OtherBone], vertex.OtherShare / 255f))));
    }

    Vertex[] Vertices() => levels[0].Mesh.Vertices.ToArray();
}
