/*
 * Supplies each binocular's listing and optics to BinocularasCharacteristics, which keeps its
 * state under keys such as buy_nin_4d and equip_bin_4d, so a changed KeySuffix would lose what the
 * player has bought.
 */
using static Stillhunt.Game.State.Catalogue.Optics;

namespace Stillhunt.Game.State.Catalogue;

public sealed class Binocular_2(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "2", Level: 0, Cost: 750, IsStarter: true), Zoom2)
{
    /// <summary>
    /// Equipment lists this one first, so NamedOrFirst returns it when the stored name matches no
    /// binocular.
    /// </summary>
    public const string name = "binocular_2";
}

public sealed class Binocular_4(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "4", Level: 1, Cost: 1500), Zoom4)
{
    public const string name = "binocular_4";
}

public sealed class Binocular_4d(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "4d", Level: 2, Cost: 3000), Zoom4 | Rangefinder)
{
    public const string name = "binocular_4d";
}

public sealed class Binocular_8(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "8", Level: 3, Cost: 2000), Zoom8)
{
    public const string name = "binocular_8";
}

public sealed class Binocular_8d(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "8d", Level: 4, Cost: 3500), Zoom8 | Rangefinder)
{
    public const string name = "binocular_8d";
}

public sealed class Binocular_m(Preferences preferences) : BinocularasCharacteristics(
    preferences, new(name, KeySuffix: "m", Level: 5, Cost: 5500), Zoom2 | Zoom4 | Zoom8 | Rangefinder)
{
    /// <summary>
    /// The flags add up to 1 + 2 + 4 + 16 = 23, without the 8 of Zoom16, so GetZoom16 is false
    /// unless SetZoom16 turns it on.
    /// </summary>
    public const string name = "binocular_m";
}
