namespace Stillhunt.Game.State.Catalogue;

/// <summary>What a binocular offers.</summary>
[Flags]
public enum Optics { Zoom2 = 1, Zoom4 = 2, Zoom8 = 4, Zoom16 = 8, Rangefinder = 16 }

/// <summary>A binocular of the catalogue. A change to its optics is not stored.</summary>
public abstract class BinocularasCharacteristics(Preferences preferences, Listing listing, Optics optics)
    : CatalogueItem(preferences, listing, BUY_STATE, EQUIP_STATE, Global.BINOCULAR_NAME)
{
    // Each is followed by the binocular's key suffix.
    const string BUY_STATE = "buy_nin_";
    const string EQUIP_STATE = "equip_bin_";

    /// <summary>Whether it has a rangefinder.</summary>
    public bool GetDalnomer() => Has(Optics.Rangefinder);

    public bool GetZoom2() => Has(Optics.Zoom2);

    public bool GetZoom4() => Has(Optics.Zoom4);

    public bool GetZoom8() => Has(Optics.Zoom8);

    public bool GetZoom16() => Has(Optics.Zoom16);

    public void SetDalnomer(bool value) => Set(Optics.Rangefinder, value);

    public void SetZoom2(bool value) => Set(Optics.Zoom2, value);

    public void SetZoom4(bool value) => Set(Optics.Zoom4, value);

    public void SetZoom8(bool value) => Set(Optics.Zoom8, value);

    public void SetZoom16(bool value) => Set(Optics.Zoom16, value);

    bool Has(Optics feature) => (optics & feature) != 0;

    void Set(Optics feature, bool offered) => optics = offered ? optics | feature : optics & ~feature;
}
