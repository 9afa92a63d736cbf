namespace Stillhunt.Platform.Physics;

/// <summary>A collider in the shape of a rod with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; init; }
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Solid SolidAt(Placement placement)
    {
        var scale = Vector3.Abs(placement.Scale);
        return Solid.Capsule(
            placement.ToWorld(Centre), placement.Rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
