namespace Stillhunt.Content.Sounds.Synthesis;

// What a wave begins as.
sealed partial class Wave
{
    /// <summary>Every pitch at once: the stuff of wind, water, cloth and gunpowder.</summary>
    public static Wave Hiss(Dice dice, float seconds)
    {
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = dice.Between(-1, 1);
        return wave;
    }

    /// <summary>Single ticks at chance moments, most of them faint: grit, snow, embers.</summary>
    public static Wave Crackle(Dice dice, float seconds, float perSecond)
    {
        var wave = new Wave(seconds);
        for (var tick = 0; tick < seconds * perSecond; tick++)
            wave.Samples[dice.Whole(0, wave.Samples.Length - 1)] = MathF.Pow(dice.Between(-1, 1), 3);
        return wave;
    }

    /// <summary>A pure pitch, like a whistle. Overdriven, it gains overtones.</summary>
    public static Wave Tone(float seconds, Curve hertz)
    {
        var wave = new Wave(seconds);
        var phase = 0f;
        for (var index = 0; index < wave.Samples.Length; index++)
        {
            wave.Samples[index] = float.SinPi(2 * phase);
            phase = (phase + hertz.At(wave.ShareAt(index)) / Rate) % 1;
        }

        return wave;
    }

    /// <summary>A throat or a reed. The rougher it is, from 0 to 1, the more each beat differs from the last.</summary>
    public static Wave Buzz(Dice dice, float seconds, Curve hertz, float roughness)
    {
        const float MostStray = 0.3f;
        var wave = new Wave(seconds);
        var (phase, pace, strength) = (0.5f, 1f, 1f);
        for (var index = 0; index < wave.Samples.Length; index++)
        {
            var step = hertz.At(wave.ShareAt(index)) * pace / Rate;

            // A sawtooth with its drop rounded off over two samples: a sharp one would add pitches that don't belong.
            var rounding = MathF.Max(0, 1 - MathF.Min(phase, 1 - phase) / step);
            var tooth = 2 * phase - 1 + MathF.CopySign(rounding * rounding, 0.5f - phase);
            wave.Samples[index] = (tooth + dice.Between(-roughness, roughness) * phase) * strength;

            phase += step;
            if (phase >= 1)
            {
                phase--;
                pace = 1 + dice.Between(-roughness, roughness) * MostStray;
                strength = 1 - dice.Between(0, roughness);
            }
        }

        return wave;
    }

    /// <summary>Something hard being hit: it rings at its own pitches for about this long.</summary>
    public static Wave Knock(Dice dice, float seconds, params ReadOnlySpan<float> pitches)
    {
        const float Attack = 0.0004f;
        var wave = new Wave(seconds).Add(Hiss(dice, seconds).LowPass(pitches[^1]).Struck(Attack, seconds / 14), 1);
        for (var index = 0; index < pitches.Length; index++)
        {
            var pitch = pitches[index] * dice.Between(0.96f, 1.04f);
            wave.Add(Tone(seconds, pitch).Struck(Attack, seconds / (6 + 2 * index)), 0.7f / (1 + index));
        }

        return wave;
    }
}
