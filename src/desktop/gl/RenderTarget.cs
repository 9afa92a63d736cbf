/*
 * Draws into a texture, with or without multisampling. With it, drawing goes to multisampled
 * renderbuffers, and Finish blits their colour into a second framebuffer that holds the texture;
 * without it, one framebuffer plays both parts. The order is Begin, draw, Finish, and only then
 * the texture, Read or CopyToWindow. Making, beginning, reading and copying targets can all rebind
 * the framebuffer, so whoever draws next must begin a target again.
 */
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Gl;

/// <summary>Somewhere other than the window to draw. Its texture's first row is the picture's bottom one.</summary>
sealed class RenderTarget : IDisposable
{
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly int width;
    readonly int height;
    readonly uint drawnInto;
    readonly uint resolved;
    readonly List<uint> buffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, Vector2 size, uint samples)
    {
        this.gl = gl;
        (width, height) = ((int)size.X, (int)size.Y);
        Texture = new(gl, width, height, []);
        drawnInto = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, resolved);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(Both, drawnInto = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Goes to the framebuffer bound last, which is drawnInto in both cases. Its sample count
        // must match the colour's, or the framebuffer would be incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    /// <summary>What was drawn, after <see cref="Finish"/>.</summary>
    public Texture Texture { get; }

    public Vector2 Size => Texture.Size;

    public static void BeginWindow(GL gl, Vector2 size)
    {
        gl.BindFramebuffer(Both, 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    public void Begin()
    {
        gl.BindFramebuffer(Both, drawnInto);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Finish()
    {
        if (drawnInto != resolved)
            Copy(drawnInto, resolved);
    }

    public void CopyToWindow() => Copy(resolved, 0);

    public void CopyFrom(uint framebuffer) => Copy(framebuffer, resolved);

    public Bitmap Read()
    {
        var bitmap = new Bitmap(width, height);
        gl.BindFramebuffer(Both, resolved);
        for (var row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom, so they are read one at a time in reverse: at a
            // height of 3, bitmap row 0 takes y = 2 and row 2 takes y = 0.
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                bitmap.Pixels.AsSpan(row * width, width));
        }

        return bitmap;
    }

    public void Dispose()
    {
        // Without multisampling both names are the same framebuffer, and OpenGL ignores a name
        // that is already deleted.
        gl.DeleteFramebuffers([drawnInto, resolved]);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
