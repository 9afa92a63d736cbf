namespace Stillhunt.Platform.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView(Detail[] levels, Material? material = null) : View
{
    public MeshView(Mesh mesh, Material? material = null) : this([new Detail(mesh)], material) { }

    public ReadOnlySpan<Detail> Levels => levels;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Poses the mesh, if it is skinned.</summary>
    public Animator? Animator { get; init; }
}
