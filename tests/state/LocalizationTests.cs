/*
 * Checks which texts the player sees: the language of the menu, what happens when a language file
 * is damaged, and a translation fetched from the web. LocalizationManager holds the texts by key.
 * English fills in where a language has no usable file, and the game must get to the menu in any
 * of the cases tried.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Tests.State;

public class LocalizationTests
{
    [Theory]
    [InlineData("ru", "Опыт")]
    [InlineData("de", "Erfahrung")]
    [InlineData("uk", "Experience")]
    public void The_menu_speaks_the_players_language_or_English(string language, string caption)
    {
        using var run = TestGame.Open("Menu", language: language);
        Assert.Contains(caption, run.Scenes.All<Text>().Select(text => text.Value));
    }

    /// <summary>
    /// A null stands for a missing file. Missing, cut short or without a list of items, it is
    /// logged and English is used. An empty list is a valid file, so nothing is logged and the
    /// lookup gives its fixed message. Entries without a key are skipped, and of two with the same
    /// key the later wins.
    /// </summary>
    [Theory]
    [InlineData(null, "Wounded", true)]
    [InlineData("""{"items": [{"key": """, "Wounded", true)]
    [InlineData("{}", "Wounded", true)]
    [InlineData("""{"items": []}""", "Localized text not found", false)]
    [InlineData("""{"items": [{"key":"wounded","value":"a"}, null, {}, {"key":"wounded","value":"b"}]}""", "b", false)]
    public void No_language_file_keeps_the_game_from_starting(string? german, string wounded, bool logged)
    {
        var content = new TestContent { OwnTexts = { ["localizedText_de.json"] = german } };
        using var run = TestGame.Prepare(language: "de", content: content).Open("Start").Frames(3);
        Assert.Equal("Menu", run.Scenes.ActiveName);
        Assert.Equal(wounded, run.The<LocalizationManager>().GetLocalizedValue("wounded"));
        Assert.Equal(logged, run.Log.Lines.Contains("localizedText_de.json is missing or unreadable."));
    }

    [Fact]
    public void A_translation_can_be_tried_from_the_web()
    {
        var web = new SimulatedWeb();
        web.Answers["here"] = new() { Text = """{"items": [{"key": "cost", "value": "Fee"}]}""" };
        using var run = TestGame.Open("Menu", adjust: host => host with { Web = web });
        var texts = run.The<LocalizationManager>();
        // No frame is played between these calls and the checks, so both routines have to finish
        // within StartRoutine.
        texts.StartRoutine(texts.testLoad("nowhere"));
        texts.StartRoutine(texts.testLoad("here"));
        Assert.Contains("Nothing answers at \"nowhere\".", run.Log.Lines);
        // The fetched file names just cost, so level keeps the text it had.
        Assert.Equal(("Fee", "Level"), (texts.GetLocalizedValue("cost"), texts.GetLocalizedValue("level")));
    }
}
