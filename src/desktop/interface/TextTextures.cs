using Silk.NET.OpenGL;
using SkiaSharp;
using Stillhunt.Desktop.Gl;
using Stillhunt.Desktop.Pictures;
using Stillhunt.Desktop.Texts;

namespace Stillhunt.Desktop.Interface;

/// <summary>Words drawn once in white at the window's resolution, and kept while they are shown.</summary>
sealed class TextTextures : IDisposable
{
    const int KeptFrames = 3 * Clock.FramesPerSecond;

    // In font sizes. The margin holds the shadow, and the letters that reach out of their line.
    const float Margin = 0.35f;
    const float ShadowBlur = 0.07f;
    const float ShadowDrop = 0.04f;

    static readonly SKColor ShadowColor = new(0, 0, 0, 220);

    readonly GL gl;
    readonly Typesetter typesetter;
    readonly GpuCache<Look, Lettering> cache;

    public TextTextures(GL gl, Typesetter typesetter)
    {
        (this.gl, this.typesetter) = (gl, typesetter);
        cache = new(KeptFrames, Draw);
    }

    /// <param name="alignment">The point of the room that the words keep to, as they are read.</param>
    /// <param name="room">The element's rectangle in the window.</param>
    /// <param name="roomSize">The same in canvas pixels.</param>
    public Stamp Stamp(Text text, Vector2 alignment, Quad room, Vector2 roomSize, Color tint)
    {
        var (cutout, side, margin) = cache[LookOf(text, alignment, room, roomSize)];
        var block = cutout.Texture.Size - new Vector2(2 * margin);
        return new(Place(block, side, margin, alignment.Y, room, roomSize), tint) { Cutout = cutout };
    }

    /// <summary>Where <see cref="Stamp"/> draws the words, found without drawing them.</summary>
    internal static Quad Placed(Typesetter typesetter, Text text, Vector2 alignment, Quad room, Vector2 roomSize)
    {
        var (block, side, margin) = Measure(typesetter, LookOf(text, alignment, room, roomSize));
        return Place(Vector2.Max(block, Vector2.One), side, margin, alignment.Y, room, roomSize);
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    // Rounded, so that the last digits of a moving element's size do not draw it anew.
    static Look LookOf(Text text, Vector2 alignment, Quad room, Vector2 roomSize) =>
        new(text.FittedTo(roomSize), alignment.X, MathF.Round(room.Size.Y / roomSize.Y, 3), text.HasShadow);

    /// <summary>The words' block in window pixels, the side of it that each line keeps to, and the margin.</summary>
    static (Vector2 Block, float Side, float Margin) Measure(Typesetter typesetter, Look look) => (
        Vector2.Round(typesetter.Measure(look.Wording) * look.Scale, MidpointRounding.ToPositiveInfinity),
        Typesetter.Side(look.Wording, look.Side),
        MathF.Ceiling(look.Wording.Size * look.Scale * Margin));

    /// <param name="block">The words' block in window pixels, without the margin.</param>
    static Quad Place(Vector2 block, float side, float margin, float alignmentY, Quad room, Vector2 roomSize)
    {
        var share = block / (roomSize * room.Size.Y / roomSize.Y);
        return room.Part(share, new(side, alignmentY)).Grown(margin).Snapped;
    }

    Lettering Draw(Look look)
    {
        var size = look.Wording.Size * look.Scale;
        var (block, side, margin) = Measure(typesetter, look);
        using var raster = new Raster(Vector2.Max(block, Vector2.One) + new Vector2(2 * margin));
        if (look.HasShadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * ShadowBlur);
            using var shadow = new SKPaint { IsAntialias = true, Color = ShadowColor, MaskFilter = blur };
            var dropped = new Vector2(margin, margin + size * ShadowDrop);
            typesetter.Draw(raster.Canvas, look.Wording, side, dropped, look.Scale, shadow);
        }

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        typesetter.Draw(raster.Canvas, look.Wording, side, new(margin), look.Scale, paint);
        return new(new(new(gl, raster.Width, raster.Height, raster.Bytes), Coverage.Whole), side, margin);
    }

    readonly record struct Look(Wording Wording, float Side, float Scale, bool HasShadow);

    readonly record struct Lettering(Cutout Cutout, float Side, float Margin) : IDisposable
    {
        public void Dispose() => Cutout.Dispose();
    }
}
