using Stillhunt.Content.Sounds;

namespace Stillhunt.Content.Hunting;

/// <summary>All that differs between one scene's hunter and another's.</summary>
/// <param name="Feet">The point on the ground where he starts.</param>
public sealed record HunterSheet(Vector3 Feet, float Heading)
{
    public Sound Steps { get; init; } = Footsteps.OnGround;

    public bool HasZoomButtons { get; init; }

    /// <summary>How far the land of the <see cref="Minimap"/> reaches along x and z. Without it there is none.</summary>
    public float? MinimapExtent { get; init; }
}
