namespace Stillhunt.Platform.Ui;

/// <summary>Words and all that decides how much room they take.</summary>
public readonly record struct Wording(string Value, float Size, bool Bold = false, float WrapWidth = Wording.Unwrapped)
{
    public const float Unwrapped = float.PositiveInfinity;

    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    const int SmallestSize = 6;

    /// <summary>As it is if it fits the room, otherwise at the largest whole size that does.</summary>
    public Wording ShrunkTo(Vector2 room, ITextMeasure measure)
    {
        if (Size <= SmallestSize || Fits(room, measure))
            return this;

        var (fitting, tooLarge) = (SmallestSize, (int)MathF.Ceiling(Size));
        while (tooLarge - fitting > 1)
        {
            var middle = (fitting + tooLarge) / 2;
            if ((this with { Size = middle }).Fits(room, measure))
                fitting = middle;
            else
                tooLarge = middle;
        }

        return this with { Size = fitting };
    }

    /// <summary>Breaks at line feeds, and between words where a line would be wider than the wrap width.</summary>
    public IEnumerable<string> Lines(Func<string, float> widthOf)
    {
        foreach (var paragraph in Value.Split('\n'))
        {
            string? line = null;
            foreach (var word in WrapWidth is Unwrapped ? [paragraph] : paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                var overflows = line is not null && widthOf(longer) > WrapWidth;
                if (overflows)
                    yield return line!;
                line = overflows ? word : longer;
            }

            yield return line!;
        }
    }

    /// <summary>The room that the lines take, given the width of any one.</summary>
    public Vector2 Extent(Func<string, float> widthOf)
    {
        var lines = Lines(widthOf).ToList();
        return new(lines.Max(widthOf), lines.Count * Size * LineHeight);
    }

    bool Fits(Vector2 room, ITextMeasure measure) => Vector2.LessThanOrEqualAll(measure.Measure(this), room);
}
