using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stillhunt.Platform.Physics;

/// <summary>
/// A collider's shape in the world: a box with a padding all round. A plain box has no padding, a capsule's box is
/// only a line along its y axis, and a sphere's is a point.
/// </summary>
readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>Gaps between two boxes are measured up to this width; wider ones count as endless.</summary>
    public const float WidestBoxGap = 0.3f;

    const int Halvings = 12;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation.Right) * HalfSize.X + Vector3.Abs(Rotation.Up) * HalfSize.Y
                + Vector3.Abs(Rotation.Forward) * HalfSize.Z;
            return new Bounds(Centre - reach, Centre + reach).Grown(Radius);
        }
    }

    /// <summary>From the centre to the farthest point.</summary>
    public float Reach => HalfSize.Length() + Radius;

    public int CornerCount => IsRound ? HalfSize.Y > 0 ? 2 : 1 : 8;

    bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static Solid Capsule(Vector3 centre, Quaternion rotation, float radius, float height) =>
        new(centre, rotation, new(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>A corner of the box inside the padding. The first two are a capsule's lower and upper end.</summary>
    public Vector3 Corner(int index) =>
        Centre + Rotation.Turn(HalfSize * new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1));

    public Gap GapTo(Vector3 point)
    {
        var local = Rotation.Inverted.Turn(point - Centre);
        var beyond = Vector3.Abs(local) - HalfSize;
        var outward = Vector3.Max(beyond, Vector3.Zero);
        var width = outward.Length();
        if (width > 0)
        {
            outward /= width;
        }
        else
        {
            width = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            outward = width == beyond.X ? Vector3.UnitX : width == beyond.Y ? Vector3.UnitY : Vector3.UnitZ;
        }

        return new(width - Radius, Rotation.Turn(Vector3.CopySign(outward, local)), point);
    }

    public Gap GapTo(in Solid other) =>
        other.IsRound ? GapToRound(other) : IsRound ? other.GapToRound(this).Reversed : GapToBox(other);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Unit * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    // Along a line the gap to a convex shape has one lowest point, which halving finds.
    Gap GapToRound(in Solid other)
    {
        Vector3 low = other.Corner(0), high = other.Corner(1), along = high - low;
        var gap = GapTo(low);
        if (Vector3.Dot(gap.Normal, along) >= 0)
            return gap.Padded(other.Radius);

        for (var i = 0; i < Halvings; i++)
        {
            gap = GapTo((low + high) / 2);
            if (Vector3.Dot(gap.Normal, along) < 0)
                low = gap.Point;
            else
                high = gap.Point;
        }

        return gap.Padded(other.Radius);
    }

    // Only overlaps can be measured, so this box is made larger for it.
    Gap GapToBox(in Solid other) => NarrowPhase.MprEpa(
        this with { HalfSize = HalfSize + new Vector3(WidestBoxGap) }, other, Rotation, other.Rotation,
        JVector.Zero, other.Centre - Centre, out _, out var point, out var normal, out var depth)
        ? new(WidestBoxGap - depth, normal, Centre + (Vector3)point)
        : Gap.Endless;
}
