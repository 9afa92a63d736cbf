namespace Stillhunt.Game.State.Catalogue;

/// <summary>A weapon or binocular: a snapshot of its stored state, which only its own setters keep current.</summary>
/// <param name="equippedNameKey">Where the name of the equipped item of this family is stored.</param>
public abstract class CatalogueItem(
    Preferences preferences, Listing listing, string buyPrefix, string equipPrefix, string equippedNameKey)
{
    readonly StoredFlag buy = new(preferences, buyPrefix + listing.KeySuffix, listing.IsStarter);
    readonly StoredFlag equiped = new(preferences, equipPrefix + listing.KeySuffix, listing.IsStarter);

    protected Preferences Preferences => preferences;

    public string GetName() => listing.Name;

    public int GetCost() => listing.Cost;

    public int GetLevel() => listing.Level;

    public bool isBuy() => buy.Value;

    public void SetBuy(bool value) => buy.Value = value;

    public bool isEquip() => equiped.Value;

    /// <summary>Leaves the other items' flags alone.</summary>
    public void SetEquip(bool value)
    {
        equiped.Value = value;
        if (value)
            preferences.Set(equippedNameKey, listing.Name);
    }
}
