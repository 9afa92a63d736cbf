using static Stillhunt.Game.State.Catalogue.Tables;

namespace Stillhunt.Game.State.Catalogue;

/// <summary>How a kind of shot flies, step by step; <see cref="IBullet"/> says what the figures mean.</summary>
public sealed record Flight(int Rays, float BallisticCoefficient)
{
    public static Flight SmallShot { get; } = new(Rays: 10, BallisticCoefficient: 1)
    {
        Length = [16, 14, 13, 12, 10, 8, 6, 4],
        Spread = [0.4f, 0.4f, 0.6f, 0.8f, 0.8f, 0.8f, 0.8f, 1],
    };

    public static Flight LargeShot { get; } = new(Rays: 7, BallisticCoefficient: 1)
    {
        Length = Falling(16, to: 7),
        Spread = [0.4f, 0.75f, 0.9f, 1, 1, 1, 1.25f, 1.25f, 1.5f, 1.5f],
    };

    public static Flight Buckshot { get; } = new(Rays: 4, BallisticCoefficient: 0.9f)
    {
        Length = Falling(17, to: 7),
        Angle = Runs((0f, 6), (1f, 5)),
        Spread = [0.5f, 0.7f, 0.9f, 1, 1, 1, 1, 1.25f, 1.5f, 1.5f, 1.75f],
    };

    public static Flight Slug { get; } = new(Rays: 1, BallisticCoefficient: 0.8f)
    {
        Length = Falling(20, to: 6),
        Angle = Runs((0f, 6), (1f, 9)),
    };

    public required IReadOnlyList<int> Length { get; init; }

    /// <summary>Null for shot that flies straight.</summary>
    public IReadOnlyList<float>? Angle { get; init; }

    /// <summary>Null for a single ray.</summary>
    public IReadOnlyList<float>? Spread { get; init; }
}
