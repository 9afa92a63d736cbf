using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>Where a carousel shows its item.</summary>
/// <param name="Marks">One for each item, of which the shown item's is lit.</param>
public sealed record ItemPanel(Text Name, Image Picture, Text Details, IReadOnlyList<SceneObject> Marks);

/// <summary>The action button of a locked item, and the note that takes its place on an equipped one.</summary>
public sealed record UpgradePanel(Image Action, Text Caption, SceneObject EquippedNote);

/// <summary>Steps through a family of the catalogue. Browsing onto an item that the level allows equips it.</summary>
public abstract class ItemCarousel<T> : GameComponent where T : CatalogueItem
{
    static readonly Color Allowed = Color.Bytes(43, 255, 0, 200);
    static readonly Color Locked = Color.Bytes(255, 235, 4);
    static readonly Color OutOfReach = Color.White.Shaded(0.55f);

    int index;

    public required ItemPanel itemPanel { get; init; }
    public required UpgradePanel upgradePanel { get; init; }

    protected abstract IReadOnlyList<T> Items { get; }

    /// <summary>Past the end, if the stored name is no item's.</summary>
    protected abstract int EquippedIndex { get; }

    T Item => Items[index];
    bool IsLocked => PlayerLevel < Item.GetLevel();

    public void OnNextClick() => ShowItem((index + 1) % Items.Count);

    public void OnPrevClick() => ShowItem((index + Items.Count - 1) % Items.Count);

    protected abstract void Describe(T item);

    protected abstract void Equip(T item);

    protected override void OnCreated() => ShowItem(EquippedIndex < Items.Count ? EquippedIndex : 0);

    protected void SelectIfAllowed()
    {
        if (IsLocked)
            return;

        Item.SetEquip(true);
        Equip(Item);
        upgradePanel.Caption.Value = TextFor("used");
    }

    void ShowItem(int position)
    {
        index = position;
        Describe(Item);
        itemPanel.Picture.Picture = Runtime.Content.PictureOf(Item);
        itemPanel.Picture.Tint = IsLocked ? OutOfReach : Color.White;
        for (var i = 0; i < itemPanel.Marks.Count; i++)
            itemPanel.Marks[i].IsShown = i == index;

        upgradePanel.Action.Tint = IsLocked ? Locked : Allowed;
        upgradePanel.Action.Owner.IsShown = IsLocked;
        upgradePanel.EquippedNote.IsShown = !IsLocked;
        upgradePanel.Caption.Value = LevelCaption(Item.GetLevel());
        SelectIfAllowed();
    }
}
