namespace Stillhunt.Platform.Graphics;

/// <summary>A colour as the screen shows it, each part from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The four bytes R, G, B, A in the order of memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Unpack(uint packed) =>
        Bytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above, and as opaque as before.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color MixedWith(Color other, float share)
    {
        var mix = Vector4.Lerp(Vector, other.Vector, Math.Clamp(share, 0, 1));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
