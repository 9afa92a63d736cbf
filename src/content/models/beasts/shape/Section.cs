namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>One cut through a body, traced from the side: its two ends as (z, y), and how wide it is.</summary>
/// <param name="Pear">Above 0 it is wider below than above, like withers; below 0 the reverse, like a skull.</param>
/// <param name="Aside">How far its middle lies from the animal's.</param>
readonly record struct Section(Vector2 Top, Vector2 Low, float HalfWidth, float Pear = 0, float Aside = 0)
{
    /// <summary>Below 1, flanks are flatter than an ellipse's.</summary>
    const float Roundness = 0.85f;

    public Vector3 Centre => Across(0.5f);
    public float Depth => Vector2.Distance(Top, Low);

    /// <summary>A slanting cut through a trunk or a neck.</summary>
    public static Section Cut(float topZ, float topY, float lowZ, float lowY, float halfWidth, float pear = 0) =>
        new(new(topZ, topY), new(lowZ, lowY), halfWidth, pear);

    /// <summary>An upright cut through a head.</summary>
    public static Section Upright(float z, float top, float low, float halfWidth, float pear = 0) =>
        Cut(z, top, z, low, halfWidth, pear);

    /// <summary>A level cut through a leg.</summary>
    public static Section Level(float y, float front, float back, float halfWidth) => Cut(front, y, back, y, halfWidth);

    /// <summary>Round cuts along a path of (z, y, radius), for a tail. Their tops are on its underside.</summary>
    public static Section[] Along(params (float Z, float Y, float Radius)[] path) =>
    [
        .. path.Select((at, i) =>
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var across = Vector2.Normalize(new(before.Y - after.Y, after.Z - before.Z)) * at.Radius;
            return new Section(new Vector2(at.Z, at.Y) + across, new Vector2(at.Z, at.Y) - across, at.Radius);
        }),
    ];

    /// <summary>Between two cuts, or beyond them for a share outside 0 to 1.</summary>
    public static Section Mix(Section a, Section b, float share) => new(
        Vector2.Lerp(a.Top, b.Top, share), Vector2.Lerp(a.Low, b.Low, share),
        float.Lerp(a.HalfWidth, b.HalfWidth, share), float.Lerp(a.Pear, b.Pear, share),
        float.Lerp(a.Aside, b.Aside, share));

    /// <summary>A point inside, from 0 at the top to 1 at the low end.</summary>
    public Vector3 Across(float share)
    {
        var point = Vector2.Lerp(Top, Low, share);
        return new(Aside, point.Y, point.X);
    }

    /// <summary>A point of the outline: 0 is the top, 1 the low end by way of the right side, -1 by the left.</summary>
    public Vector3 Around(float around)
    {
        var (sin, cos) = float.SinCosPi(around);
        var width = MathF.CopySign(MathF.Pow(MathF.Abs(sin), Roundness), sin) * HalfWidth * (1 - Pear * cos);
        return Across(0.5f - cos / 2) + Vector3.Right * width;
    }

    /// <summary>The part of it between two shares of the way from its top to its low end.</summary>
    public Section Part(float from, float to) =>
        this with { Top = Vector2.Lerp(Top, Low, from), Low = Vector2.Lerp(Top, Low, to) };

    public Section Placed(Placement placement)
    {
        var (top, low) = (placement.ToWorld(Across(0)), placement.ToWorld(Across(1)));
        return Cut(top.Z, top.Y, low.Z, low.Y, HalfWidth * placement.Scale.X, Pear);
    }
}
