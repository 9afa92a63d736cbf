using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>The four reports that a weapon may have.</summary>
public enum Bore { Smooth, Rifled223, Rifled308, Rifled338 }

/// <summary>When a spent case is seen to fall.</summary>
[Flags]
public enum Ejection { AtShot = 1, AtLoading = 2 }

/// <summary>How a weapon behaves in the hunter's hands.</summary>
/// <param name="RearmSeconds">From one shot until the next may be fired.</param>
/// <param name="ClosingSeconds">From the last cartridge of a reload until it may be fired.</param>
/// <param name="ScopedLook">What is left of the look's sensitivity while it is raised.</param>
public sealed record WeaponTraits(
    Bore Bore, float RearmSeconds, float ClosingSeconds = 1.4f, Ejection Ejects = default, float ScopedLook = 1)
{
    static readonly Dictionary<string, WeaponTraits> ByName = new()
    {
        [Gun_16.name] = new(Bore.Smooth, RearmSeconds: 1.4f, Ejects: Ejection.AtShot | Ejection.AtLoading),
        [Gun_12_h.name] = new(Bore.Smooth, RearmSeconds: 1.4f, ClosingSeconds: 2.4f, Ejection.AtLoading),
        [Gun_12_v.name] = new(Bore.Smooth, RearmSeconds: 1.4f, Ejects: Ejection.AtLoading),
        [Gun_12m_multi.name] = new(Bore.Smooth, RearmSeconds: 1.4f),
        [Rifle_223.name] = new(Bore.Rifled223, RearmSeconds: 3.15f, ClosingSeconds: 1.8f),
        [Snipe_223.name] = new(Bore.Rifled223, RearmSeconds: 2.1f, ScopedLook: 0.1f),
        [Snipe_308.name] = new(Bore.Rifled308, RearmSeconds: 2.1f, ScopedLook: 0.08f),
        [Snipe_338.name] = new(Bore.Rifled338, RearmSeconds: 2.1f, ScopedLook: 0.06f),
    };

    /// <summary>A rifle takes one cartridge only, so it has no ammunition menu.</summary>
    public bool IsRifle => Bore != Bore.Smooth;

    public static WeaponTraits Of(WeaponsCharacteristics weapon) => ByName[weapon.GetName()];
}
