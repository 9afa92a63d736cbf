using System.Runtime.InteropServices;

namespace Stillhunt.Desktop.Pictures;

/// <summary>Finds the parts of a picture that show anything. Software OpenGL pays for transparent pixels too.</summary>
public static class Coverage
{
    const int Tile = 32;
    const int FewestPixelsWorthCutting = 256 * 256;

    public static Vector4[] Whole { get; } = [new(0, 0, 1, 1)];

    /// <summary>Rectangles that do not overlap, as left, top, right and bottom in shares of the size.</summary>
    public static Vector4[] Of(Raster raster)
    {
        if (raster.Width * raster.Height < FewestPixelsWorthCutting)
            return raster.Bytes.ContainsAnyExcept((byte)0) ? Whole : [];

        var parts = new List<Vector4>();
        for (var top = 0; top < raster.Height; top += Tile)
        {
            for (int start = 0, left = 0; start < raster.Width; left += Tile)
            {
                if (left < raster.Width && ShowsAnything(raster, left, top))
                    continue;

                if (left > start)
                    Join(parts, new(start, top, left, top + Tile));
                start = left + Tile;
            }
        }

        var size = new Vector4(raster.Size, raster.Width, raster.Height);
        return [.. parts.Select(part => Vector4.Min(part / size, Vector4.One))];
    }

    static void Join(List<Vector4> parts, Vector4 part)
    {
        var above = parts.FindIndex(other => (other.X, other.Z, other.W) == (part.X, part.Z, part.Y));
        if (above < 0)
            parts.Add(part);
        else
            parts[above] = parts[above] with { W = part.W };
    }

    // A pixel more all round, because an enlarged picture bleeds that far.
    static bool ShowsAnything(Raster raster, int left, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Bytes);
        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + Tile + 1, raster.Width));
        for (var row = Math.Max(top - 1, 0); row < Math.Min(top + Tile + 1, raster.Height); row++)
        {
            if (pixels.Slice(row * raster.Width + from, to - from).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }
}
