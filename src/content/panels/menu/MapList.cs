/*
 * Builds the map page: the large view of the selected map, a prompt, and a row with one card for
 * each hunting map. AddSelectedMap runs first, because AddEntry passes the same SelectedMapPanel
 * and the same start button to the OpenMapPopup of every card. A click on any card therefore works
 * on that one shared panel. The background view and the logo come from the caller and are only
 * passed on.
 */
using Stillhunt.Content.Maps;
using Stillhunt.Game.Menus;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>The chosen map's name and game, large over its picture, and under them a card for every map.</summary>
static class MapList
{
    const float CardHeight = 170;
    /// <summary>
    /// The cards stand from 172 to 342, the prompt from 356 to 400, and the selected map begins at
    /// 470.
    /// </summary>
    const float CardsBottom = BarHeight + 32;
    const float Gap = 16;
    const float AnimalWidth = 164;

    /// <summary>
    /// The tint that each card starts with.
    /// </summary>
    static readonly Color Unreached = Color.White.Shaded(0.45f);

    public static SceneObject AddMapList(this SceneObject canvas, Image view, BottomBar bar)
    {
        var page = canvas.AddElement("Map list").Filling();
        var panel = AddSelectedMap(page, view, bar.Logo);
        page.AddLabel("Prompt").Localized("menu_choose_map").InBold().Shadowed().Aligned(Anchor.Left)
            .Across(0, CardsBottom + CardHeight + 14, 44, Margin);

        var row = page.AddElement("Entries").Across(0, CardsBottom, CardHeight, Margin);
        foreach (var (index, map) in HuntingMap.All.Index())
            AddEntry(row.AddColumn("Cell", index, HuntingMap.All.Count, Gap), map, panel, bar.StartSigns);
        return page;
    }

    /// <summary>
    /// Collects the parts that the cards share; the logo and the view belong to the caller.
    /// </summary>
    static SelectedMapPanel AddSelectedMap(SceneObject page, Image view, Image logo)
    {
        var panel = page.AddElement("Selected map").Docked(Anchor.BottomLeft, Margin, 470, 900, 400);
        var readiness = panel.AddPlate("Readiness", Theme.TintedFace).Docked(Anchor.TopLeft, 0, 0, 310, 48);
        return new()
        {
            Readiness = readiness,
            Status = readiness.Owner.AddLabel("Status", size: Theme.NoteSize).InBold().Filling(14, 4),
            Name = panel.AddLabel("Name", size: 124).InBold().Shadowed().Aligned(Anchor.Left).Across(1, -52, 160),
            Logo = logo,
            View = view,
            Animals = [.. Enumerable.Range(0, SelectedMapPanel.MostAnimals).Select(AddAnimal)],
        };

        // The slots are made once, MostAnimals of them, whatever map is chosen. Each step is 164 +
        // 16 = 180, so the slot with index 2 begins at 360.
        AnimalSlot AddAnimal(int index)
        {
            var slot = panel.AddAnimalCard("Animal");
            slot.Card.Docked(Anchor.BottomLeft, index * (AnimalWidth + Gap), 0, AnimalWidth, 168);
            return slot;
        }
    }

    static void AddEntry(SceneObject cell, HuntingMap map, SelectedMapPanel panel, StartButton start)
    {
        // Neither picture can be missing: the view falls back to the backdrop, and the logo to
        // whatever the view became. A map with neither file shows the backdrop for both.
        var view = PackagedPictures.Find($"Vistas/{map.Name}") ?? Backdrop.Picture;
        var logo = PackagedPictures.Find($"Maps/{map.Name}") ?? view;
        var button = cell.AddButton(map.Name, logo).Filling();
        (button.Face.Fit, button.Face.CornerRadius, button.Face.Tint) = (PictureFit.Cover, Rounding, Unreached);

        var card = button.Owner;
        card.AddPlate("Shade", Shade).Spanning(0, 0, 1, 0.6f).CornerRadius = Rounding;
        card.AddLabel("Name").Localized(map.Name).InBold().Across(0, 10, 42, sides: 12);
        // The icon and the level caption are both children of this element, so hiding it hides
        // them together.
        var padlock = card.AddElement("Lock").Filling();
        padlock.AddIcon("Icon", Icons.Lock).At(Anchor.Top, 0, -44, 44, 44);
        // The initializer also creates the level caption and the frame. The frame reaches 3 beyond
        // the card on each side, which still leaves 10 of the 16 between neighbouring cards.
        button.Clicked += card.Add(new OpenMapPopup
        {
            sceneName = map.Name,
            levelText = map.Level,
            logo = logo,
            View = view,
            animalsList = [.. map.Habitats.Select(home => new MapAnimal(home.Species, PortraitOf(home.Species)))],
            mapButton = panel,
            startButton = start,
            Lock = padlock,
            LockCaption = padlock.AddLabel("Level", size: Theme.NoteSize).Across(1, -68, 32, sides: 12),
            Frame = card.AddPlate("Frame", Theme.Outline).Filling(-3).Owner,
        }).ItemClick;
    }
}
