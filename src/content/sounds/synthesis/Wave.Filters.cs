namespace Stillhunt.Content.Sounds.Synthesis;

// What colours a wave: filters, throats and the land that it echoes from.
sealed partial class Wave
{
    /// <summary>The sharpness at which a filter does not ring.</summary>
    const float Flat = 0.707f;

    const int SamplesPerTuning = 32;

    // No two share a measure, or their echoes would pile up into a pitch.
    static readonly float[] EchoSeconds = [0.0437f, 0.0533f, 0.0611f, 0.0719f, 0.0829f, 0.0971f];
    static readonly float[] ScatterSeconds = [0.0173f, 0.0071f, 0.0023f];

    public Wave LowPass(Curve hertz) => Filter(hertz, Flat, Vector3.UnitX);

    public Wave BandPass(Curve hertz, float sharpness = 1) => Filter(hertz, sharpness, Vector3.UnitY);

    public Wave HighPass(Curve hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    /// <summary>The wave as it leaves a mouth or a bill that rings at these pitches, each with its level.</summary>
    public Wave Voiced(params ReadOnlySpan<(Curve Hertz, float Level)> formants)
    {
        const float Sharpness = 5;
        var voice = new Wave(Seconds);
        foreach (var (hertz, level) in formants)
            voice.Add(Copy().BandPass(hertz, Sharpness), level);
        return voice;
    }

    /// <summary>The wave followed by its echoes, which take this long to die away.</summary>
    public Wave Echoing(float tailSeconds, float level)
    {
        const float EndLevel = 0.001f;
        const float EchoHertz = 3200;
        const float Scatter = 0.6f;

        var dry = new Wave(Seconds + tailSeconds).Add(this, 1);
        var wet = new Wave(dry.Seconds);
        foreach (var delay in EchoSeconds)
            wet.Add(dry.Copy().FedBack(delay, MathF.Pow(EndLevel, delay / tailSeconds), direct: 0), 1);
        foreach (var delay in ScatterSeconds)
            wet.FedBack(delay, Scatter, direct: -Scatter);
        return dry.Add(wet.LowPass(EchoHertz), level).Faded(ShortestFade, tailSeconds / 4);
    }

    public Wave Copy() => new Wave(Seconds).Add(this, 1);

    Wave FedBack(float delaySeconds, float feedback, float direct)
    {
        var line = new float[SamplesIn(delaySeconds)];
        for (var index = 0; index < Samples.Length; index++)
        {
            ref var delayed = ref line[index % line.Length];
            var entering = Samples[index] + delayed * feedback;
            Samples[index] = delayed + entering * direct;
            delayed = entering;
        }

        return this;
    }

    // A state-variable filter, which stays stable while its pitch moves. The blend is of its low, band and high parts.
    Wave Filter(Curve hertz, float sharpness, Vector3 blend)
    {
        // Keeps the filter's state from dying away into subnormal numbers, which are slow.
        const float Floor = 1e-15f;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var index = 0; index < Samples.Length; index++)
        {
            if (index % SamplesPerTuning == 0)
            {
                tuning = float.TanPi(hertz.At(ShareAt(index)) / Rate);
                scale = 1 / (1 + tuning * (tuning + 1 / sharpness));
            }

            var high = (Samples[index] + Floor - (tuning + 1 / sharpness) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high + (index % 2 == 0 ? Floor : -Floor);
            lowState = low + tuning * band;
            Samples[index] = Vector3.Dot(new(low, band, high), blend);
        }

        return this;
    }
}
