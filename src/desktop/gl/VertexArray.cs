using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Gl;

/// <summary>The buffers of one thing to draw, and how a shader's inputs are read from them.</summary>
sealed unsafe class VertexArray(GL gl) : IDisposable
{
    readonly uint handle = gl.GenVertexArray();
    readonly List<uint> buffers = [];
    uint nextInput;

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Adds a buffer whose fields, in order, feed the shader's next inputs.</summary>
    /// <returns>The buffer, for <see cref="Refill"/>.</returns>
    public uint AddBuffer<T>(ReadOnlySpan<T> items, bool perInstance, params ReadOnlySpan<Field> fields)
        where T : unmanaged
    {
        var buffer = Add(BufferTargetARB.ArrayBuffer, items);
        var offset = 0;
        foreach (var (count, isBytes) in fields)
        {
            gl.EnableVertexAttribArray(nextInput);
            gl.VertexAttribPointer(nextInput, count,
                isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float, isBytes,
                (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(nextInput++, perInstance ? 1u : 0u);
            offset += count * (isBytes ? 1 : sizeof(float));
        }

        return buffer;
    }

    public void AddIndices(ReadOnlySpan<int> indices) => Add(BufferTargetARB.ElementArrayBuffer, indices);

    public void Refill<T>(uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(handle);
    }

    uint Add<T>(BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        Bind();
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, items, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }

    /// <summary>So many floats, or so many bytes that the shader sees as 0 to 1.</summary>
    public readonly record struct Field(int Count, bool IsBytes = false);
}
