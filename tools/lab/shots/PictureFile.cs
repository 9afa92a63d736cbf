/*
 * Save encodes what ToImage returns, a Skia copy of the bitmap's pixels read as premultiplied
 * RGBA, four bytes each.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stillhunt.Lab.Shots;

/// <summary>Photographs, which are premultiplied, as Skia's images and as files.</summary>
static class PictureFile
{
    public static SKImage ToImage(Bitmap photograph) => SKImage.FromPixelCopy(
        new(photograph.Width, photograph.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
        MemoryMarshal.AsBytes(photograph.Pixels.AsSpan()));

    /// <summary>
    /// The folder must exist already, and a file at the path is overwritten. PNG is lossless, so
    /// quality matters only to formats such as JPEG.
    /// </summary>
    public static void Save(Bitmap photograph, string path, SKEncodedImageFormat format = SKEncodedImageFormat.Png,
        int quality = 90)
    {
        using var image = ToImage(photograph);
        using var data = image.Encode(format, quality);
        File.WriteAllBytes(path, data.ToArray());
    }
}
