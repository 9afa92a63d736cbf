using Stillhunt.Content.Herds;

namespace Stillhunt.Lab.Shots;

/// <summary>Where a photographer stands on a map, and how he holds his camera.</summary>
sealed record Viewpoint(float X, float Z, float Heading)
{
    public float Height { get; init; } = 6.5f;
    public float Pitch { get; init; }
    public float FieldOfView { get; init; } = 60;

    /// <summary>
    /// Looks at the land from here in place of the hunter, whose interface is put away, with the pins that stand
    /// in the sky to guide him.
    /// </summary>
    public Camera TakeOver(Simulation run)
    {
        var (root, place) = (run.Scenes.Root, new Vector2(X, Z));
        root.AllBelow<Canvas>().ForEach(canvas => canvas.Owner.Hide());
        root.AllBelow<HideMarker>().ForEach(marker => marker.Owner.Hide());
        var eye = root.AddChild("Photographer", place.AtHeight(run.Runtime.Physics.GroundHeightAt(place)!.Value + Height));
        eye.Rotation = Rotations.FromAngles(Pitch, Heading, 0);
        return eye.Add(new Camera { FieldOfView = FieldOfView, Layers = ViewLayers.World });
    }
}
