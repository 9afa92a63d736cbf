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
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public Vector2 Size { get; }
    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
