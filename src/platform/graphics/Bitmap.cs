namespace Stillhunt.Platform.Graphics;

/// <summary>A picture painted pixel by pixel before it is first shown. Row 0 is the top one, at v = 0.</summary>
public sealed class Bitmap(int width, int height) : Picture
{
    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    /// <summary>Row after row of <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Packed;
    }

    /// <summary>Asks for the colour at each pixel's centre, given from 0 to 1, on several threads.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                bitmap[x, y] = colorAt(new Vector2(x + 0.5f, y + 0.5f) / bitmap.Size);
        });
        return bitmap;
    }
}
