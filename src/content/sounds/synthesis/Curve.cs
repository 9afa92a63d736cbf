using System.Runtime.CompilerServices;

namespace Stillhunt.Content.Sounds.Synthesis;

/// <summary>A pitch or a level along a wave: one number, or evenly spaced ones like [200, 900, 400].</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
sealed class Curve(float[] points)
{
    public static implicit operator Curve(float level) => new([level, level]);

    public static Curve operator *(Curve curve, float factor) => new([.. curve.Points.Select(point => point * factor)]);

    float[] Points => points;

    public static Curve Through(ReadOnlySpan<float> points) => new([.. points]);

    /// <summary>Goes up and down by chance, and ends where it began so that it can shape a loop.</summary>
    public static Curve Wandering(Dice dice, int turns, float least, float most)
    {
        var points = Enumerable.Range(0, turns).Select(_ => dice.Between(least, most)).ToArray();
        return new([.. points, points[0]]);
    }

    /// <summary>Its value at a share of the way along, from 0 to 1.</summary>
    public float At(float share)
    {
        var place = share * (points.Length - 1);
        var before = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[before], points[before + 1], place - before);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
