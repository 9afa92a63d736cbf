/*
 * Fills the ammunition canvas with a panel of cards, one for each entry of Loads. Fill has
 * AddChoice build each card with its ChangeBullet, and only when all exist tells each choice of
 * the others and the canvas of the whole list. An entry's index settles both the load and the
 * card's place in the row. Shell and Pellets draw the pictures once, when the table is made.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Content.Hunting;

/// <summary>A shotgun's four loads, each on a card that shows its shell cut open.</summary>
static class AmmunitionMenu
{
    const float CardWidth = 270;
    const float CardGap = 20;
    const float Margin = 44;

    /// <summary>In the order in which every shotgun lists its ammunition.</summary>
    static readonly (string Name, Key Key, Drawing Shell)[] Loads =
    [
        ("ammo_small_shot", Key.Digit1, Shell(0x4E8B57, Pellets(across: 6))),
        ("ammo_large_shot", Key.Digit2, Shell(0x3F74A6, Pellets(across: 4))),
        ("ammo_buckshot", Key.Digit3, Shell(0xB5443A, Pellets(across: 2))),
        ("ammo_slug", Key.Digit4, Shell(0xC98F35, "M30 104V62c0-20 10-32 20-32s20 12 20 32v42Z")),
    ];

    public static void Fill(SceneObject canvas, ShotController gun)
    {
        canvas.AddVeil();
        // The last card has no gap after it, so one is taken off: 4 * 290 - 20 + 88 = 1228.
        var width = Loads.Length * (CardWidth + CardGap) - CardGap + 2 * Margin;
        var panel = canvas.AddPanel("Panel").At(Anchor.Center, 0, 0, width, 640);
        panel.AddLabel("Title", size: Theme.TitleSize).Localized("ammunition").InBold().Aligned(Anchor.Left)
            .Docked(Anchor.TopLeft, Margin, -36, 800, 70);
        panel.AddIconButton("Close", Icons.Close, gun.bandolier.CloseMenu).WithKey(Key.Escape, Key.Q)
            .Docked(Anchor.TopRight, -Margin, -30, 72, 72);

        // ToList is needed: a lazy query would build a new set of cards each time it was walked
        // through.
        var choices = Loads.Select((_, index) => AddChoice(panel, index, gun)).ToList();
        foreach (var choice in choices)
            choice.useBullet = [.. choices.Except([choice])];
        canvas.Add(new ActivateSelectBulletMenu { useBullet = choices });
    }

    static ChangeBullet AddChoice(SceneObject panel, int index, ShotController gun)
    {
        var (name, key, shell) = Loads[index];
        // Cards run from left to right by index: the third, index 2, starts at 44 + 2 * 290 = 624.
        var card = panel.AddButton(name, Theme.Card)
            .Docked(Anchor.BottomLeft, Margin + index * (CardWidth + CardGap), Margin, CardWidth, 456);
        card.Keys = [key];
        card.Owner.AddKeyCap(key, Anchor.TopLeft, 32, -32);
        card.Owner.AddImage("Shell", shell).Across(1, -36, 240);
        card.Owner.AddLabel("Name").Localized(name).InBold().Across(0, 112, 48, sides: 14);

        // This one image serves as the face that the choice switches, the parent of its caption
        // and the face given to FrameIfChosen.
        var face = card.Owner.AddImage("State", Theme.TintedFace, fit: PictureFit.Stretch).Across(0, 22, 68, sides: 22);
        var choice = card.Owner.Add(new ChangeBullet
        {
            action = new(face, Theme.ChosenTintedFace, Theme.TintedFace),
            Caption = face.Owner.AddLabel("Caption", "USE THIS", size: 26).InBold().Filling(12, 4),
            shotController = gun,
        });
        card.Clicked += choice.clickEquip;
        card.Owner.Add(new FrameIfChosen(face, card.Owner.AddImage("Frame", Theme.Outline).Filling().Owner));
        return choice;
    }

    /// <summary>
    /// Later layers cover earlier ones: hull, dark window, load, wad and base. A load is drawn in
    /// the sheet's own units and has to fit the window, x 26 to 74, above the band that starts at y
    /// 106.
    /// </summary>
    static Drawing Shell(int hull, string load) => new(100, 200,
        new DrawingLayer("M20 160V16q0-10 10-10h40q10 0 10 10v144Z") { Fill = Rounded(Color.Hex(hull)) },
        new(PathData.Rectangle(26, 22, 48, 120)) { Fill = Theme.Night with { A = 0.85f } },
        new(load) { Fill = Color.Hex(0xC3C8CE) },
        new(PathData.Rectangle(26, 106, 48, 16)) { Fill = Color.Hex(0xD8C9A3) },
        new("M19 152h62v36h4v7H15v-7h4Z") { Fill = Rounded(Color.Hex(0xD2A648)) });

    /// <summary>
    /// The shades run across x 15 to 85, the full width of the base, from dark through light to
    /// darkest, which makes a flat shape look round.
    /// </summary>
    static Ink Rounded(Color color) =>
        Ink.Linear(new(15, 0), new(85, 0), color.Shaded(0.7f), color.Shaded(1.2f), color, color.Shaded(0.55f));

    /// <summary>
    /// Packs circles in a square grid from y 105 upwards. The row count is rounded down so that
    /// none sticks out at the top: 6 across gives a size of 7.67 and 10 rows, 2 across gives 23 and
    /// 3 rows. A radius of 0.45 leaves a tenth of the size between neighbours.
    /// </summary>
    static string Pellets(int across)
    {
        var size = 46f / across;
        return string.Concat(
            from row in Enumerable.Range(0, (int)(82 / size))
            from column in Enumerable.Range(0, across)
            select PathData.Circle(27 + size * (column + 0.5f), 105 - size * (row + 0.5f), size * 0.45f));
    }
}
