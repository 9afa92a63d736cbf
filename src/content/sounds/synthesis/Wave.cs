namespace Stillhunt.Content.Sounds.Synthesis;

/// <summary>One channel of sound being made. Most operations change it in place and return it.</summary>
sealed partial class Wave(float seconds)
{
    const float Rate = Sound.SampleRate;

    /// <summary>Long enough that a wave cut off by it does not click.</summary>
    const float ShortestFade = 0.004f;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];
    public float Seconds => seconds;

    public float Peak
    {
        get
        {
            var peak = float.Epsilon;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>Mixes in a layer so that its peak is at this level. What reaches past the end is left out.</summary>
    public Wave Add(Wave layer, float level, float at = 0) => Mix(layer, level, at, wraps: false);

    /// <summary>Like <see cref="Add"/>, but what reaches past the end comes in at the beginning.</summary>
    public Wave AddAround(Wave layer, float level, float at = 0) => Mix(layer, level, at, wraps: true);

    /// <summary>Mixes in a series of layers. Each is made from its share of the way through the series.</summary>
    public Wave AddSeries(int count, Curve apart, Curve levels, Func<float, Wave> layer, float at = 0)
    {
        for (var index = 0; index < count; index++)
        {
            var share = index / Math.Max(count - 1f, 1);
            Add(layer(share), levels.At(share), at);
            at += apart.At(share);
        }

        return this;
    }

    public Wave Shaped(Curve level)
    {
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= level.At(ShareAt(index));
        return this;
    }

    /// <summary>Rises in the attack's seconds, and then loses two thirds of its level in every decay.</summary>
    public Wave Struck(float attack, float decay)
    {
        const float Gone = 16;
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= MathF.Exp(-MathF.Min(index / Rate / decay, Gone));
        return Faded(attack, ShortestFade);
    }

    /// <summary>Comes out of silence and goes back into it, over these many seconds.</summary>
    public Wave Faded(float rise, float fall)
    {
        var last = Samples.Length - 1;
        for (var index = 0; index <= last; index++)
            Samples[index] *= Ease.Smooth(0, rise * Rate, index) * Ease.Smooth(0, fall * Rate, last - index);
        return this;
    }

    /// <summary>Swells and sinks so many times a second. At a depth of 1 it sinks to silence.</summary>
    public Wave Pulsing(float hertz, float depth)
    {
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= 1 - depth * (0.5f + 0.5f * float.CosPi(2 * hertz * index / Rate));
        return this;
    }

    /// <summary>Squashes the peaks, as a throat or an ear does with what is too loud for it.</summary>
    public Wave Overdriven(float drive)
    {
        var gain = drive / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>A shorter wave that repeats without a seam: what followed its end fades into its start.</summary>
    public Wave LoopedAfter(float loopSeconds)
    {
        var loop = new Wave(loopSeconds);
        var overlap = Samples.Length - loop.Samples.Length;
        Samples.AsSpan(..^overlap).CopyTo(loop.Samples);
        for (var index = 0; index < overlap; index++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * index / overlap);
            loop.Samples[index] = Samples[index] * rising + Samples[^(overlap - index)] * falling;
        }

        return loop;
    }

    static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    float ShareAt(int index) => (float)index / Samples.Length;

    Wave Mix(Wave layer, float level, float at, bool wraps)
    {
        var gain = level / layer.Peak;
        var start = SamplesIn(at);
        var count = wraps ? layer.Samples.Length : Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var index = 0; index < count; index++)
            Samples[(start + index) % Samples.Length] += layer.Samples[index] * gain;
        return this;
    }
}
