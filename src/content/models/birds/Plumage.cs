namespace Stillhunt.Content.Models.Birds;

/// <summary>A field of colour on the skin, between two places along the bird and two down its side.</summary>
/// <param name="Mottle">A second colour, of which each facet takes more or less.</param>
public sealed record Patch(int Rgb, float From, float To, float Top = 0, float Bottom = 1, int? Mottle = null);

/// <summary>A small mark on the skin, over those listed before it: an eye, a wattle, a fleck.</summary>
public sealed record Spot(int Rgb, float Along, float Down, float Length, float Height, int Corners = 6)
{
    /// <summary>A dark eye with a glint, in a ring.</summary>
    public static Spot[] Eye(float size, int ring, float along = 9.55f, float down = 0.39f) =>
    [
        new(ring, along, down, size * 1.5f, size * 1.5f),
        new(0x0C0A0A, along, down, size, size),
        new(0xFFFFFF, along + 0.04f, down - 0.02f, size * 0.3f, size * 0.3f, Corners: 3),
    ];

    /// <summary>Staggered rows of copies of this mark, up to a place further along and further down.</summary>
    public IEnumerable<Spot> Repeated(float toAlong, float toDown, int columns, int rows) =>
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        select this with
        {
            Along = float.Lerp(Along, toAlong, (column + 0.4f * Noise.Hash(column, row, Rgb)) / columns),
            Down = float.Lerp(Down, toDown, (row + column % 2 * 0.5f) / rows),
        };
}

/// <summary>The colours of a wing, from its leading edge back.</summary>
/// <param name="Bar">The stripe in front of the secondaries.</param>
/// <param name="Edge">The tips of the secondaries.</param>
/// <param name="Lining">The underside.</param>
public sealed record WingColors(int Coverts, int Bar, int Secondaries, int Edge, int Primaries, int Lining)
{
    /// <summary>The edging of the coverts, which draws their scales.</summary>
    public int Fringe { get; init; } = Coverts;
}

/// <summary>A bird's colours, each as 0xRRGGBB.</summary>
public sealed record Plumage
{
    /// <summary>Later ones cover earlier ones.</summary>
    public required Patch[] Patches { get; init; }

    public required Spot[] Spots { get; init; }
    public required WingColors Wing { get; init; }

    /// <summary>Bands of equal length, from the root to the tip.</summary>
    public required int[] Tail { get; init; }

    public required int Legs { get; init; }

    public Color At(float along, float down, float chance)
    {
        var patch = Patches.Last(patch =>
            along >= patch.From && along <= patch.To && down >= patch.Top && down <= patch.Bottom);
        return Color.Hex(patch.Rgb).MixedWith(Color.Hex(patch.Mottle ?? patch.Rgb), chance);
    }
}
