namespace Stillhunt.Game.State.Catalogue;

/// <summary>A weapon of the catalogue.</summary>
/// <param name="log">Told of every change of ammunition.</param>
public abstract class WeaponsCharacteristics(Preferences preferences, WeaponSheet sheet, ILineLog? log = null)
    : CatalogueItem(preferences, sheet.Listing, BUY_STATE, EQUIP_STATE, Global.WEAPON_NAME)
{
    // Each is followed by the weapon's key suffix.
    const string CAN_BUY_STATE = "can_buy_";
    const string BUY_STATE = "buy_";
    const string EQUIP_STATE = "equip_";
    const string BULLET_STATE = "bullet_equip_";

    readonly StoredFlag canBuy = new(preferences, CAN_BUY_STATE + sheet.Listing.KeySuffix, whenAbsent: true);
    string equipedBullet = preferences.String(BULLET_STATE + sheet.Listing.KeySuffix) ?? sheet.DefaultBullet;

    public float GetWeight() => sheet.Handling.Weight;

    public float GetSpeedShoot() => sheet.Handling.SpeedShoot;

    public float GetTimeReload() => sheet.Handling.TimeReload;

    public float GetCostShoot() => sheet.Handling.CostShoot;

    /// <summary>How many cartridges it holds.</summary>
    public int GetCountBullet() => sheet.Magazine;

    public bool isCanBuy() => canBuy.Value;

    public void SetCanBuy(bool value) => canBuy.Value = value;

    /// <inheritdoc cref="WeaponSheet.Bullets"/>
    public IReadOnlyList<string> getBullets() => sheet.Bullets;

    /// <summary>The name as it is stored, which need not be one of <see cref="getBullets"/>.</summary>
    public string GetEquipedBullet() => equipedBullet;

    public void SetEquipBullet(string value)
    {
        log?.Write($"SetEquipBullet {value}");
        Preferences.Set(BULLET_STATE + sheet.Listing.KeySuffix, value);
        equipedBullet = value;
    }
}
