namespace Stillhunt.Content.Models.Beasts.Shape;

[Flags]
enum Parts { Trunk = 1, Head = 2, Jaw = 4, Tail = 8, Forelegs = 16, Hindlegs = 32, Legs = Forelegs | Hindlegs }

/// <summary>A patch of an animal: between two of <see cref="Anatomy"/>'s cuts, and so far round from the top.</summary>
readonly record struct Area(Parts Parts, float From, float To, float Top = -1, float Low = 2)
{
    /// <summary>A cut is a shorter way than the way round, so edges blur further along than around.</summary>
    const float BlurAround = 0.25f;

    public float Cover(Parts part, float along, float around, float blur) => (Parts & part) == 0
        ? 0
        : Within(From, To, along, blur) * Within(Top, Low, around, blur * BlurAround);

    static float Within(float from, float to, float value, float blur) =>
        Ease.Smooth(from - blur, from + blur, value) * Ease.Smooth(to + blur, to - blur, value);
}

/// <summary>A marking. Its edges blur over so many cuts.</summary>
readonly record struct Mark(Color Color, Area Area, float Blur = 0.5f)
{
    public const float Sharp = 0.01f;
}

/// <summary>Long hair: each facet of the area is drawn out so far from the skin, and swept along (z, y).</summary>
readonly record struct Locks(Area Area, float Stand, Vector2 Sweep);

/// <summary>An animal's colours and hair. Later marks lie over earlier ones.</summary>
sealed record Coat(Color Fur, params Mark[] Marks)
{
    public required Color EarInside { get; init; }
    public Color? EarBack { get; init; }
    public Color? EarTip { get; init; }
    public Color Iris { get; init; } = Color.Hex(0x2A170C);
    public Locks[] Locks { get; init; } = [];

    /// <summary>How much neighbouring facets differ in shade.</summary>
    public float Grizzle { get; init; } = 0.04f;

    public Color At(Parts part, float along, float around)
    {
        var color = Fur;
        foreach (var mark in Marks)
            color = color.MixedWith(mark.Color, mark.Area.Cover(part, along, around, mark.Blur));
        return color;
    }
}
