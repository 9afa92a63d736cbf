/*
 * Gathers pictures with Add, which settles the place of each at once, and paints them all in
 * Finish, when the height is known.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stillhunt.Lab.Shots;

/// <summary>Captioned pictures in rows, as one picture.</summary>
sealed class ContactSheet(int width)
{
    readonly List<(Bitmap Picture, string Caption, SKPoint At)> cells = [];
    SKPoint next;
    int height;

    public void Add(Bitmap picture, string caption = "")
    {
        // A new row starts below the lowest edge so far. With a width of 1000, the third picture
        // of 400 by 300 goes to (0, 300).
        if (next.X + picture.Width > width)
            next = new(0, height);
        cells.Add((picture, caption, next));
        height = Math.Max(height, (int)next.Y + picture.Height);
        next.X += picture.Width;
    }

    public Bitmap Finish()
    {
        using var paper = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(paper);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.Gray);
        foreach (var (picture, caption, at) in cells)
        {
            using var image = PictureFile.ToImage(picture);
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
            canvas.DrawText(caption, at.X + 6, at.Y + 18, SKTextAlign.Left, font, ink);
        }

        var sheet = new Bitmap(width, height);
        // The bytes are copied as they are, so the paper's size and colour type must match the
        // layout of the sheet's pixels.
        paper.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(sheet.Pixels.AsSpan()));
        return sheet;
    }
}
