/*
 * Describes each rifle as a sheet that WeaponsCharacteristics reads, with no behaviour of its own.
 * The KeySuffix, not the name, ends the keys of the stored flags and ammunition, so it must stay
 * unchanged and unique among the weapons: Snipe_308 is bought under buy_svd2. Since nameof
 * supplies the bullets, renaming a bullet class changes these strings, while a choice already
 * stored keeps the old one.
 */
namespace Stillhunt.Game.State.Catalogue;

/// <summary>The carbine with open sights.</summary>
public sealed class Rifle_223(Preferences preferences, ILineLog? log = null) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "Reinfield2", Level: 4, Cost: 4000),
    Magazine = 5,
    Bullets = WeaponSheet.Only(nameof(k223)),
    DefaultBullet = nameof(k223),
    Handling = new(Weight: 4.1f, SpeedShoot: 3.1f, TimeReload: 7, CostShoot: 0.7f),
}, log)
{
    public const string name = "rifle_223";
}

/// <summary>The light scoped rifle.</summary>
public sealed class Snipe_223(Preferences preferences, ILineLog? log = null) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "M40A32", Level: 4, Cost: 5000),
    Magazine = 5,
    Bullets = WeaponSheet.Only(nameof(k223)),
    DefaultBullet = nameof(k223),
    Handling = new(Weight: 4.2f, SpeedShoot: 1.9f, TimeReload: 7.1f, CostShoot: 1),
}, log)
{
    // Shares its level and its only cartridge with Rifle_223, but its own suffix keeps the two
    // rifles' stored state apart.
    public const string name = "snipe_223";
}

/// <summary>The scoped rifle for big game.</summary>
public sealed class Snipe_308(Preferences preferences) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "svd2", Level: 5, Cost: 6500),
    Magazine = 5,
    Bullets = WeaponSheet.Only(nameof(k308)),
    DefaultBullet = nameof(k308),
    Handling = new(Weight: 4.2f, SpeedShoot: 0.9f, TimeReload: 5.1f, CostShoot: 1),
})
{
    // No log is passed to the base, so SetEquipBullet stores the choice without writing a line.
    public const string name = "snipe_308";
}

/// <summary>The scoped rifle that reaches across a whole map.</summary>
public sealed class Snipe_338(Preferences preferences, ILineLog? log = null) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "AWP2", Level: 6, Cost: 8000),
    Magazine = 5,
    Bullets = WeaponSheet.Only(nameof(k338)),
    DefaultBullet = nameof(k338),
    Handling = new(Weight: 4.2f, SpeedShoot: 0.9f, TimeReload: 5.1f, CostShoot: 1),
}, log)
{
    public const string name = "snipe_338";
}
