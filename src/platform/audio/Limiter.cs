namespace Stillhunt.Platform.Audio;

/// <summary>Turns the whole mix down for a moment when it would clip, and leaves quieter passages untouched.</summary>
sealed class Limiter
{
    const float Knee = 0.75f;
    const float Headroom = 0.98f - Knee;
    const float Recovery = 1 - 1 / (0.15f * Sound.SampleRate);

    float peak;

    public Vector2 Limit(Vector2 frame)
    {
        var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        peak = MathF.Max(MathF.Max(loudest, peak * Recovery), Knee);
        return peak == Knee ? frame : frame * ((Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak);
    }
}
