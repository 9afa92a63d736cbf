namespace Stillhunt.Platform.Maths;

/// <summary>Ramps from 0 to 1, for motions, slopes and fades.</summary>
public static class Ease
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, straight between and level outside.</summary>
    public static float Linear(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>Like <see cref="Linear"/>, but leaving and arriving gently.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var t = Linear(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value at most a step nearer to its goal, and never past it.</summary>
    public static float Approach(float value, float goal, float step) => Math.Clamp(goal, value - step, value + step);

    /// <summary>Rises to 1 half way between the two ends, and is 0 outside them.</summary>
    public static float Hump(float from, float to, float value) =>
        0.5f - 0.5f * MathF.Cos(MathF.Tau * Linear(from, to, value));
}
