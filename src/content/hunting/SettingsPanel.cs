using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Settings;
using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Content.Hunting;

/// <summary>The four sliders, for the menu and for every hunt.</summary>
public static class SettingsPanel
{
    const float Margin = 48;
    const float RowPitch = 0.118f;

    /// <summary>
    /// Adds the menu's panel, hidden, whose second button ends the game, on <paramref name="face"/> if one is given.
    /// What it returns opens it.
    /// </summary>
    public static ManageSettings AddSettingsPanel(this SceneObject root, Plate? face = null)
    {
        var (panel, quit) = Add(root, null, null, face);
        quit.Clicked += () => quit.Runtime.Quit();
        return panel;
    }

    /// <summary>With a hunter the sliders act at once, and the second button is left for the caller to wire.</summary>
    internal static (ManageSettings Panel, Button Second) Add(
        SceneObject root, MoveScript? hunter, HunterControls? controls, Plate? face = null)
    {
        var canvas = root.AddCanvas("Settings panel", Stacking.Panel);
        canvas.Hide();
        canvas.AddVeil();
        var manager = canvas.Add(new ManageSettings { settings = canvas, Controls = controls });

        // The rows are laid out in shares of a canvas of the usual height, and a taller window's canvas exceeds it:
        // they and their card keep together in a band of that height in its middle, which the script sizes.
        var band = canvas.AddElement("Band").At(Anchor.Center, 0, 0, ScalableSettingsScript.WidestBand, Canvas.Height);
        var side = (1 - ScalableSettingsScript.RowWidth) / 2;
        var card = band.AddPanel("Panel", face).Spanning(side, 0.16f, 1 - side, 0.84f);
        card.Layout.Size = new(2 * Margin, 0);
        card.AddLabel("Title", size: Theme.TitleSize).Localized("settings").InBold().Aligned(Anchor.Left)
            .Docked(Anchor.TopLeft, Margin, -46, 360, 70);
        var corner = card.AddElement("Corner").At(Anchor.TopRight, x: 52);
        var close = corner.AddHudButton("Close", Icons.Close, Key.Escape).From(1, 1, pivotX: 1);
        var second = corner.AddHudButton("Leave", Icons.Exit).From(1, 1, pivotX: 0);
        close.Clicked += manager.OnClickSettings;
        second.Clicked += manager.OnExit;
        second.Owner.AddLabel("Caption", size: 20).Localized(hunter is null ? "menu_quit" : "leave")
            .At(Anchor.Bottom, 0, 4, 130, 30);

        (Slider Slider, Text Label)[] rows =
        [
            AddRow(band, 0, "look_sensitivity", min: 0.2f, max: 4, FPCamera.DefaultSensitivity),
            AddRow(band, 1, "volume", min: 0, max: 1, value: 1),
            AddRow(band, 2, "run_zone", min: 10, max: 90, MoveController.DefaultPercent),
            AddRow(band, 3, "look_speed_up", min: 0.2f, max: 6, FPCamera.DefaultLength),
        ];
        canvas.Add(new ScalableSettingsScript
        {
            Band = band.Layout,
            Rows = rows,
            CloseButton = close.Layout,
            SecondButton = second.Layout,
        });
        canvas.Add(new VolumeChangeScript { Volume = rows[1].Slider });
        canvas.Add(new CameraSesityvitySliderScript
        {
            Sensitivity = rows[0].Slider,
            RunZone = rows[2].Slider,
            SpeedUp = rows[3].Slider,
            cameraScript = hunter?.Look,
            moveControllerScript = hunter?.moveController,
        });
        return (manager, second);
    }

    // The script sets a slider and its label side by side; these anchors bring the label over its slider.
    static (Slider, Text) AddRow(SceneObject band, int row, string key, float min, float max, float value)
    {
        const float aside = ScalableSettingsScript.Aside;
        var level = 0.595f - RowPitch * row - ScalableSettingsScript.Lift(row);
        return (
            band.AddSlider(key, min, max, value).From(0.5f + aside, level),
            band.AddLabel($"{key} label").Localized(key).Aligned(Anchor.Left).From(0.5f - aside, level + 0.042f));
    }
}
