namespace Stillhunt.Platform.Physics;

/// <summary>
/// Land as heights on a square grid, in world units. Every cell is two flat triangles that share the diagonal from
/// its corner (column, row) to (column + 1, row + 1). Beyond the grid the heights of its edge go on.
/// It never changes, so runs may share one.
/// </summary>
public sealed class HeightField
{
    readonly float[] heights;

    /// <param name="origin">The place of the point with the least x and z.</param>
    /// <param name="columns">The number of points along x, one more than the cells.</param>
    /// <param name="heights">Row after row, each running along x.</param>
    public HeightField(Vector2 origin, float cellSize, int columns, ReadOnlySpan<float> heights)
    {
        if (cellSize <= 0 || columns < 2 || heights.Length < 2 * columns || heights.Length % columns != 0)
            throw new ArgumentException("A height field needs whole rows and at least one cell.");

        (Origin, CellSize, Columns, Rows) = (origin, cellSize, columns, heights.Length / columns);
        this.heights = heights.ToArray();
        Highest = this.heights.Max();
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public float Highest { get; }

    public float this[int column, int row] => heights[row * Columns + column];

    /// <summary>A square field of so many cells a side, with the height asked for at each of its points.</summary>
    public static HeightField Sample(Vector2 origin, float cellSize, int cells, Func<Vector2, float> heightAt)
    {
        var side = cells + 1;
        var heights = new float[side * side];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = heightAt(origin + new Vector2(i % side, i / side) * cellSize);
        return new(origin, cellSize, side, heights);
    }

    /// <summary>A point of the grid in the world.</summary>
    public Vector3 PointAt(int column, int row) =>
        (Origin + new Vector2(column, row) * CellSize).AtHeight(this[column, row]);

    public float HeightAt(Vector2 place) => FacetAt(place).Height;

    public Vector3 NormalAt(Vector2 place) => NormalOf(FacetAt(place).Slope);

    /// <summary>The gap between a point and the plane of the triangle under it.</summary>
    internal Gap GapTo(Vector3 point)
    {
        var (height, slope) = FacetAt(point.Plan);
        var normal = NormalOf(slope);
        return new((point.Y - height) * normal.Y, normal, point);
    }

    static Vector3 NormalOf(Vector2 slope) => Vector3.Normalize((-slope).AtHeight(1));

    (float Height, Vector2 Slope) FacetAt(Vector2 place)
    {
        var wanted = (place - Origin) / CellSize;
        var at = Vector2.Clamp(wanted, Vector2.Zero, new(Columns - 1, Rows - 1));
        int column = Math.Min((int)at.X, Columns - 2), row = Math.Min((int)at.Y, Rows - 2);
        var within = at - new Vector2(column, row);
        float first = this[column, row], last = this[column + 1, row + 1];
        var rise = within.X >= within.Y
            ? new Vector2(this[column + 1, row] - first, last - this[column + 1, row])
            : new Vector2(last - this[column, row + 1], this[column, row + 1] - first);
        var slope = new Vector2(at.X == wanted.X ? rise.X : 0, at.Y == wanted.Y ? rise.Y : 0) / CellSize;
        return (first + Vector2.Dot(rise, within), slope);
    }
}
