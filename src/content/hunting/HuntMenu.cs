/*
 * Builds the canvases that take over from a hunt and wires their buttons to the scripts behind
 * them. Add makes the settings panel first, since the menu script takes it and the panel's second
 * button is wired to that script. The notice is created before the script but filled after it,
 * because its button calls back into the script. AddDeathFade stands apart: the hunter's body
 * needs its fader before there is a hunter to give to Add.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Settings;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Content.Hunting;

/// <summary>What interrupts a hunt: the settings, the notice of level 1, and the dark of the hunter's death.</summary>
static class HuntMenu
{
    public static (MenuJoysticScript, ManageSettings) Add(
        SceneObject root, Hud hud, HunterControls controls, MoveScript hunter)
    {
        var (settings, leave) = SettingsPanel.Add(root, hunter, controls);
        var notice = root.AddCanvas("Level notice", Stacking.Panel);
        notice.Hide();

        // On the HUD, so that the notice waits while another panel is open.
        var menu = hud.Canvas.Add(
            new MenuJoysticScript { Controls = controls, manageSettings = settings, Notice = notice });
        // SettingsPanel has already put the settings' own OnExit on this button; Exit joins it and
        // does not replace it.
        leave.Clicked += menu.Exit;
        FillNotice(notice, menu);
        return (menu, settings);
    }

    public static ScreenFader AddDeathFade(SceneObject root)
    {
        var overlay = root.AddCanvas("Death", Stacking.Death);
        // The canvas is not hidden like the notice, so zero opacity is what keeps its veil unseen
        // at the start.
        overlay.Add(new CanvasGroup { Opacity = 0 });
        overlay.AddVeil().Get<Image>().Tint = Color.Hex(0x1C0403);
        return overlay.Add(new ScreenFader());
    }

    static void FillNotice(SceneObject notice, MenuJoysticScript menu)
    {
        notice.AddVeil();
        var panel = notice.AddPanel("Panel").At(Anchor.Center, 0, 0, 820, 560);
        panel.AddImage("Badge", LevelBar.Badge).At(Anchor.Top, 0, -108, 136, 136).Owner
            .AddLabel("Number", "1", size: 72).InBold().Filling();
        panel.AddLabel("Title", size: Theme.TitleSize).Localized("level_one").InBold().Across(1, -192, 70, sides: 48);
        panel.AddLabel("Words").Localized("level_one_notice").Wrapped().Colored(Theme.Muted).Across(1, -268, 140, 64);
        panel.AddTextButton("Continue", "", menu.CloseNotice, Theme.AccentFace).WithKey(Key.Escape)
            .Docked(Anchor.Bottom, 0, 48, 340, 80).Caption.Localized("keep_hunting");
    }
}
