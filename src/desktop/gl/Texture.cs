using System.Buffers;
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Gl;

/// <summary>Premultiplied RGBA pixels on the graphics card. The first row is at v = 0.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL gl;

    /// <param name="pixels">Empty for a texture that is to be drawn into.</param>
    /// <param name="shrinks">Whether it is also seen from afar, and so needs smaller copies of itself.</param>
    public Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool shrinks = false)
    {
        this.gl = gl;
        Size = new(width, height);
        Handle = gl.GenTexture();
        Bind();
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        Set(TextureParameterName.TextureMinFilter, shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (shrinks)
            AddSmallerCopies(width, height, pixels);
    }

    public Vector2 Size { get; }
    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    // A software driver takes a tenth of a second to make these for even the smallest picture, so they are made here,
    // in borrowed buffers: a label that changes as it is watched, like the rangefinder's, is made anew each time.
    void AddSmallerCopies(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var pool = ArrayPool<byte>.Shared;
        var larger = pool.Rent(pixels.Length);
        pixels.CopyTo(larger);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = pool.Rent(smallerWidth * smallerHeight * 4);
            Halve(larger, width, height, smaller);
            (width, height) = (smallerWidth, smallerHeight);
            fixed (byte* start = smaller)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }

            pool.Return(larger);
            larger = smaller;
        }

        pool.Return(larger);
    }

    /// <summary>Each pixel the mean of four, or of the two or one left at an odd edge. Large pictures share the work.</summary>
    static void Halve(byte[] larger, int fromWidth, int fromHeight, byte[] smaller)
    {
        const int RowsWorthSharing = 256;
        var height = Math.Max(1, fromHeight / 2);
        if (height < RowsWorthSharing)
        {
            for (var y = 0; y < height; y++)
                HalveRow(larger, fromWidth, fromHeight, smaller, y);
        }
        else
        {
            Parallel.For(0, height, y => HalveRow(larger, fromWidth, fromHeight, smaller, y));
        }
    }

    static void HalveRow(byte[] larger, int fromWidth, int fromHeight, byte[] smaller, int y)
    {
        var width = Math.Max(1, fromWidth / 2);
        var (top, bottom) = (Math.Min(2 * y, fromHeight - 1) * fromWidth, Math.Min(2 * y + 1, fromHeight - 1) * fromWidth);
        for (var x = 0; x < width; x++)
        {
            var (left, right) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * x + 1, fromWidth - 1));
            for (var channel = 0; channel < 4; channel++)
            {
                var sum = larger[(top + left) * 4 + channel] + larger[(top + right) * 4 + channel]
                    + larger[(bottom + left) * 4 + channel] + larger[(bottom + right) * 4 + channel];
                smaller[(y * width + x) * 4 + channel] = (byte)((sum + 2) / 4);
            }
        }
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
