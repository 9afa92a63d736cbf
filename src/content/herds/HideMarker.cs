using Stillhunt.Content.Panels;

namespace Stillhunt.Content.Herds;

/// <summary>
/// A pin that points down at the goose hide, in the sky and on the minimap. The further off the hunter is, the
/// larger it grows and the higher it rises, so that it shows over the trees.
/// </summary>
public sealed class HideMarker(SceneObject hunter, SceneObject pin) : Component
{
    const float NearSize = 2, SizePerUnit = 0.045f;
    const float NearHeight = 5, HeightPerUnit = 0.12f;

    /// <summary>Over the goose's badge, and under the hunter's arrow.</summary>
    const float ChartAltitude = 100;

    const float ChartSize = 74;

    static readonly Material Pin = HerdMarker.Showing(new Drawing(96, 128,
        new DrawingLayer("M48 123L14 72a42 42 0 1 1 68 0Z") { Fill = Theme.Accent, Stroke = Theme.Night, StrokeWidth = 5 }));

    static readonly Material Call = HerdMarker.Showing(Icons.Decoy) with { Tint = Theme.Night };

    // Both stand on the pin's point, which is the origin.
    static readonly Mesh PinCard = new MeshBuilder().Card(new(0, 0.5f, 0), new(0.75f, 1)).Smooth();
    static readonly Mesh CallCard = new MeshBuilder().Card(new(0, 0.63f, -0.02f), new(0.46f)).Smooth();

    public static SceneObject AddTo(SceneObject blind, SceneObject hunter)
    {
        var marker = blind.AddChild("Marker");
        marker.Add(new HideMarker(hunter, AddPin(marker, ViewLayers.World)));

        var charted = AddPin(marker, ViewLayers.Chart);
        (charted.LocalPosition, charted.LocalScale) = (Vector3.Up * ChartAltitude, new(ChartSize));
        charted.Rotation = Rotations.Looking(Vector3.Down);
        return marker;
    }

    protected override void OnAfterFrame()
    {
        var way = Owner.Position - hunter.Position;
        pin.LocalPosition = Vector3.Up * (NearHeight + HeightPerUnit * way.Length());
        pin.LocalScale = new(NearSize + SizePerUnit * way.Length());
        pin.Rotation = Rotations.Looking(way with { Y = 0 });
    }

    static SceneObject AddPin(SceneObject marker, ViewLayers layer)
    {
        var pin = marker.AddChild("Pin");
        pin.Add(new MeshView(PinCard, Pin) { Layer = layer });
        pin.Add(new MeshView(CallCard, Call) { Layer = layer });
        return pin;
    }
}
