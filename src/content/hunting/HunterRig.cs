/*
 * Assembles a playable hunter from a sheet and connects his scripts to each other. AddHunter makes
 * the sticks and the HUD first, because the controls, the body and the panels take them. AddBody
 * then nests capsule, eye and weapon holder and returns the walking script, through which the
 * later steps reach the weapon and the look. The hunt script, the sights and the sheet's optional
 * extras are hung on these parts, and the rig that comes back gathers the main scripts with two of
 * the HUD's buttons.
 */
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Hunting;

/// <summary>A hunter in a scene.</summary>
/// <param name="SitButton">Hidden and idle, like <paramref name="DecoyButton"/>, until a goose hide wires it.</param>
public sealed record HunterRig(Hunter Hunter, Button SitButton, Button DecoyButton);

/// <summary>Builds the one hunter of the range, the maps and the lodge.</summary>
public static class HunterRigging
{
    /// <summary>Above the middle of his body.</summary>
    const float EyeHeight = 2.9f;

    /// <summary>Adds him with his weapon, sticks, HUD and panels. To raise the weapon he needs a spawner.</summary>
    public static HunterRig AddHunter(this SceneObject root, HunterSheet sheet)
    {
        var sticks = new Sticks(root);
        var hud = new Hud(root);
        var controls = new HunterControls(hud.Canvas, sticks.Canvas);
        var walker = AddBody(root, sheet, sticks);
        var (capsule, weapon) = (walker.Owner, walker.weaponScopedController);
        var (menu, settings) = HuntMenu.Add(root, hud, controls, walker);

        var hunt = capsule.Add(new MainScript
        {
            moveControl = walker,
            Controls = controls,
            manageSettings = settings,
            buttonStand = new(hud.Aim.Face, HudFaces.Green, HudFaces.Plain),
            buttonShoot = new(hud.Fire.Face, HudFaces.Bright, HudFaces.Dull),
        });
        hud.Aim.Clicked += hunt.Aiming;
        hud.Exit.Clicked += hunt.Exit;
        hud.Settings.Clicked += menu.Settings;

        Arms.Add(root, hud, controls, walker);
        ScopeSight.Add(weapon);
        // The list is filled before BinocularView.Add takes it below. The zoom buttons and the
        // minimap join it only when the sheet asks for them.
        List<SceneObject> putAway = [sticks.Move.Owner, .. hud.NeedingHands];
        if (sheet.HasZoomButtons)
            putAway.Add(hud.AddZoomButtons(weapon.camera));
        if (sheet.MinimapExtent is { } extent)
            putAway.Add(Minimap.Add(root, hud, capsule, extent));
        weapon.binocularsScript = BinocularView.Add(hud, weapon, putAway);
        sticks.Canvas.Add(hud.LayoutWith(sticks));
        root.AddChild("Frame rate").Add(new FPSCounter());

        var hunter = new Hunter
        {
            Walker = walker,
            Look = walker.Look,
            Stick = sticks.Move,
            Weapon = weapon,
            Hunt = hunt,
            Controls = controls,
        };
        return new(hunter, hud.Sit, hud.Decoy);
    }

    static MoveScript AddBody(SceneObject root, HunterSheet sheet, Sticks sticks)
    {
        // The sheet gives the ground under his feet, but the capsule is placed by its middle, so
        // it is raised by half its height: feet at y = 0 put the middle at StandingHeight / 2.
        var capsule = root.AddChild(Hunter.BodyName, sheet.Feet + Vector3.Up * MoveScript.StandingHeight / 2);
        // FPCamera gets the same heading as its starting angle below, so that body and look agree
        // from the start.
        capsule.Rotation = Rotations.FromHeading(sheet.Heading);
        capsule.Add(new CharacterBody { Height = MoveScript.StandingHeight });

        var eye = capsule.AddChild("Camera", Vector3.Up * EyeHeight);
        // Hung from the eye and not from the capsule, so that the weapon follows the eye's own
        // turns as well as the body's.
        var holder = eye.AddChild("Weapon holder");
        WalkSway.Dress(holder);
        holder.Add(new SoundSource { Clip = WeaponSounds.Carrying, Loops = true });
        var weapon = holder.Add(
            new WeaponScopedController { camera = eye.Add(new Camera()), reload = WeaponSounds.CartridgeIn });

        var fader = HuntMenu.AddDeathFade(root);
        // Fader and walker refer to each other. The fader exists first, so that the initializer
        // can take it; the assignment then gives it the player and also yields the method's
        // result.
        return fader.player = capsule.Add(new MoveScript
        {
            moveController = sticks.Move,
            weaponScopedController = weapon,
            screenFader = fader,
            Look = eye.Add(
                new FPCamera { virtualJoystick = sticks.Look, scopedController = weapon, angle = sheet.Heading }),
            Stride = new()
            {
                m_Camera = eye,
                m_AudioSource = capsule.Add(new SoundSource()),
                m_FootstepSounds = sheet.Steps,
            },
        });
    }
}
