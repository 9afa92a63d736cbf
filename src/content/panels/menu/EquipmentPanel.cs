/*
 * Builds the equipment panel: a close button, three tabs and the page behind each. The constructor
 * makes the tabs and their pages first, fills the pages with the two carousels and the kit view,
 * and then hands pages and tab faces to an ItemListScript, whose methods answer the tab clicks.
 * The caller gets the whole page and the close button through the two properties.
 */
using Stillhunt.Game.Menus;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>Three tabs: the weapons, the binoculars, and what is equipped of each.</summary>
sealed class EquipmentPanel
{
    const float Padding = 28;
    const float TabHeight = 72;
    /// <summary>
    /// Three tabs end at 28 + 3 * 300 + 2 * 12 = 952, well short of the close button, which begins
    /// at 1360 - 28 - 72 = 1260.
    /// </summary>
    const float TabWidth = 300;
    const float Gap = 12;

    /// <summary>Glazed so heavily that the tabs' raw greens come out as two shades of moss.</summary>
    static readonly Plate TabFace = new(Color.Hex(0xB48C8C), Rounding) { Glaze = Color.Hex(0x262E2A, 0.76f) };

    /// <summary>
    /// AddTab reads this field, so the constructor has to set it before it makes the first tab.
    /// </summary>
    readonly SceneObject panel;

    public EquipmentPanel(SceneObject canvas)
    {
        Page = canvas.AddElement("Equipment panel").Filling();
        panel = Page.AddPanel("Panel").Docked(Anchor.Bottom, 0, BarHeight + 32, 1360, 736);
        Close = panel.AddIconButton("Close equipment", Icons.Close)
            .Docked(Anchor.TopRight, -Padding, -Padding, TabHeight, TabHeight).WithKey(Key.Escape);

        var (weaponsTab, weapons) = AddTab(0, "Weapons", Icons.Gun, "menu_weapons");
        var (binocularsTab, binoculars) = AddTab(1, "Binoculars", Icons.Binoculars, "menu_binoculars");
        var (kitTab, kit) = AddTab(2, "Kit", Icons.Backpack, "menu_kit");
        weapons.AddWeaponCarousel();
        binoculars.AddBinocularCarousel();
        AddKit(kit);

        var tabs = panel.Add(new ItemListScript
        {
            weapons = weapons,
            binoculars = binoculars,
            equipments = kit,
            WeaponsTab = weaponsTab.Face,
            BinocularsTab = binocularsTab.Face,
        });
        weaponsTab.Clicked += tabs.OnWeaponsClick;
        binocularsTab.Clicked += tabs.OnBinoclarsClick;
        kitTab.Clicked += tabs.OnEquipmentClick;
    }

    public SceneObject Page { get; }
    public Button Close { get; }

    static void AddKit(SceneObject page)
    {
        // The plates end at 0.655 and begin at 0.67, which leaves about 20 units between them on a
        // page 1304 wide.
        var (weapon, weaponName) = AddExhibit(page.AddPlate("Weapon", Showcase).Spanning(0, 0, 0.655f, 1).Owner);
        var (glass, glassName) = AddExhibit(page.AddPlate("Binocular", Showcase).Spanning(0.67f, 0, 1, 1).Owner);
        page.Add(new EqupmentButtonScript
        {
            Weapon = weapon,
            WeaponName = weaponName,
            Binocular = glass,
            BinocularName = glassName,
        });
    }

    /// <summary>
    /// On a page 580 high the picture begins about 139 above the foot, clear of the name, which
    /// ends at 24 + 100 = 124.
    /// </summary>
    static (Image Picture, Text Name) AddExhibit(SceneObject showcase) => (
        showcase.AddImage("Picture", null).Spanning(0.04f, 0.24f, 0.96f, 0.92f),
        showcase.AddLabel("Name", size: Theme.HeadingSize).InBold().Wrapped().Across(0, 24, 100, Padding));

    (Button Tab, SceneObject Page) AddTab(int index, string name, Picture icon, string key)
    {
        var tab = panel.AddButton(name, TabFace)
            .Docked(Anchor.TopLeft, Padding + index * (TabWidth + Gap), -Padding, TabWidth, TabHeight);
        tab.Face.Tint = ItemListScript.OtherTab;
        tab.HoverTint = Color.White.Shaded(1.6f);
        tab.Owner.AddElement("Title").Filling(24, 0).AddIconAndLabel(icon, 42).Localized(key);

        // The page is 2 * 28 + 100 = 156 lower than the panel, so 580 of 736, and its centre moves
        // down by 50. That leaves 28 free at the foot and 128 at the top, where the tabs take up
        // the first 100.
        const float above = TabHeight + Padding;
        var page = panel.AddElement($"{name} page").Filling();
        page.Layout.Place(0, -above / 2, -2 * Padding, -2 * Padding - above);
        tab.FrameWhileOpen(page);
        return (tab, page);
    }
}
