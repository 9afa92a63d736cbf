/*
 * Lays out a button for each name in Armoury.Names and joins three sources by that name: the
 * catalogue for level and cost, the wall guns for the models in the room, and the packaged
 * pictures. Each button carries a BuyWeapon, which takes the click and is handed the card's face
 * and caption. Once all are built, each is given the list of them all, and the same list is
 * returned with the panel.
 */
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State.Catalogue;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Lodge.Panels;

/// <summary>
/// The rack's panel: a card for each of the eight weapons, in the order in which they hang, with its picture, its
/// name and the caption that says whether it is out of reach, to be had, owned or in hand.
/// </summary>
static class GunRackPanel
{
    /// <summary>
    /// The rows are fixed at two, by the halves in Add, so the grid has room for eight: a ninth
    /// card would land on the fifth.
    /// </summary>
    const int Columns = 4;
    const float Gap = 22;

    /// <summary>Read only for what it says of each weapon's level and price, which no player's state changes.</summary>
    static readonly WeaponsCharacteristics[] Catalogue = Listed(new Preferences());

    /// <summary>
    /// The order here has no effect on the cards, since Add finds each weapon by GetName.
    /// </summary>
    static WeaponsCharacteristics[] Listed(Preferences scratch) =>
    [
        new Gun_16(scratch), new Gun_12_h(scratch), new Gun_12_v(scratch), new Gun_12m_multi(scratch),
        new Rifle_223(scratch), new Snipe_223(scratch), new Snipe_308(scratch), new Snipe_338(scratch),
    ];

    /// <summary>
    /// Every name in the armoury must have an entry in wallGuns and exactly one weapon in the
    /// catalogue, or building the panel throws.
    /// </summary>
    public static (StationPanel Panel, IReadOnlyList<BuyWeapon> Buttons) Add(
        SceneObject root, Hunter hunter, IReadOnlyDictionary<string, SceneObject> wallGuns)
    {
        var panel = new StationPanel(root, Station.Named(Station.Guns), new(1500, 860));
        panel.Body.AddLabel("Hint", size: Theme.NoteSize).Localized("lodge_guns_hint").Colored(Theme.Muted)
            .Aligned(Anchor.Left).Across(0, 18, 36);
        var grid = panel.Body.AddElement("Weapons").Filling();
        grid.Layout.Place(0, 24, 0, -48);

        var names = Armoury.Names.ToList();
        // The closing ToList builds the cards once, here. Left lazy, the query would add a fresh
        // set to the grid each time it was gone through.
        var buttons = names.Select((name, index) =>
        {
            // Index 5 gives column 1 of the lower row: 0.25 to 0.5 across and 0 to 0.5 up.
            var cell = grid.AddElement(name).Spanning(index % Columns / (float)Columns, index < Columns ? 0.5f : 0,
                (index % Columns + 1f) / Columns, index < Columns ? 1 : 0.5f);
            cell.Layout.Place(0, 0, -Gap, -Gap);
            var face = cell.AddButton(name, Theme.TintedFace).Filling();
            face.Owner.AddPlate("Showcase", Showcase).Spanning(0.05f, 0.36f, 0.95f, 0.94f);
            face.Owner.AddImage("Picture", PackagedPictures.Find($"WeaponsImages/{name}")).Spanning(0.08f, 0.38f, 0.92f, 0.92f);
            face.Owner.AddLabel("Name", size: Theme.NoteSize).Localized(name).InBold().Wrapped()
                .Spanning(0.04f, 0.19f, 0.96f, 0.36f);
            var caption = face.Owner.AddLabel("Caption", size: Theme.NoteSize).Colored(Theme.Paper).Spanning(0.04f, 0.04f, 0.96f, 0.2f);
            var listing = Catalogue.Single(weapon => weapon.GetName() == name);
            // In guns the card's own weapon comes first and the others follow in the armoury's
            // order: of a, b, c, the card for b gets b, a, c.
            var button = face.Owner.Add(new BuyWeapon
            {
                nameWeapon = name,
                level = listing.GetLevel(),
                cost = listing.GetCost(),
                action = face.Face,
                Caption = caption,
                btnNormal = Theme.TintedFace,
                btnPressed = Theme.ChosenTintedFace,
                guns = [wallGuns[name], .. names.Where(other => other != name).Select(other => wallGuns[other])],
                hunter = hunter,
            });
            face.Clicked += button.clickEquip;
            face.Owner.Add(new FrameIfChosen(face.Face, face.Owner.AddImage("Frame", Theme.Outline).Filling().Owner));
            return button;
        }).ToList();
        // Has to wait until the query is done, for the list does not exist while its buttons are
        // being made. All share this one list, and each finds itself in it too.
        buttons.ForEach(button => button.buyWeapons = buttons);
        return (panel, buttons);
    }
}
