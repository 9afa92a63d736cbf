/*
 * Axis-aligned box arithmetic, which expects Least to be no greater than Most on each axis; Around
 * and Between order the corners themselves, but the constructor doesn't check.
 */
namespace Stillhunt.Platform.Maths;

/// <summary>A box along the axes that something fits into.</summary>
public readonly record struct Bounds(Vector3 Least, Vector3 Most)
{
    public Vector3 Centre => (Least + Most) / 2;
    public Vector3 Size => Most - Least;

    /// <summary>Of the sphere round the box.</summary>
    public float Radius => Size.Length() / 2;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        // Starts inside out, so that the first point replaces both corners.
        var (least, most) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (least, most) = (Vector3.Min(least, point), Vector3.Max(most, point));
        // Without points least is still infinite, and the result is a zero-sized box at the
        // origin.
        return least.IsReal ? new(least, most) : default;
    }

    public static Bounds Between(Vector3 one, Vector3 other) => new(Vector3.Min(one, other), Vector3.Max(one, other));

    public Bounds Grown(float margin) => new(Least - new Vector3(margin), Most + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Least, other.Most) && Vector3.LessThanOrEqualAll(other.Least, Most);
}
