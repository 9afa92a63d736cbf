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

        Assert.InRange(wrapped.X, whole.X * 0.4f, whole.X * 0.75f);
        Assert.Equal(whole.Y * 2, wrapped.Y);
    }
}
