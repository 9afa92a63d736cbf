using Silk.NET.OpenGL;
using Stillhunt.Desktop.Gl;

namespace Stillhunt.Desktop.World;

/// <summary>A copy of the picture so far, in which water looks up what it reflects. Nothing is drawn twice.</summary>
sealed class Mirror(GL gl) : IDisposable
{
    const int KeptFrames = 10 * Clock.FramesPerSecond;

    readonly GpuCache<Vector2, RenderTarget> copies = new(KeptFrames, size => new(gl, size, samples: 0));

    /// <summary>Copies the current target, and leaves the copy bound as the texture.</summary>
    public void Catch(Vector2 size)
    {
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var copy = copies[size];
        copy.CopyFrom(current);
        copy.Texture.Bind();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
        copies.EndFrame();
    }

    public void Dispose() => copies.Dispose();
}
