/*
 * Paint makes a Raster, scales its canvas so that the picture's own units fill it, and then
 * chooses a private overload by the picture's kind. Those overloads therefore work in the
 * picture's units and know nothing of the pixel size. Drawings go layer by layer through paths and
 * shaders, both kinds of bitmap end as an SKImage, and text is laid out by the shared typesetter.
 * The caller owns the returned raster and must dispose of it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Stillhunt.Desktop.Texts;

namespace Stillhunt.Desktop.Pictures;

/// <summary>Turns pictures into pixels.</summary>
public sealed class Rasteriser(Typesetter typesetter)
{
    /// <summary>The picture, stretched to this many pixels.</summary>
    public Raster Paint(Picture picture, Vector2 size)
    {
        var raster = new Raster(size);
        // Taken from the raster, not from the asked size, because the raster cuts to whole pixels
        // and has at least one: 100.7 asked for a picture 50 wide gives 100 and a scale of 2. The
        // axes scale separately, so the picture may be stretched.
        var scale = raster.Size / picture.Size;
        raster.Canvas.Scale(scale.X, scale.Y);
        switch (picture)
        {
            case Drawing drawing:
                // Later layers cover earlier ones.
                foreach (var layer in drawing.Layers)
                    Paint(raster.Canvas, layer);
                break;
            case TextPicture text:
                Paint(raster.Canvas, text);
                break;
            case Bitmap bitmap:
                // These pixels have colours not yet multiplied by alpha, unlike the raster's;
                // naming the format lets Skia convert them while drawing.
                var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                Paint(raster.Canvas, SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan())));
                break;
            case EncodedPicture encoded:
                Paint(raster.Canvas, SKImage.FromEncodedData(encoded.File));
                break;
            default:
                throw new NotSupportedException($"A {picture.GetType().Name} can only be shown in an image.");
        }

        return raster;
    }

    static void Paint(SKCanvas canvas, SKImage image)
    {
        // Takes over the image and frees it once drawn.
        using (image)
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static void Paint(SKCanvas canvas, DrawingLayer layer)
    {
        using var path = SKPath.ParseSvgPathData(layer.Path) ?? throw new FormatException($"Bad path: {layer.Path}");
        // An outline inside another cuts a hole, whichever way round it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        // The stroke comes second so that the fill doesn't cover its inner half.
        Apply(layer.Fill, SKPaintStyle.Fill);
        Apply(layer.Stroke, SKPaintStyle.Stroke);

        void Apply(Ink? ink, SKPaintStyle style)
        {
            if (ink is null)
                return;

            using var shader = ShaderOf(ink);
            // The blur is in the drawing's units and grows with the canvas scale.
            using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
            using var paint = new SKPaint { IsAntialias = true, Style = style, Shader = shader, MaskFilter = blur };
            paint.StrokeWidth = layer.StrokeWidth;
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }

    static SKShader ShaderOf(Ink ink)
    {
        var colors = Array.ConvertAll(ink.Colors, ToSkia);
        var (from, to) = (new SKPoint(ink.From.X, ink.From.Y), new SKPoint(ink.To.X, ink.To.Y));
        // A single colour needs no gradient. A radial one is centred on From and reaches its last
        // colour at To: from (0, 0) to (3, 4) the radius is 5. Beyond the ends the outer colours
        // go on.
        return colors is [var only] ? SKShader.CreateColor(only)
            : ink.IsRadial ? SKShader.CreateRadialGradient(from, (to - from).Length, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    void Paint(SKCanvas canvas, TextPicture text)
    {
        var room = text.Size - new Vector2(2 * text.Margin);
        var wording = new Wording(text.Value, text.FontSize, text.Bold, room.X).ShrunkTo(room, typesetter);
        var side = Typesetter.Side(wording, text.Alignment.X);
        var spare = room - typesetter.Measure(wording);
        // Alignment.Y counts from the bottom: 1 puts the words at the top margin, 0 moves them
        // down by all the spare height.
        var corner = new Vector2(text.Margin) + spare * new Vector2(side, 1 - text.Alignment.Y);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(text.Color) };
        canvas.Clear(ToSkia(text.Background));
        typesetter.Draw(canvas, wording, side, corner, 1, paint);
    }
}
