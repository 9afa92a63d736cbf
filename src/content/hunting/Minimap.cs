using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Hud;

namespace Stillhunt.Content.Hunting;

/// <summary>
/// The map in the HUD's corner. It shows what the scene has on <see cref="ViewLayers.Chart"/>, from above with +z up,
/// and the hunter's arrow over that.
/// </summary>
public static class Minimap
{
    /// <summary>Above the hunter. Everything else on the chart keeps below it.</summary>
    const float ArrowHeight = 300;

    const float ArrowShare = 0.19f;

    /// <summary>In its corner it is drawn smaller than its frame, to leave more of the view.</summary>
    const float CornerScale = 0.7f;

    const float Rounding = 22;

    static readonly Plate Rim = new(Color.Clear, Rounding) { Border = Theme.Night with { A = 0.8f }, BorderWidth = 5 };

    static readonly Material Arrow = new()
    {
        IsLit = false,
        Haze = 0,
        Finish = Finish.Translucent,
        Picture = new Drawing(128, 128,
            new DrawingLayer("M64 64L30 10a64 64 0 0 1 68 0Z")
            {
                Fill = Ink.Radial(new(64), 64, Color.White with { A = 0.8f }, Color.White with { A = 0 }),
            },
            new("M64 28l27 64-27-14-27 14Z") { Fill = Theme.Accent, Stroke = Theme.Night, StrokeWidth = 7 }),
    };

    internal static SceneObject Add(SceneObject root, Hud hud, SceneObject hunter, float extent)
    {
        var downward = Rotations.FromAngles(90, 0, 0);
        var distance = extent / 4;

        // The camera looks down from twice its distance above him: on a ground as small as the range's the arrow
        // comes down with it, or the camera would be under the arrow and never see it.
        var arrow = hunter.AddChild("Map arrow", Vector3.Up * MathF.Min(ArrowHeight, distance));
        arrow.LocalRotation = downward;
        var card = new MeshBuilder().Card(default, new(ArrowShare * extent)).Smooth();
        arrow.Add(new MeshView(card, Arrow) { Layer = ViewLayers.Chart });

        var eye = root.AddChild("Minimap camera");
        eye.Rotation = downward;
        var camera = eye.Add(new Camera { Layers = ViewLayers.Chart, Background = Theme.Night, FillsWindow = false });

        var canvas = hud.Canvas.AddCanvas("Minimap");
        canvas.Get<Canvas>().KeepsSides = true;
        var frame = canvas.AddElement("Frame");
        var map = frame.AddButton("Map", new CameraPicture(camera)).Docked(Anchor.TopLeft);
        map.Face.CornerRadius = Rounding;
        map.Owner.AddImage("Rim", Rim, fit: PictureFit.Stretch).Filling();
        var cap = map.Owner.AddKeyCap(Key.M, Anchor.BottomRight, -40, 40);

        var script = eye.Add(new MiniMapCamera
        {
            myPersonage = hunter,
            distance = distance,
            terrainWidth = extent,
            terraineHeight = extent,
            canvas = canvas.Get<Canvas>(),
            interfaceCanvas = hud.Canvas.Get<Canvas>(),
            background = frame.Layout,
            map = map.Layout,
        });
        map.Clicked += script.ScaleMap;
        map.Clicked += Dress;
        Dress();
        return canvas;

        void Dress()
        {
            map.Keys = script.isScale ? [Key.M, Key.Escape] : [Key.M];
            map.Owner.LocalScale = new(script.isScale ? 1 : CornerScale);
            cap.LocalScale = Vector3.One / map.Owner.LocalScale;
        }
    }
}
