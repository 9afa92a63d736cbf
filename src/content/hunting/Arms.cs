/*
 * Hangs the bandolier, the shot controller and its helpers on the hunter's capsule, and joins them
 * to the weapon and the HUD's belt. The order in Add matters: the bandolier takes the menu's
 * canvas, the shot controller takes the bandolier, and the menu is filled last because its cards
 * and close button need both.
 */
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Content.Hunting;

/// <summary>Wires the weapon in the hunter's hands to its trigger, its magazine and its ammunition menu.</summary>
static class Arms
{
    static readonly Dictionary<Bore, Sound> Reports = new()
    {
        [Bore.Smooth] = WeaponSounds.SmoothboreShot,
        [Bore.Rifled223] = WeaponSounds.Shot223,
        [Bore.Rifled308] = WeaponSounds.Shot308,
        [Bore.Rifled338] = WeaponSounds.Shot338,
    };

    /// <summary>
    /// The walker must already have its weapon, and the capsule a SoundSource, since both are read
    /// from there.
    /// </summary>
    public static void Add(SceneObject root, Hud hud, HunterControls controls, MoveScript walker)
    {
        var (capsule, weapon) = (walker.Owner, walker.weaponScopedController);
        var menu = root.AddCanvas("Ammunition menu", Stacking.Panel);
        menu.Hide();

        weapon.bandolier = capsule.Add(new Bandolier
        {
            weaponScopedController = weapon,
            Display = hud.Belt.Display,
            selectBullet = menu,
            Controls = controls,
        });
        // The initializer runs before the outer Add, so the muzzle, wind and ledger are on the
        // capsule before the shot controller joins them. FireController alone goes elsewhere, on
        // the Fire button's object.
        weapon.shotController = capsule.Add(new ShotController
        {
            cameraMain = weapon.camera.Owner,
            fireController = hud.Fire.Owner.Add(new FireController()),
            weaponController = weapon,
            moveScript = walker,
            bandolier = weapon.bandolier,
            Muzzle = capsule.Add(MuzzleOf(weapon, capsule.Get<SoundSource>())),
            Wind = capsule.Add(new Wind { windIndicator = hud.WindArrow, textWindSttrength = hud.WindStrength }),
            Ledger = capsule.Add(new HitLedger { score = ExperiencePopup.Template, level = hud.Level }),
        });

        // The two buttons go to different owners: reloading to the weapon, choosing a load to the
        // bandolier.
        hud.Belt.Reload.Clicked += weapon.StartReloadButtonClick;
        hud.Belt.Ammunition.Clicked += weapon.bandolier.SelectBulletClick;
        AmmunitionMenu.Fill(menu, weapon.shotController);
    }

    /// <summary>
    /// The shot sounds share the capsule's existing source instead of getting one of their own.
    /// </summary>
    static Muzzle MuzzleOf(WeaponScopedController weapon, SoundSource voice) => new()
    {
        weaponController = weapon,
        din = voice,
        audioClipShot = Reports,
        bullet = ShotEffects.SpentCase,
        smoke = ShotEffects.Smoke,
        trace = ShotEffects.BulletTrace,
        traceDrob = ShotEffects.PelletTrace,
        Breech = "Ejector",
    };
}
