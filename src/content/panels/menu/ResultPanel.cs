/*
 * Builds the result popup: two rows of species cards, the experience earned and a button to
 * continue. AddCards goes through Rows and returns the count label of each species in a
 * dictionary. AddResultPanel then looks every label up by species to fill ResultScript, whose
 * OkClick answers the button. The script also receives the header and the bottom bar from the
 * caller.
 */
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>The last hunt: a card for each of the fourteen species, and the experience earned.</summary>
static class ResultPanel
{
    const float Padding = 36;
    /// <summary>
    /// The rows take 136 to 336 and 348 to 548 from the top of a panel 736 high. The earned points
    /// reach 146 up from the foot, so 42 stay free between them.
    /// </summary>
    const float RowHeight = 200;
    const float Gap = 12;

    /// <summary>Wide enough to hide the frame of the chosen map even on a canvas of 4:3.</summary>
    const float Width = 1380;

    /// <summary>
    /// ResultScript is filled from these names, so taking one out makes its lookup throw a
    /// KeyNotFoundException when the panel is built. A new one gets a card, but its label reaches
    /// the script only through a further assignment there. Seven in a row give cards about 176
    /// wide: (1308 - 6 * 12) / 7.
    /// </summary>
    static readonly string[][] Rows =
    [
        [Species.Bear, Species.Moose, Species.Deer, Species.Wolf, Species.Boar, Species.Calf, Species.Fox],
        [
            Species.Hare, Species.Pheasant, Species.Partridge, Species.Duck, Species.Goose, Species.Pigeon,
            Species.Brindlet,
        ],
    ];

    public static void AddResultPanel(this SceneObject menu, SceneObject header, SceneObject bottomBar)
    {
        var canvas = menu.AddCanvas("Result", ResultLayer);
        canvas.AddVeil();
        var panel = canvas.AddPanel("Panel", Dialog).At(Anchor.Center, 0, 0, Width, 736);
        panel.AddLabel("Title", size: Theme.TitleSize).Localized("result_title").InBold().Across(1, -Padding, 76);
        // Has to come before the script below, which reads the labels out of this dictionary.
        var counts = AddCards(panel);

        var earned = panel.AddElement("Earned").Docked(Anchor.BottomLeft, Padding, Padding, 600, 110);
        earned.AddIcon("Icon", Icons.Trophy, Theme.Accent).Docked(Anchor.Left, 0, 0, 88, 88);
        earned.AddLabel("Caption", size: Theme.NoteSize).Localized("experience").Colored(Theme.Muted)
            .Aligned(Anchor.Left).Docked(Anchor.TopLeft, 108, 0, 400, 34);
        var ok = panel.AddWordButton("Continue", "result_continue", Theme.AccentFace)
            .Docked(Anchor.BottomRight, -Padding, Padding + 12, 340, ButtonHeight).WithKey(Key.Escape);
        ok.Clicked += canvas.Add(new ResultScript
        {
            countBrindlet = counts[Species.Brindlet],
            countBoar = counts[Species.Boar],
            countHare = counts[Species.Hare],
            countDuck = counts[Species.Duck],
            countGoose = counts[Species.Goose],
            countFox = counts[Species.Fox],
            countCalf = counts[Species.Calf],
            countMoose = counts[Species.Moose],
            countBear = counts[Species.Bear],
            countDeer = counts[Species.Deer],
            countWolf = counts[Species.Wolf],
            countPheasant = counts[Species.Pheasant],
            countPartridge = counts[Species.Partridge],
            countPigeon = counts[Species.Pigeon],
            expGet = earned.AddLabel("Points", size: 64).InBold().Colored(Theme.Accent).Aligned(Anchor.Left)
                .Docked(Anchor.BottomLeft, 108, 0, 400, 80),
            interfaceGame = header,
            joystic = bottomBar,
        }).OkClick;
    }

    /// <summary>Each species' count, by its name.</summary>
    static Dictionary<string, Text> AddCards(SceneObject panel)
    {
        Dictionary<string, Text> counts = [];
        foreach (var (line, names) in Rows.Index())
        {
            var row = panel.AddElement("Row").Across(1, -136 - line * (RowHeight + Gap), RowHeight, Padding);
            // A species listed twice would get two cards, but only the later label would stay in
            // the dictionary.
            foreach (var (index, species) in names.Index())
                counts[species] = AddCard(row.AddColumn("Cell", index, names.Length, Gap), species);
        }

        return counts;
    }

    static Text AddCard(SceneObject cell, string species)
    {
        var (card, picture, name) = cell.AddAnimalCard(species);
        card.Filling().Add(new CanvasGroup());
        // Raises the lower edge that AddAnimalCard set from 0.27 to 0.42. On a card 200 high that
        // is 84, just where the count label ends: 36 + 48.
        picture.Spanning(0.07f, 0.42f, 0.93f, 0.96f).Picture = PortraitOf(species);
        name.Localized(species);
        return card.AddLabel("Count", size: Theme.HeadingSize).InBold().Colored(Theme.Accent).Across(0, 36, 48);
    }
}
