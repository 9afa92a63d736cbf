/*
 * Uploads a mesh's vertices and indices once, when it is constructed, and then draws them either
 * singly or as many instances in one call. The instanced path adds a second buffer to the same
 * vertex array and refills it at each draw.
 */
using Silk.NET.OpenGL;
using VertexArray = Stillhunt.Desktop.Gl.VertexArray;

namespace Stillhunt.Desktop.World;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly VertexArray array;
    readonly uint indexCount;
    uint? copyBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        array = new(gl);
        array.AddBuffer(mesh.Vertices, perInstance: false, new(3), new(3), new(2), new(4, true), new(4, true));
        array.AddIndices(mesh.Indices);
    }

    public void Draw()
    {
        array.Bind();
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Draw(ReadOnlySpan<Scatter.Copy> copies)
    {
        // Created at the first instanced draw, so a mesh that is never scattered has no such
        // buffer. The three attributes take 3 + 4 + 4 components per copy.
        copyBuffer ??= array.AddBuffer<Scatter.Copy>([], perInstance: true, new(3), new(4), new(4));
        array.Refill(copyBuffer.Value, copies);
        array.Bind();
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies.Length);
    }

    public void Dispose() => array.Dispose();
}
