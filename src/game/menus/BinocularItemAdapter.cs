using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>The carousel of the binoculars. Its heading is the same for all of them.</summary>
public sealed class BinocularItemAdapter : ItemCarousel<BinocularasCharacteristics>
{
    protected override IReadOnlyList<BinocularasCharacteristics> Items => Settings.GetBinocularList();
    protected override int EquippedIndex => Settings.GetBinocularIndex();

    public void BuyBinocular() => SelectIfAllowed();

    protected override void Describe(BinocularasCharacteristics item) =>
        itemPanel.Details.Value = TextFor(item.GetName());

    protected override void Equip(BinocularasCharacteristics item) => Settings.SetCharacterBinocular(item);
}
