/*
 * Checks three steps of setting text in several scripts: splitting a line into stretches by
 * direction, measuring it with and without wrapping, and finding a font for each letter. Each
 * theory calls its own part of the text code directly and shares no state with the others. No
 * window is opened and nothing is painted.
 */
using System.Text;
using SkiaSharp;
using Stillhunt.Desktop.Texts;

namespace Stillhunt.Tests.Desktop;

public sealed class LetteringTests
{
    // The stretches from left to right, those read from the right in angle brackets.
    [Theory]
    [InlineData("Level 12 (of 30)", "Level 12 (of 30)")]
    [InlineData("بعد 180 خطوة", "< خطوة>", "180", "<بعد >")]
    [InlineData("عيار 7.62 و 50%", "50%", "< و >", "7.62", "<عيار >")]
    [InlineData("بندقية Magnum 338.", "<.>", "Magnum 338", "<بندقية >")]
    [InlineData("Map: الكويت 2 ok", "Map: ", "2", "<الكويت >", " ok")]
    public void Numbers_and_Latin_words_keep_their_direction_inside_Arabic(string line, params string[] expected)
    {
        var stretches = Directions.Split(line, Directions.IsRightToLeft(line));
        Assert.Equal(expected, stretches.Select(it => it.RightToLeft ? $"<{it.Letters}>" : it.Letters));
    }

    [Theory]
    [InlineData("The stag stands 180 paces off")]
    [InlineData("Олень стоит в 180 шагах")]
    [InlineData("يقف الأيل على بعد 180 خطوة")]
    public void Long_lines_wrap_within_their_width(string words)
    {
        var typesetter = new Typesetter();
        var whole = typesetter.Measure(new(words, 40));
        var wrapped = typesetter.Measure(new(words, 40, WrapWidth: whole.X * 0.75f));

        // Three quarters of the full width forces one break, so the height doubles exactly. The
        // wider of two rows holds about half the line or more, less the space lost at the break,
        // hence the lower bound of 0.4.
        Assert.InRange(wrapped.X, whole.X * 0.4f, whole.X * 0.75f);
        Assert.Equal(whole.Y * 2, wrapped.Y);
    }

    // Every script of the nine languages, and the signs that their texts use.
    [Theory]
    [InlineData("Walk softly. Shoot once – 2× … “yes”", false)]
    [InlineData("Тихий шаг. Один выстрел, ружьё", true)]
    [InlineData("امشِ بهدوء. أطلق مرة واحدة", false)]
    [InlineData("امشِ بهدوء. أطلق مرة واحدة", true)]
    [InlineData("Yavaş yürü, bir kez ateş et: İğne şığ", true)]
    [InlineData("Schieß nur einmal. Tir à l’arrêt. Caça ñandú. Espingarda ção", false)]
    public void Every_letter_is_set_in_a_font_that_has_it(string words, bool bold)
    {
        var fonts = new Fonts();
        // Runes are taken instead of chars so that a letter stored as a surrogate pair is looked
        // up whole. White space is skipped, so a font without a glyph for it does not fail the
        // test.
        foreach (var letter in words.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter)))
        {
            using var font = new SKFont(fonts.For(letter, bold).Typeface);
            Assert.True(font.ContainsGlyph(letter.Value), $"{letter} in {font.Typeface.FamilyName}");
        }
    }
}
