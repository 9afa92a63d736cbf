namespace Stillhunt.Platform.Graphics;

/// <summary>Triangles that never change, so one mesh can serve any number of views and runs.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices, bool isFaceted)
    {
        this.vertices = vertices;
        this.indices = indices;
        IsFaceted = isFaceted;
        Bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Each triangle is lit and coloured all over by its last vertex.</summary>
    public bool IsFaceted { get; }
}
