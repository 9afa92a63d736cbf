namespace Stillhunt.Content.Maps.Land;

public enum Timberland { None, Conifers, Broadleaves }

/// <summary>A ring of hills or mountains round a landscape: one layer of its horizon.</summary>
/// <param name="Distance">From the corners of the border to its crest.</param>
/// <param name="Height">Of its highest peaks.</param>
/// <param name="Foot">The colour of its lower slopes, and of its trees.</param>
/// <param name="Top">The colour of its upper slopes.</param>
public sealed record Ridge(float Distance, float Height, int Foot, int Top)
{
    /// <summary>From 0 for rounded hills to 1 for peaks.</summary>
    public float Cragginess { get; init; }

    /// <summary>The share of its height above which snow lies.</summary>
    public float SnowLine { get; init; } = float.PositiveInfinity;

    public Timberland Trees { get; init; }

    /// <summary>The colours of its trees, if they are not those of its lower slopes.</summary>
    public int[] Canopy { get; init; } = [];

    /// <summary>The headings at which it has its full height. Without any, chance decides.</summary>
    public float[] Summits { get; init; } = [];
}

/// <summary>The clouds of a landscape's sky, and their colours in and out of the sun.</summary>
public sealed record Clouds(int Count, int Lit, int Shaded)
{
    /// <summary>1 for heaped clouds, and less for flat streaks.</summary>
    public float Puffiness { get; init; } = 1;
}
