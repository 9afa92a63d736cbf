namespace Stillhunt.Platform.Physics;

/// <summary>A box along the world's axes, for telling cheaply what is too far apart to meet.</summary>
readonly record struct Bounds(Vector3 Least, Vector3 Most)
{
    public static Bounds Between(Vector3 one, Vector3 other) => new(Vector3.Min(one, other), Vector3.Max(one, other));

    public Bounds Grown(float margin) => new(Least - new Vector3(margin), Most + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Least, other.Most) && Vector3.LessThanOrEqualAll(other.Least, Most);
}
