using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Stillhunt.Desktop.Gl;
using Texture = Stillhunt.Desktop.Gl.Texture;

namespace Stillhunt.Desktop.Pictures;

/// <summary>The textures of the pictures that have been seen lately.</summary>
sealed class PictureTextures(GL gl) : IDisposable
{
    const int KeptFrames = 120 * Clock.FramesPerSecond;

    readonly GpuCache<Picture, Texture> onMeshes = new(KeptFrames, picture => Upload(gl, (Bitmap)picture));

    /// <summary>At the picture's own resolution.</summary>
    public Texture OnMesh(Picture picture) => onMeshes[picture];

    public void EndFrame() => onMeshes.EndFrame();

    /// <summary>Frees every texture. It can be used again.</summary>
    public void Dispose() => onMeshes.Dispose();

    static Texture Upload(GL gl, Bitmap bitmap)
    {
        var premultiplied = Array.ConvertAll(bitmap.Pixels, pixel =>
            pixel >= 0xFF000000 ? pixel : Color.Unpack(pixel).Shaded((pixel >> 24) / 255f).Packed);
        return new(gl, bitmap.Width, bitmap.Height, MemoryMarshal.AsBytes(premultiplied.AsSpan()), shrinks: true);
    }
}
