using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Sights;
using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Content.Hunting;

/// <summary>The binoculars' mask, with the rangefinder's reading and the zoom buttons.</summary>
static class BinocularView
{
    static readonly Color Marks = Color.Hex(0x10140F, 0.75f), Dark = Color.Hex(0x050706);

    const float MaskBlur = 14;

    /// <summary>Two overlapping circles, in a sheet wide enough for any window.</summary>
    static readonly Drawing Mask = new(2800, 1080,
        new DrawingLayer(PathData.Rectangle(-100, -100, 3000, 1280)
            + "M1400 116A490 490 0 1 0 1400 964A490 490 0 1 0 1400 116Z")
        { Fill = Dark, Blur = MaskBlur });

    /// <summary>Half the size of the box round the two circles, with their blurred rims, in the sheet's units.</summary>
    static readonly Vector2 EyepiecesHalfSize = new(735 + 3 * MaskBlur, 490 + 3 * MaskBlur);

    static readonly Drawing Scale = new(400, 60,
        new DrawingLayer("M172 30h18M210 30h18M200 2v18M200 40v18"
            + "M10 20v20M60 25v10M110 20v20M290 20v20M340 25v10M390 20v20")
        {
            Stroke = Marks,
            StrokeWidth = 2,
        });

    public static BinocularsScript Add(Hud hud, WeaponScopedController weapon, IReadOnlyList<SceneObject> putAway)
    {
        var panel = hud.Canvas.AddCanvas("Binocular view", Stacking.Binoculars);
        panel.Get<Canvas>().KeepsSides = true;
        panel.Hide();
        var mask = panel.AddImage("Mask", Mask, fit: PictureFit.Stretch).At(Anchor.Center).Owner;
        Layout[] blackout = [.. ((Vector2[])[Anchor.Left, Anchor.Right, Anchor.Bottom, Anchor.Top]).Select(side =>
            mask.AddImage("Blackout", null, Dark).Owner.Beyond(side).Layout)];
        panel.Add(new Eyepieces(weapon.camera, mask.Layout, blackout));
        panel.AddImage("Scale", Scale).At(Anchor.Center, 0, 0, 400, 60);

        var reading = panel.AddLabel("Distance", size: 44).InBold().Colored(Color.Hex(0xFF7A45)).Shadowed()
            .At(Anchor.Center, 0, -110, 220, 64);
        reading.Owner.Hide();
        panel.Add(new Rangefinder { camera = weapon.camera.Owner, distance = reading });

        Button[] zooms = [AddZoom(panel, "2×", -1), AddZoom(panel, "4×", 0), AddZoom(panel, "8×", 1)];
        zooms[2].Owner.AddKeyCap(Key.WheelUp, Anchor.Right, x: 20);
        var script = panel.Add(new BinocularsScript
        {
            camera = weapon.camera,
            shotController = weapon.shotController,
            PutAway = putAway,
            binocularas = new(hud.Binoculars.Face, HudFaces.Bright, HudFaces.Plain),
            button2x = FacesOf(zooms[0]),
            button4x = FacesOf(zooms[1]),
            button8x = FacesOf(zooms[2]),
        });
        panel.Add(new Wheel(zooms));

        hud.Binoculars.Clicked += script.OnClick;
        zooms[0].Clicked += script.setFov2x;
        zooms[1].Clicked += script.setFov4x;
        zooms[2].Clicked += script.setFov8x;
        panel.AddHudButton("Close", Icons.Close, Key.Escape).At(Anchor.TopRight, -70, -65, 108, 108)
            .Clicked += script.OnClick;
        return script;
    }

    /// <summary>Lies just outside an edge of its parent, along the whole of that edge; the caller sizes it.</summary>
    static SceneObject Beyond(this SceneObject element, Vector2 side)
    {
        var layout = element.Layout;
        var along = side.X is 0.5f ? Vector2.UnitX : Vector2.UnitY;
        (layout.AnchorMin, layout.AnchorMax) = (side * (Vector2.One - along), side + along / 2);
        layout.Pivot = Vector2.One - side;
        layout.Place(Vector2.One - 2 * side, default);
        return element;
    }

    static TwoFaces FacesOf(Button zoom) => new(zoom.Face, HudFaces.Green, HudFaces.Plain);

    static Button AddZoom(SceneObject panel, string power, int place)
    {
        var button = panel.AddButton(power, HudFaces.Plain).At(Anchor.Bottom, 100 * place, 62, 100, 100);
        button.Owner.AddLabel("Caption", power, size: 26).InBold().Filling();
        return button;
    }

    /// <summary>
    /// While the mask is up, its camera draws only the box round the circles that the world shows through. The sheet
    /// is as large as fills the window, but no larger than keeps both circles whole; what it leaves is blacked out.
    /// </summary>
    sealed class Eyepieces(Camera camera, Layout mask, Layout[] blackout) : Component
    {
        protected override void OnEnabled() => OnAfterFrame();

        protected override void OnAfterFrame()
        {
            var screen = Runtime.ScreenSize;
            var filling = MathF.Max(screen.X / Mask.Size.X, screen.Y / Mask.Size.Y);
            var whole = screen / (2 * EyepiecesHalfSize);
            var scale = MathF.Min(filling, MathF.Min(whole.X, whole.Y));
            mask.Size = Mask.Size * scale / Runtime.Ui.Scale;
            camera.Opening = EyepiecesHalfSize * scale / (screen / 2);

            // Each bar reaches from an edge of the sheet past the canvas's, over the sheet's own by a pixel.
            var canvas = Runtime.Ui.CanvasSize;
            foreach (var bar in blackout)
                bar.Size = bar.Pivot.X is 0.5f
                    ? canvas with { Y = canvas.Y / 2 + 1 }
                    : canvas with { X = canvas.X / 2 + 1 };
        }

        protected override void OnDisabled() => camera.Opening = Vector2.One;
    }

    /// <summary>Gives the wheel's two directions to the buttons on either side of the chosen one.</summary>
    sealed class Wheel(Button[] zooms) : Component
    {
        static readonly Key[] Inward = [Key.WheelUp], Outward = [Key.WheelDown];

        protected override void OnAfterFrame()
        {
            var chosen = Array.FindIndex(zooms, static zoom => zoom.Face.Picture == HudFaces.Green);
            for (var i = 0; i < zooms.Length; i++)
                zooms[i].Keys = i == chosen + 1 ? Inward : i == chosen - 1 ? Outward : [];
        }
    }
}
