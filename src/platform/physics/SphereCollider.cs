namespace Stillhunt.Platform.Physics;

/// <summary>A collider in the shape of a ball. It grows by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; init; }
    public float Radius { get; init; } = 0.5f;

    private protected override Solid SolidAt(Placement placement) =>
        new(placement.ToWorld(Centre), placement.Rotation, Vector3.Zero, Radius * placement.LargestScale);
}
