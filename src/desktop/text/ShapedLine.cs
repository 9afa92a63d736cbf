/*
 * The constructor splits a line into stretches by direction, then into pieces by font, and shapes
 * each piece into a run of glyphs. Runs are added from left to right, with the width so far as the
 * pen position, so their order matters. Everything is kept at one fixed size, and Width and Draw
 * only multiply by the ratio to the size asked.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Stillhunt.Desktop.Texts;

/// <summary>One line as glyphs in their places. It is shaped once and scales to any font size.</summary>
sealed class ShapedLine
{
    const float ShapedSize = 64;

    readonly List<(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places)> runs = [];
    float width;

    public ShapedLine(string line, bool bold, bool rightToLeft, Fonts fonts)
    {
        foreach (var stretch in Directions.Split(line, rightToLeft))
        {
            var pieces = ByFont(stretch.Letters, bold, fonts);
            // The piece read first stands furthest right, but runs are added from the left. Only
            // the pieces change places; the shaper orders the glyphs inside each.
            if (stretch.RightToLeft)
                pieces.Reverse();
            foreach (var (shaper, letters) in pieces)
                Append(shaper, letters.ToString(), stretch.RightToLeft);
        }
    }

    public float Width(float fontSize) => width * fontSize / ShapedSize;

    public void Draw(SKCanvas canvas, float left, float baseline, float fontSize, SKPaint paint)
    {
        var scale = fontSize / ShapedSize;
        using var builder = new SKTextBlobBuilder();
        foreach (var (typeface, glyphs, places) in runs)
        {
            using var font = new SKFont(typeface, fontSize) { Subpixel = true, Hinting = SKFontHinting.Slight };
            var scaled = Array.ConvertAll(places, place => new SKPoint(place.X * scale, place.Y * scale));
            builder.AddPositionedRun(glyphs, font, scaled);
        }

        using var blob = builder.Build();
        // A line without glyphs builds no blob.
        if (blob is not null)
            canvas.DrawText(blob, left, baseline, paint);
    }

    static List<(SKShaper Shaper, StringBuilder Letters)> ByFont(string letters, bool bold, Fonts fonts)
    {
        var pieces = new List<(SKShaper Shaper, StringBuilder Letters)>();
        foreach (var letter in letters.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            var shaper = fonts.For(letter, bold);
            // Neighbours with the same shaper stay in one piece, since joined letters and kerning
            // only work within one call to the shaper.
            if (pieces is [] || pieces[^1].Shaper != shaper)
                pieces.Add((shaper, new()));
            pieces[^1].Letters.Append(letter.ToString());
        }

        return pieces;
    }

    void Append(SKShaper shaper, string letters, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(letters);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        // Fills in the script and language from the letters, and leaves the direction set above.
        buffer.GuessSegmentProperties();
        using var font = new SKFont(shaper.Typeface, ShapedSize);
        // Starting at the current width makes the places relative to the whole line, so the width
        // may grow only afterwards.
        var shaped = shaper.Shape(buffer, width, 0, font);
        runs.Add((shaper.Typeface, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), shaped.Points));
        width += shaped.Width;
    }
}
