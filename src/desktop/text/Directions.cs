namespace Stillhunt.Desktop.Texts;

/// <summary>A stretch of a line that is read in one direction.</summary>
public readonly record struct Stretch(string Letters, bool RightToLeft);

/// <summary>As much of Unicode's bidirectional ordering as words, numbers and punctuation need.</summary>
public static class Directions
{
    enum Kind { Neutral, Left, Right, Number }

    /// <summary>Going by its first letter.</summary>
    public static bool IsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>The line's stretches as they stand on the screen, from left to right.</summary>
    public static List<Stretch> Split(string line, bool rightToLeft)
    {
        var levels = Levels(line, rightToLeft ? Kind.Right : Kind.Left);
        var stretches = new List<(string Letters, int Level)>();
        for (int start = 0, end = 1; end <= line.Length; end++)
        {
            if (end < line.Length && levels[end] == levels[start])
                continue;

            stretches.Add((line[start..end], levels[start]));
            start = end;
        }

        // Whatever is inside right-to-left text changes places. Level 2 never has two stretches side by side.
        for (int start = 0, end = 0; end <= stretches.Count; end++)
        {
            if (end < stretches.Count && stretches[end].Level > 0)
                continue;

            stretches.Reverse(start, end - start);
            start = end + 1;
        }

        return stretches.ConvertAll(stretch => new Stretch(stretch.Letters, stretch.Level == 1));
    }

    /// <summary>0 for left to right, 1 for right to left, and 2 for left to right inside that.</summary>
    static int[] Levels(string line, Kind paragraph)
    {
        var kinds = new Kind[line.Length];
        var lastLetter = paragraph;
        for (var i = 0; i < line.Length; i++)
        {
            kinds[i] = IsInNumber(line, i) ? Kind.Number : KindOf(line[i]);
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        return [.. kinds.Select((kind, i) => (kind == Kind.Neutral ? Between(i) : kind) switch
        {
            Kind.Right => 1,
            Kind.Left when paragraph == Kind.Left => 0,
            _ => 2,
        })];

        Kind Between(int i) => Nearest(i, -1) == Nearest(i, 1) ? Nearest(i, 1) : paragraph;

        Kind Nearest(int i, int step)
        {
            while (i >= 0 && i < kinds.Length && kinds[i] == Kind.Neutral)
                i += step;
            return i < 0 || i == kinds.Length ? paragraph : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        }
    }

    // The marks in 7.62, 12/70, 30-06, .308 and 50% belong to their numbers.
    static bool IsInNumber(string line, int i)
    {
        var (before, after) = (i > 0 ? line[i - 1] : ' ', i + 1 < line.Length ? line[i + 1] : ' ');
        return line[i] switch
        {
            '.' or '+' or '-' => char.IsDigit(after) && !char.IsLetter(before),
            ',' or ':' or '/' => char.IsDigit(before) && char.IsDigit(after),
            '%' or '°' => char.IsDigit(before),
            var letter => char.IsDigit(letter),
        };
    }

    static Kind KindOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Kind.Number,
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => Kind.Right,
        _ => char.IsLetter(letter) ? Kind.Left : Kind.Neutral,
    };
}
