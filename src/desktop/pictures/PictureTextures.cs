using Silk.NET.OpenGL;
using Stillhunt.Desktop.Gl;
using Texture = Stillhunt.Desktop.Gl.Texture;

namespace Stillhunt.Desktop.Pictures;

/// <summary>The textures of the pictures that have been seen lately.</summary>
sealed class PictureTextures : IDisposable
{
    const int KeptFrames = 120 * Clock.FramesPerSecond;

    /// <summary>A growing picture leaves a texture of every size behind: up to this many windows full.</summary>
    const int MostWindowsKept = 16;

    /// <summary>Icons are drawn on a grid far too coarse to be their resolution.</summary>
    const float LeastDrawingSide = 256;

    readonly GpuCache<Picture, Texture> onMeshes;
    readonly GpuCache<(Picture Picture, Vector2 Size), Cutout> onScreen;
    float pixelsOnScreen;

    public PictureTextures(GL gl, Rasteriser rasteriser)
    {
        onMeshes = new(KeptFrames, picture =>
        {
            var longerSide = Math.Max(picture.Size.X, picture.Size.Y);
            var scale = picture is Drawing ? Math.Max(1, LeastDrawingSide / longerSide) : 1;
            using var raster = rasteriser.Paint(picture, picture.Size * scale);
            return new(gl, raster.Width, raster.Height, raster.Bytes, shrinks: true);
        });
        onScreen = new(KeptFrames, key =>
        {
            using var raster = rasteriser.Paint(key.Picture, key.Size);
            pixelsOnScreen += raster.Width * raster.Height;
            return new(new(gl, raster.Width, raster.Height, raster.Bytes), Coverage.Of(raster));
        });
    }

    public int Count => onMeshes.Count + onScreen.Count;

    /// <summary>At the picture's own resolution.</summary>
    public Texture OnMesh(Picture picture) => onMeshes[picture];

    /// <summary>With a texel to each pixel it is shown on, unless it has fewer of its own.</summary>
    public Cutout OnScreen(Picture picture, Vector2 size) =>
        onScreen[(picture, picture is Bitmap or EncodedPicture ? Vector2.Min(size, picture.Size) : size)];

    public void EndFrame(Vector2 windowSize)
    {
        onMeshes.EndFrame();
        onScreen.EndFrame();
        if (pixelsOnScreen > MostWindowsKept * windowSize.X * windowSize.Y)
            ForgetOnScreen();
    }

    /// <summary>Frees every texture. It can be used again.</summary>
    public void Dispose()
    {
        onMeshes.Dispose();
        ForgetOnScreen();
    }

    void ForgetOnScreen()
    {
        onScreen.Dispose();
        pixelsOnScreen = 0;
    }
}
