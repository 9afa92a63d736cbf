/*
 * Builds the welcome screen on the topmost of the menu's layers, with title, motto, text and three
 * buttons, and hides it at once. The Test component on the root holds the start button, the menu
 * and the popup, and its methods answer start, quit and close.
 */
using Stillhunt.Game.Menus;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>The title screen that a new player meets first.</summary>
static class Welcome
{
    /// <summary>
    /// With the quit button of 240 this leaves 20 between the two in a row 700 wide.
    /// </summary>
    const float StartWidth = 440;

    public static void AddWelcome(this SceneObject root, SceneObject menu)
    {
        var popup = root.AddCanvas("Welcome", WelcomeLayer);
        popup.Hide();
        // The backdrop takes the pointer, so that clicks beside the buttons do not reach what lies
        // beneath.
        popup.AddBackdrop().BlocksPointer = true;
        popup.AddLabel("Title", Theme.GameName, 150).InBold().Across(1, -40, 190);
        popup.AddLabel("Motto", size: Theme.HeadingSize).Localized("welcome_motto").Across(1, -212, 52, Margin);

        popup.AddPlate("Shade", Shade).Across(0, 0, 420);
        popup.AddLabel("Text").Localized("welcome_text").Wrapped().Docked(Anchor.Bottom, 0, 176, 900, 84);
        var buttons = popup.AddElement("Buttons").Docked(Anchor.Bottom, 0, 64, 700, ButtonHeight);
        var start = buttons.AddWordButton("Begin", "welcome_start", Theme.AccentFace)
            .Docked(Anchor.Left, 0, 0, StartWidth, ButtonHeight);
        var quit = buttons.AddWordButton("Quit", "menu_quit").Docked(Anchor.Right, 0, 0, 240, ButtonHeight);
        // Escape works as this button, so it runs Close and not Exit.
        var close = popup.AddIconButton("Close welcome", Icons.Close)
            .Docked(Anchor.TopRight, -Margin, -Margin, 76, 76).WithKey(Key.Escape);

        var script = root.Add(new Test { btnStart = start, menu = menu, popup = popup });
        start.Clicked += script.LoadScens;
        quit.Clicked += script.Exit;
        close.Clicked += script.Close;
    }
}
