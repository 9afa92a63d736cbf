namespace Stillhunt.Platform.Physics;

/// <summary>The land, solid all the way down. Its field is in world units, wherever its object stands.</summary>
public sealed class GroundCollider : Collider
{
    const float Vast = 1e5f;

    public GroundCollider() => Layer = Layer.Ground;

    public required HeightField Field { get; init; }

    internal override Gap GapTo(Vector3 point) => Field.GapTo(point);

    internal override Gap GapTo(in Solid other)
    {
        var least = Gap.Endless;
        for (var corner = 0; corner < other.CornerCount; corner++)
        {
            var gap = Field.GapTo(other.Corner(corner));
            if (gap.Width < least.Width)
                least = gap;
        }

        return least.Padded(other.Radius);
    }

    internal override float? DistanceAlong(in Cast cast) => cast.DistanceTo(Field);

    // It serves only as the bounds: everything up to just over the highest point.
    private protected override Solid SolidAt(Placement placement) =>
        new(new(0, Field.Highest + 1 - Vast, 0), Quaternion.Identity, new(Vast), 0);
}
