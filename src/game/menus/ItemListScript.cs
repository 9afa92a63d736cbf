/*
 * Shows one of three pages and hides the other two, beginning with the weapons.
 */
namespace Stillhunt.Game.Menus;

/// <summary>The tabs of the equipment panel.</summary>
public sealed class ItemListScript : Component
{
    public static readonly Color OpenTab = Color.Bytes(54, 255, 33, 200);
    public static readonly Color OtherTab = Color.Bytes(147, 255, 136, 200);

    public required SceneObject weapons { get; init; }
    public required SceneObject binoculars { get; init; }
    public required SceneObject equipments { get; init; }
    public required Image WeaponsTab { get; init; }
    public required Image BinocularsTab { get; init; }

    public void OnWeaponsClick()
    {
        ShowBAckgroundColor(WeaponsTab);
        Open(weapons);
    }

    public void OnBinoclarsClick()
    {
        ShowBAckgroundColor(BinocularsTab);
        Open(binoculars);
    }

    /// <summary>
    /// This page has no tab here, so the tints stay as they were: coming from the binoculars, their
    /// tab stays lit.
    /// </summary>
    public void OnEquipmentClick() => Open(equipments);

    protected override void OnCreated() => OnWeaponsClick();

    void ShowBAckgroundColor(Image open)
    {
        // Both tabs are dimmed before one is lit; in the reverse order the open tab would be
        // dimmed too.
        WeaponsTab.Tint = BinocularsTab.Tint = OtherTab;
        open.Tint = OpenTab;
    }

    void Open(SceneObject page)
    {
        // The page must be one of these three, since any other would hide them all.
        weapons.IsShown = page == weapons;
        binoculars.IsShown = page == binoculars;
        equipments.IsShown = page == equipments;
    }
}
