namespace Stillhunt.Platform.Graphics;

/// <summary>
/// One level of detail, drawn up to a distance. Levels are listed from the finest on, and beyond the last one
/// nothing is drawn. A camera that zooms in sees things as nearer than they are.
/// </summary>
public readonly record struct Detail(Mesh Mesh, float Reach = float.PositiveInfinity)
{
    /// <returns>The number of the level for that distance, or the number of levels.</returns>
    public static int LevelAt(ReadOnlySpan<Detail> levels, float distance)
    {
        var level = 0;
        while (level < levels.Length && distance > levels[level].Reach)
            level++;
        return level;
    }
}
