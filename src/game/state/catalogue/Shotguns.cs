/*
 * Describes the shotguns as sheets for WeaponsCharacteristics, which reads the stored state when a
 * gun is constructed and writes each change back. The menu keeps the order of Bullets: small shot,
 * large shot, buckshot, slug. DefaultBullet applies only while nothing is stored under the gun's
 * bullet_equip_ key, so changing it leaves a player's earlier choice alone.
 */
namespace Stillhunt.Game.State.Catalogue;

/// <summary>The single-barrelled shotgun that every hunter starts with.</summary>
public sealed class Gun_16(Preferences preferences, ILineLog? log = null) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "win16", Level: 0, Cost: 1500, IsStarter: true),
    Magazine = 1,
    Bullets = [nameof(k16DrobSmall), nameof(k16DrobBig), nameof(k16Kartech), nameof(k16Bullet)],
    DefaultBullet = nameof(k16DrobBig),
    Handling = new(Weight: 1.7f, SpeedShoot: 1, TimeReload: 2, CostShoot: 0.7f),
}, log)
{
    // IsStarter makes the bought and equipped flags true only while their keys are absent; a
    // stored 0 still wins. Equipment.Weapons lists this gun first, so NamedOrFirst falls back to
    // it.
    public const string name = "gun_16";
}

/// <summary>The side-by-side shotgun.</summary>
public sealed class Gun_12_h(Preferences preferences) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "win12h", Level: 2, Cost: 2000),
    Magazine = 2,
    Bullets = [nameof(k12DrobSmall), nameof(k12DrobBig), nameof(k12Kartech), nameof(k12Bullet)],
    DefaultBullet = nameof(k12DrobBig),
    Handling = new(Weight: 2.2f, SpeedShoot: 1, TimeReload: 3, CostShoot: 1),
})
{
    public const string name = "gun_12_h";
}

/// <summary>The over-and-under shotgun.</summary>
public sealed class Gun_12_v(Preferences preferences) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "win12v", Level: 3, Cost: 2500),
    Magazine = 2,
    Bullets = [nameof(k12DrobSmall), nameof(k12DrobBig), nameof(k12Kartech), nameof(k12Bullet)],
    DefaultBullet = nameof(k12DrobBig),
    Handling = new(Weight: 3, SpeedShoot: 1, TimeReload: 2, CostShoot: 1),
})
{
    // Takes the same loads as Gun_12_h, yet remembers its choice separately, under
    // bullet_equip_win12v.
    public const string name = "gun_12_v";
}

/// <summary>The pump-action shotgun, which takes magnum loads.</summary>
public sealed class Gun_12m_multi(Preferences preferences) : WeaponsCharacteristics(preferences, new()
{
    Listing = new(name, KeySuffix: "gun", Level: 4, Cost: 4000),
    Magazine = 5,
    Bullets = [nameof(k12mDrobSmall), nameof(k12mDrobBig), nameof(k12mKartech), nameof(k12mBullet)],
    DefaultBullet = nameof(k12mDrobBig),
    Handling = new(Weight: 3.4f, SpeedShoot: 1.2f, TimeReload: 4, CostShoot: 1),
})
{
    // SetEquip stores this string, so after a change to it NamedOrFirst would not find the gun by
    // a name saved earlier.
    public const string name = "gun_12m_multi";
}
