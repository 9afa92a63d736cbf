namespace Stillhunt.Platform.Maths;

/// <summary>Random numbers that repeat from their seed. A test may derive from it to load them.</summary>
public class Dice(int seed)
{
    const int FloatSteps = 1 << 24;

    readonly Random source = new(seed);

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public virtual int Whole(int least, int most) => source.Next(least, most + 1);

    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public virtual float Between(float least, float most) =>
        float.Lerp(least, most, source.Next(FloatSteps + 1) / (float)FloatSteps);

    public bool Chance(float odds) => Between(0, 1) < odds;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count - 1)];

    /// <summary>A point anywhere within 1 of the origin.</summary>
    public Vector3 InBall()
    {
        var y = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - y * y);
        return new Vector3(sin * ring, y, cos * ring) * MathF.Cbrt(Between(0, 1));
    }
}
