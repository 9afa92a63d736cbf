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

    /// <summary>A smear this wide, in texels, still looks smooth when the texture is stretched.</summary>
    const float SmoothBlur = 3;

    const float MostShrinking = 4;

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

    /// <summary>
    /// With a texel to each pixel it is shown on, unless it has fewer of its own or is blurred all over: a smear
    /// loses nothing at a fraction of the size, and costs a fraction to paint.
    /// </summary>
    public Cutout OnScreen(Picture picture, Vector2 size) => onScreen[(picture, picture switch
    {
        Bitmap or EncodedPicture => Vector2.Min(size, picture.Size),
        Drawing drawing => Vector2.Round(size / ShrinkingOf(drawing, size)),
        _ => size,
    })];

    /// <summary>How many times smaller than its size on screen a drawing can be painted.</summary>
    public static float ShrinkingOf(Drawing drawing, Vector2 size)
    {
        // Asked every frame for every drawing shown, so without a query's garbage.
        var leastBlur = float.PositiveInfinity;
        for (var i = 0; i < drawing.Layers.Count; i++)
            leastBlur = MathF.Min(leastBlur, drawing.Layers[i].Blur);
        if (float.IsInfinity(leastBlur))
            return 1;

        var blurOnScreen = leastBlur * MathF.Min(size.X / drawing.Size.X, size.Y / drawing.Size.Y);
        var shrinking = 1f;
        while (shrinking < MostShrinking && blurOnScreen / (shrinking * 2) >= SmoothBlur)
            shrinking *= 2;
        return shrinking;
    }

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
