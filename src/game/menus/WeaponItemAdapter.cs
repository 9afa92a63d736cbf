/*
 * Feeds the carousel from the settings: the list and the equipped index are read from there at
 * each access, and Equip writes the choice back there, so this class holds no copy that could fall
 * out of step.
 */
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>The carousel of the weapons.</summary>
public sealed class WeaponItemAdapter : ItemCarousel<WeaponsCharacteristics>
{
    protected override IReadOnlyList<WeaponsCharacteristics> Items => Settings.GetWeaponList();
    protected override int EquippedIndex => Settings.GetWeaponIndex();

    public void BuyWeapon() => SelectIfAllowed();

    protected override void Describe(WeaponsCharacteristics item)
    {
        itemPanel.Name.Value = TextFor(item.GetName());
        itemPanel.Details.Value = $"{TextFor("menu_cartridges")} {item.GetCountBullet().InDecimal()}";
    }

    protected override void Equip(WeaponsCharacteristics item) => Settings.SetCharacterWeapon(item);
}
