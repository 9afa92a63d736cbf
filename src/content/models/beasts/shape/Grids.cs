namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>How a form is cut into facets: so many round it, between rings at these places along it.</summary>
readonly record struct Grid(int Sides, float[] Alongs);

/// <summary>One level of detail.</summary>
sealed record Grids(Grid Trunk, Grid Head, Grid Tail, Grid Legs)
{
    public static Grids Fine { get; } = new(
        Trunk: new(14, [.. Enumerable.Range(0, 21).Select(half => half / 2f)]),
        Head: new(12, [0, 1, 1.5f, 2, 2.5f, 3, 4, 5, 5.5f, 6]),
        Tail: new(6, [0, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4]),
        Legs: new(8, [0, 1, 1.5f, 2, 2.5f, 3, 4, 5, 6, 7, 8, 9]));

    public static Grids Coarse { get; } = new(
        Trunk: new(6, [0, 1, 2, 4, 5, 6, 8, 10]),
        Head: new(4, [0, 1, 2, 3, 5, 6]),
        Tail: new(4, [0, 2, 3, 4]),
        Legs: new(4, [1, 2, 4, 7, 9]));

    /// <summary>Only the fine level has a lower jaw.</summary>
    public static Grid Jaw { get; } = new(6, [0, 1, 2, 3]);
}
