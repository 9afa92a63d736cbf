using SkiaSharp;

namespace Stillhunt.Desktop.Pictures;

/// <summary>Premultiplied RGBA pixels to draw on, clear at first.</summary>
public sealed class Raster : IDisposable
{
    readonly SKBitmap bitmap;

    internal Raster(Vector2 size)
    {
        bitmap = new(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new(bitmap);
        Canvas.Clear();
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Row after row from the top, four bytes to a pixel.</summary>
    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    internal SKCanvas Canvas { get; }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
