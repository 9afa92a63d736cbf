using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Sights;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Hunting;

/// <summary>
/// What lies over the hunter's view. <see cref="ScalableScript"/> gives the buttons their positions and sizes; the
/// anchors here draw them in to the screen's edges, and leave its middle free.
/// </summary>
sealed class Hud
{
    /// <summary>The height of the two rows of buttons along the lower edge, as a share of the screen's.</summary>
    const float LowerRow = 0.085f, UpperRow = 0.21f;

    const float LevelBarScale = 0.72f;
    const float ZoomButtonSize = 108;

    /// <summary>The arrow runs round the rim of the dial, and leaves its middle to the strength.</summary>
    static readonly Drawing WindPointer = new(100, 200,
        new DrawingLayer("M50 45l14 24-14-5-14 5Z") { Fill = Theme.Accent, Stroke = Theme.Night with { A = 0.6f } });

    static readonly Drawing Gust = Icons.Icon("M2 10h13a3 3 0 1 0-3-3M2 14.5h16.5a3 3 0 1 1-3 3M5 19h6");

    public Hud(SceneObject root)
    {
        // The level bar reads as the language does; the buttons, the wind's dial and the minimap stand where the
        // thumbs and eyes expect them, whatever the language.
        Canvas = root.AddCanvas("HUD", Stacking.Hud);
        var top = Canvas.AddElement("Top").At(Anchor.Top);
        top.LocalScale = new(LevelBarScale);
        Level = top.AddLevelBar();

        // The wounds keep to the right-hand corner in every language, under the buttons: their words are aligned
        // right, where a right-to-left reader begins, and the top left corner is the minimap's.
        var wounds = Canvas.AddElement("Wounds corner").Filling();
        wounds.Layout.KeepsSides = true;
        wounds.AddWoundCounter(y: -190);

        var corner = Canvas.AddElement("Corner").At(Anchor.TopRight, x: 65, y: 16);
        corner.Layout.KeepsSides = true;
        Exit = corner.AddHudButton("Exit", Icons.Exit).From(1, 1, pivotX: 1);
        Settings = corner.AddHudButton("Settings", Icons.Settings, Key.Escape).From(1, 1, pivotX: 0);

        var dial = Canvas.AddImage("Wind", HudFaces.Plain).At(Anchor.TopRight, -290, -65, 124, 124).Owner;
        dial.Layout.KeepsSides = true;
        dial.AddIcon("Gust", Gust, Theme.Muted).At(Anchor.Center, 0, 16, 28, 28);
        var hub = dial.AddElement("Hub");
        hub.Layout.Position = -ScalableScript.WindPosition;
        WindArrow = hub.AddImage("Arrow", WindPointer).Owner;
        WindStrength = hub.AddLabel("Strength", size: Theme.NoteSize).InBold();
        WindStrength.Layout.Pivot = new(0.5f, 0.555f);

        // The rows are measured in shares of a band as high as the canvas of a window of the usual shape, which a
        // taller window's canvas exceeds: they keep to the lower edge.
        var lower = Canvas.AddElement("Lower").Across(0, 0, Platform.Ui.Canvas.Height);
        lower.Layout.KeepsSides = true;
        Binoculars = lower.AddHudButton("Binoculars", Icons.Binoculars, Key.B).From(0, LowerRow - 0.44f, pivotX: 1.5f);
        Fire = lower.AddHudButton("Fire", Icons.Fire, Key.MouseLeft).From(0, LowerRow - 0.368f, pivotX: 1.35f);
        Aim = lower.AddHudButton("Aim", Icons.Aim, Key.MouseRight).From(1, LowerRow - 0.2f, pivotX: 0.25f);
        Aim.Icon.At(Anchor.Center).Owner.LocalScale = new(0.56f);
        Sit = lower.AddHudButton("Sit", Icons.Sit, Key.C).From(1, UpperRow - 0.38f, pivotX: -1);
        Decoy = lower.AddHudButton("Decoy", Icons.Decoy, Key.E).From(1, UpperRow - 0.44f, pivotX: -0.5f);
        Sit.Owner.IsShown = Decoy.Owner.IsShown = false;
        Belt = new(Canvas);
    }

    public SceneObject Canvas { get; }
    public LevelScript Level { get; }
    public Button Exit { get; }
    public Button Settings { get; }
    public SceneObject WindArrow { get; }
    public Text WindStrength { get; }
    public Button Binoculars { get; }
    public Button Fire { get; }
    public Button Aim { get; }
    public Button Sit { get; }
    public Button Decoy { get; }
    public Belt Belt { get; }

    /// <summary>What goes while he looks through the binoculars.</summary>
    public SceneObject[] NeedingHands => [Exit.Owner, Settings.Owner, Aim.Owner, Fire.Owner, Belt.Owner, Level.Owner];

    public SceneObject AddZoomButtons(Camera camera)
    {
        var zoom = Canvas.AddElement("Zoom").At(Anchor.Right, x: -70, y: 110);
        zoom.Layout.KeepsSides = true;
        zoom.Add(new ZoomController
        {
            mainCamera = camera,
            zoomUp = Add("Zoom in", Icons.Plus, Key.WheelUp, y: 72),
            zoomDown = Add("Zoom out", Icons.Minus, Key.WheelDown, y: -72),
            zoomCount = zoom.AddLabel("Count", "0").InBold().Shadowed().At(Anchor.Center, 20, 0, 40, 48),
        });
        zoom.AddKeyCap(Key.WheelUp, Anchor.Center, x: -16);
        return zoom;

        Button Add(string name, Picture icon, Key key, float y)
        {
            var button = zoom.AddHudButton(name, icon).At(Anchor.Center, 0, y, ZoomButtonSize, ZoomButtonSize);
            button.Keys = [key];
            return button;
        }
    }

    public ScalableScript LayoutWith(Sticks sticks) => new()
    {
        moveJoystick = sticks.Move.Layout,
        cameraJoystick = sticks.Look.Layout,
        moveJoystickControll = sticks.MoveKnob,
        cameraJoystickControll = sticks.LookKnob,
        bottonScope = Aim.Layout,
        imageBottonScope = Aim.Icon.Layout,
        bottonSeetDown = Sit.Layout,
        bottonDecoy = Decoy.Layout,
        bottonExit = Exit.Layout,
        bottonSettings = Settings.Layout,
        buttonShoot = Fire.Layout,
        buttonBinocularus = Binoculars.Layout,
        windIndicator = WindArrow.Layout,
        windStrangth = WindStrength.Layout,
    };
}
