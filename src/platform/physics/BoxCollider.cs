namespace Stillhunt.Platform.Physics;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Box Shape { get; set => Reshape(ref field, value); } = new(Vector3.Zero, Vector3.One);

    private protected override Solid SolidAt(Placement placement) =>
        new(placement.ToWorld(Shape.Centre), placement.Rotation, Vector3.Abs(Shape.Size * placement.Scale) / 2, 0);
}
