namespace Stillhunt.Content.Maps.Building;

/// <summary>Fills triangles in square pictures.</summary>
static class Scanlines
{
    /// <summary>Sets the pixels whose centres are in the triangle, whose corners are given in pixels.</summary>
    public static void Fill<T>(T[] pixels, int side, Vector2 a, Vector2 b, Vector2 c, T value)
    {
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        for (int row = First(a.Y), end = First(c.Y); row < end; row++)
        {
            var y = row + 0.5f;
            var (one, other) = (First(Across(a, c, y)), First(y < b.Y ? Across(a, b, y) : Across(b, c, y)));
            pixels.AsSpan(row * side + Math.Min(one, other), Math.Abs(other - one)).Fill(value);
        }

        int First(float edge) => Math.Clamp((int)MathF.Ceiling(edge - 0.5f), 0, side);
    }

    static float Across(Vector2 from, Vector2 to, float y) => float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
}
