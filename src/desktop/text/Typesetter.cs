using SkiaSharp;

namespace Stillhunt.Desktop.Texts;

/// <summary>Measures and draws words in the system's fonts, in any script and direction.</summary>
public sealed class Typesetter : ITextMeasure
{
    /// <summary>In font sizes. Lines are centred on their capitals, whichever fonts they mix.</summary>
    const float CapitalHeight = 0.71f;

    const int MostKeptLines = 4096;

    readonly Fonts fonts = new();
    readonly Dictionary<(string Line, bool Bold, bool RightToLeft), ShapedLine> shaped = [];

    public Vector2 Measure(Wording wording) => wording.Extent(line => Shape(line, wording).Width(wording.Size));

    /// <summary>Where across its room the words go: a paragraph read from the right starts at the right.</summary>
    internal static float Side(Wording wording, float asked) =>
        asked == 0 && wording.WrapWidth is not Wording.Unwrapped && Directions.IsRightToLeft(wording.Value) ? 1 : asked;

    /// <summary>Draws from a top left corner in pixels, each line at <paramref name="side"/> of the longest.</summary>
    /// <param name="scale">Pixels to a unit of the wording. Lines break as they were measured, whatever it is.</param>
    internal void Draw(SKCanvas canvas, Wording wording, float side, Vector2 corner, float scale, SKPaint paint)
    {
        var (size, width) = (wording.Size * scale, Measure(wording).X * scale);
        var baseline = corner.Y + size * (Wording.LineHeight + CapitalHeight) / 2;
        foreach (var letters in wording.Lines(line => Shape(line, wording).Width(wording.Size)))
        {
            var line = Shape(letters, wording);
            line.Draw(canvas, corner.X + (width - line.Width(size)) * side, MathF.Round(baseline), size, paint);
            baseline += size * Wording.LineHeight;
        }
    }

    ShapedLine Shape(string line, Wording wording)
    {
        if (shaped.Count > MostKeptLines)
            shaped.Clear();

        var key = (line, wording.Bold, RightToLeft: Directions.IsRightToLeft(wording.Value));
        if (!shaped.TryGetValue(key, out var known))
            shaped[key] = known = new(line, key.Bold, key.RightToLeft, fonts);
        return known;
    }
}
