/*
 * Builds what stands on five stations' panels, each Add method on its own and sharing no changing
 * state with the others. Each makes a StationPanel for its named station, which brings the veil,
 * header and close button, and then lays its parts on Body. Spanning takes shares of the parent as
 * left, bottom, right, top, so rows that read downward are counted back from 1. Points are read
 * from Expirience.experience once, at building, while the safe's balance is read anew on every
 * frame. The social, quit and stay buttons get no handler here and are returned for the caller to
 * wire.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game;
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Lodge.Panels;

/// <summary>The panels of the stations that only tell: the notice board, the range desk, the safe, the trophies, the door.</summary>
static class BoardPanels
{
    /// <summary>
    /// Taken off both ends of a row on the range desk's panel, so neighbouring rows stand twice
    /// this apart.
    /// </summary>
    const float RowGap = 10;

    /// <summary>The keys of the notice board, as the board on the wall shows them, with what each does.</summary>
    static readonly (string Cap, string Key)[] Keys =
    [
        ("W A S D", "range_walk"), ("Shift", "range_run"), ("RMB", "range_aim"), ("LMB", "range_fire"),
        ("R", "range_reload"), ("Q", "range_ammunition"), ("B", "range_binoculars"), ("M", "range_map"),
        ("Esc", "range_settings"),
    ];

    /// <summary>
    /// Each key serves twice in AddRange, as the name to localize and as the entry to look up in
    /// Expirience.experience, so a new one needs both.
    /// </summary>
    static readonly (Drawing Icon, string Key)[] Targets =
    [
        (new(24, 24, new DrawingLayer(Circle(12, 12, 9.5f) + Circle(12, 12, 5.6f)) { Stroke = Color.White, StrokeWidth = 1.5f },
            new(Circle(12, 12, 2.2f)) { Fill = Theme.Danger }), Species.Target),
        (new(24, 24, new DrawingLayer(Charts.Boar(new(12, 12), 0.36f)) { Fill = Color.White }), Species.TargetBoar),
        (new(24, 24, new DrawingLayer(Circle(12, 13, 8)) { Fill = Color.Hex(0xF0662A), Stroke = Color.White, StrokeWidth = 1.2f }), Species.Plate),
    ];

    /// <summary>The controls on the left, the craft of the hunt on the right, and the button for the maker's page.</summary>
    public static (StationPanel Panel, Button Social) AddInfo(SceneObject root)
    {
        var panel = new StationPanel(root, Station.Named(Station.Info), new(1500, 820));
        var keys = panel.Body.AddPlate("Keys", Theme.Card).Spanning(0, 0, 0.46f, 1).Owner;
        // Follows the number of keys, so a tenth would make the rows lower rather than run off the
        // plate.
        var rowHeight = 1f / Keys.Length;
        foreach (var (row, (cap, key)) in Keys.Index())
        {
            // Counted down from the top: of nine rows, row 0 spans 8/9 to 1 and row 8 spans 0 to
            // 1/9.
            var line = keys.AddElement(key).Spanning(0, 1 - (row + 1) * rowHeight, 1, 1 - row * rowHeight);
            var face = line.AddImage("Cap", Theme.KeyCap, fit: PictureFit.Stretch).Docked(Anchor.Left, 24, 0, 150, 50).Owner;
            // The mouse buttons are drawn, not lettered. They are known by these exact captions,
            // so one respelt in Keys would appear as plain text.
            if (cap is "RMB" or "LMB")
                face.AddIcon("Mouse", cap == "RMB" ? Icons.MouseRight : Icons.MouseLeft).At(Anchor.Center, 0, 0, 40, 40);
            else
                face.AddLabel("Legend", cap, 24).InBold().Filling(8, 2);
            // Place shifts the middle and changes the size: 230 narrower and 100 to the right puts
            // the left edge at 230 / 2 + 100 = 215, past the cap, which ends at 24 + 150 = 174.
            line.AddLabel("Does", size: Theme.NoteSize).Localized(key).Aligned(Anchor.Left).Filling().Layout.Place(100, 0, -230, 0);
        }

        var craft = panel.Body.AddElement("Craft").Spanning(0.5f, 0, 1, 1);
        craft.AddLabel("Heading", size: Theme.HeadingSize).Localized("info_craft_title").InBold().Colored(Theme.Accent)
            .Aligned(Anchor.Left).Across(1, -28, 56);
        craft.AddLabel("Words", size: Theme.NoteSize + 2).Localized("info_craft").Wrapped().Aligned(Anchor.TopLeft)
            .Across(1, -96, 380);
        var social = craft.AddButton("Social page", Theme.Face).Docked(Anchor.BottomLeft, 0, 0, 420, 84);
        social.Owner.AddElement("Caption").Filling(24, 0).AddIconAndLabel(Icons.Social, 44, Theme.NoteSize + 2).Localized("lodge_social");
        return (panel, social);
    }

    /// <summary>What the range's targets are worth, and where to shoot at them here.</summary>
    public static StationPanel AddRange(SceneObject root)
    {
        var panel = new StationPanel(root, Station.Named(Station.Range), new(1100, 760));
        panel.Body.AddLabel("Words", size: Theme.NoteSize + 2).Localized("lodge_range_text").Wrapped().Aligned(Anchor.TopLeft)
            .Across(1, -50, 100);
        var rows = panel.Body.AddElement("Targets").Filling();
        // Leaves 210 / 2 + 5 = 110 free above the rows for the words, and 100 below them for the
        // note.
        rows.Layout.Place(0, -5, 0, -210);
        foreach (var (row, (icon, key)) in Targets.Index())
        {
            // The thirds stand for the three entries of Targets and do not follow its length: a
            // fourth row would span -1/3 to 0, below the space kept for the rows.
            var line = rows.AddPlate(key, Theme.Card).Spanning(0, 1 - (row + 1) / 3f, 1, 1 - row / 3f).Owner;
            line.Layout.Place(0, 0, 0, -RowGap * 2);
            line.AddIcon("Icon", icon).Docked(Anchor.Left, 30, 0, 90, 90);
            line.AddLabel("Name", size: Theme.HeadingSize).Localized(key).InBold().Aligned(Anchor.Left).Filling().Layout.Place(40, 0, -400, 0);
            AddPoints(line, Expirience.experience[key]);
        }

        panel.Body.AddLabel("Note", size: Theme.NoteSize).Localized("lodge_range_note").Colored(Theme.Muted).Wrapped()
            .Aligned(Anchor.Left).Across(0, 30, 60);
        return panel;
    }

    /// <summary>The coins that the player has put by, in large figures.</summary>
    public static StationPanel AddSafe(SceneObject root)
    {
        var panel = new StationPanel(root, Station.Named(Station.Safe), new(900, 560));
        var strongbox = panel.Body.AddPlate("Savings", Theme.Card).Spanning(0, 0.22f, 1, 1).Owner;
        strongbox.AddIcon("Coin", Icons.Coin, Theme.Accent).Docked(Anchor.Left, 60, 10, 150, 150);
        var balance = strongbox.AddLabel("Balance", size: 110).InBold().Aligned(Anchor.Left).Filling();
        // The figures start at 300 / 2 + 130 = 280 from the left, clear of the coin, which ends at
        // 60 + 150 = 210.
        balance.Layout.Place(130, 10, -300, -40);
        // Sits on the label's own object, because it looks for the Text on its Owner. The label is
        // made without a value and gets its first from there.
        balance.Owner.Add(new Balance());
        strongbox.AddLabel("Words", size: Theme.NoteSize).Localized("lodge_savings").Colored(Theme.Muted).Aligned(Anchor.Left)
            .Across(0, 40, 40, 0).Layout.Place(130, 40, -300, 40);
        panel.Body.AddLabel("Note", size: Theme.NoteSize).Localized("lodge_safe_note").Colored(Theme.Muted).Wrapped()
            .Aligned(Anchor.Left).Across(0, 30, 60);
        return panel;
    }

    /// <summary>A card for every kind of game, with its picture, its name and the experience that it is worth.</summary>
    public static StationPanel AddTrophies(SceneObject root)
    {
        const int columns = 7;
        var panel = new StationPanel(root, Station.Named(Station.Trophies), new(1660, 840));
        panel.Body.AddLabel("Hint", size: Theme.NoteSize).Localized("lodge_trophies_hint").Colored(Theme.Muted)
            .Aligned(Anchor.Left).Across(1, -20, 40);
        var grid = panel.Body.AddElement("Game").Filling();
        grid.Layout.Place(0, -28, 0, -56);
        // Keeps the species that both the experience table and Species.All hold, so that every
        // card has points to show. The highest come first, and equals stay in the table's order.
        var all = Expirience.experience.Keys.Intersect(Species.All).OrderByDescending(species => Expirience.experience[species]).ToList();
        // Rounds up, so that a last row that is not full still counts: 14 species give 2 rows and
        // 15 give 3. With none it is 0, and the loop below never divides by it.
        var rows = (all.Count + columns - 1) / columns;
        foreach (var (index, species) in all.Index())
        {
            var (column, row) = (index % columns, index / columns);
            // With three rows, index 9 falls in column 2 of row 1 and spans 2/7 to 3/7 across and
            // 1/3 to 2/3 up. The floats matter, since whole-number division would bring these
            // shares down to 0.
            var cell = grid.AddElement(species).Spanning(column / (float)columns, 1 - (row + 1f) / rows, (column + 1f) / columns, 1 - row / (float)rows);
            cell.Layout.Place(0, 0, -16, -16);
            var slot = cell.AddAnimalCard("Card");
            slot.Card.Filling();
            slot.Picture.Picture = PortraitOf(species);
            slot.Name.Localized(species).InBold();
            var points = slot.Card.AddPlate("Points", Theme.Pill, Theme.Night with { A = 0.8f }).Docked(Anchor.TopRight, -8, -8, 82, 40).Owner;
            points.AddLabel("Number", Expirience.experience[species].InDecimal(), 24).InBold().Colored(Theme.Accent).Filling(6, 2);
        }

        return panel;
    }

    /// <summary>The door, which offers to close the game, or to stay.</summary>
    public static (StationPanel Panel, Button Quit, Button Stay) AddExit(SceneObject root)
    {
        var panel = new StationPanel(root, Station.Named(Station.Exit), new(900, 480));
        panel.Body.AddLabel("Words").Localized("lodge_exit_text").Wrapped().Across(1, -70, 140);
        var quit = panel.Body.AddWordButton("Quit", "menu_quit", Theme.AccentFace).Docked(Anchor.BottomRight, 0, 0, 360, ButtonHeight);
        var stay = panel.Body.AddWordButton("Stay", "lodge_stay").Docked(Anchor.BottomLeft, 0, 0, 360, ButtonHeight);
        return (panel, quit, stay);
    }

    /// <summary>
    /// Hangs a row's worth at its right end. The number is written once, so a later change in the
    /// table would not reach it.
    /// </summary>
    static void AddPoints(SceneObject line, int points)
    {
        var pill = line.AddPlate("Points", Theme.Pill, Theme.Night with { A = 0.7f }).Docked(Anchor.Right, -30, 0, 200, 76).Owner;
        pill.AddLabel("Number", points.InDecimal(), Theme.HeadingSize).InBold().Colored(Theme.Accent).Filling(12, 4);
    }

    /// <summary>Keeps the coin balance in its text while the safe is open.</summary>
    sealed class Balance : GameComponent
    {
        protected override void OnFrame() => Owner.Get<Text>().Value = Score.GetScore().InDecimal();
    }
}
