namespace Stillhunt.Content.Maps.Land;

/// <summary>What there is to know of one place in a landscape.</summary>
/// <param name="Shore">The distance to water, negative in it.</param>
/// <param name="Wood">The distance to a wood, negative in it.</param>
/// <param name="Track">The distance to a track, negative on it.</param>
public readonly record struct Spot(Vector2 Place, float Shore, float Wood, float Track);

/// <summary>How well something thrives at each spot, from 0 to 1.</summary>
public sealed record Where(Func<Spot, float> OddsAt)
{
    public static Where Anywhere { get; } = new(_ => 1);
    public static Where InWoods { get; } = new(spot => Ease.Linear(6, -10, spot.Wood));
    public static Where InTheOpen { get; } = new(spot => Ease.Linear(-15, 10, spot.Wood));
    public static Where AtWoodsEdge { get; } = new(spot => Ease.Hump(-30, 36, spot.Wood));

    /// <summary>Between two distances from the water's edge, which are negative in the water.</summary>
    public static Where OnShore(float from, float to) => new(spot => MathF.Min(2 * Ease.Hump(from, to, spot.Shore), 1));

    public static Where OnTracks { get; } = new(spot => Ease.Linear(1, -1, spot.Track));

    public static Where In(Region region) => new(spot => Ease.Linear(2, -2, region.DistanceTo(spot.Place)));

    public static Where operator &(Where one, Where other) =>
        new(spot => one.OddsAt(spot) is > 0 and var odds ? odds * other.OddsAt(spot) : 0);

    public static Where operator |(Where one, Where other) => new(spot => MathF.Max(one.OddsAt(spot), other.OddsAt(spot)));

    public static Where operator !(Where where) => new(spot => 1 - where.OddsAt(spot));

    public static Where operator *(Where where, float share) => new(spot => where.OddsAt(spot) * share);

    /// <summary>Only in drifts of about this size, which take up about this share of the ground.</summary>
    public Where InDrifts(float size, float share) => this & new Where(spot =>
        Ease.Linear(-0.12f, 0.12f, Noise.At(spot.Place / size, (int)size) + (share - 0.5f) * 1.5f));
}
