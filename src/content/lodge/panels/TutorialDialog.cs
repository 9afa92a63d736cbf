/*
 * Builds the welcome dialog under the given root and hands back its canvas, still hidden, with its
 * button. Nothing here shows the canvas or answers the button, so the caller has to do both.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Panels;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Lodge.Panels;

/// <summary>The word of welcome that the tutorial shows at the door, with the button that walks the hunter to the map.</summary>
static class TutorialDialog
{
    public static (SceneObject Canvas, Button ShowMe) Add(SceneObject root)
    {
        var canvas = root.AddCanvas("Tutorial dialog", Stacking.Panel);
        canvas.Hide();
        canvas.AddVeil();
        var panel = canvas.AddPanel("Panel", Dialog).At(Anchor.Center, 0, 0, 960, 600);
        // Going on from the image's Owner makes the icon a child of the badge, so it is laid out
        // within the badge and not within the panel.
        panel.AddImage("Badge", LevelBar.Badge).At(Anchor.Top, 0, -100, 124, 124).Owner
            .AddIcon("Icon", Icons.Lodge, Theme.Accent).Filling(26);
        panel.AddLabel("Title", size: Theme.TitleSize).Localized("lodge_welcome").InBold().Across(1, -206, 70, 48);
        panel.AddLabel("Words").Localized("lodge_welcome_text").Wrapped().Colored(Theme.Muted).Across(1, -290, 140, 64);
        var showMe = panel.AddWordButton("Show me", "lodge_show_me", Theme.AccentFace).Docked(Anchor.Bottom, 0, 44, 380, ButtonHeight);
        return (canvas, showMe);
    }
}
