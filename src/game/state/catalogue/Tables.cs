namespace Stillhunt.Game.State.Catalogue;

/// <summary>Short ways to write a ballistic table.</summary>
static class Tables
{
    /// <summary>Each value as many times over as it says.</summary>
    public static T[] Runs<T>(params (T Value, int Steps)[] runs) =>
        [.. runs.SelectMany(run => Enumerable.Repeat(run.Value, run.Steps))];

    public static int[] Falling(int from, int to, int by = 1) => [.. Enumerable.Sequence(from, to, -by)];

    /// <summary>Each step keeps a share of the one before it, to the nearest whole number.</summary>
    public static int[] Fading(int from, double share, int steps)
    {
        var table = new int[steps];
        table[0] = from;
        for (var step = 1; step < steps; step++)
            table[step] = (int)Math.Round(table[step - 1] * share);
        return table;
    }
}
