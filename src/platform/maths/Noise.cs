namespace Stillhunt.Platform.Maths;

/// <summary>Smooth irregularity that is the same on every run.</summary>
public static class Noise
{
    /// <summary>An unrelated number from 0 to 1 for every grid point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Hills and hollows from -1 to 1, about a unit across.</summary>
    public static float At(Vector2 place, int seed)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (across, along) = (Ease.Smooth(0, 1, place.X - x), Ease.Smooth(0, 1, place.Y - y));
        var near = float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across);
        var far = float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across);
        return float.Lerp(near, far, along) * 2 - 1;
    }

    /// <summary>Layers of ever finer and fainter noise, from -1 to 1.</summary>
    public static float Layered(Vector2 place, int seed, int layers)
    {
        float sum = 0, total = 0, strength = 1;
        for (var layer = 0; layer < layers; layer++, strength /= 2)
        {
            sum += At(place, seed + layer) * strength;
            total += strength;

            // Each layer is turned against the last, so that their grids never line up.
            place = new(1.6f * place.X + 1.2f * place.Y, 1.6f * place.Y - 1.2f * place.X);
        }

        return sum / total;
    }
}
