namespace Stillhunt.Content.Sounds.Synthesis;

/// <summary>A stereo loop being made: steady beds that surround the listener, and calls from here and there.</summary>
sealed class Soundscape(Dice dice)
{
    public const float Seconds = 36;

    /// <summary>A bed has no features to remember, so it can repeat under swells that do not.</summary>
    const int BedRepeats = 3;

    const float OverlapSeconds = 0.5f;
    const float WidestPan = 0.85f;

    readonly Wave left = new(Seconds);
    readonly Wave right = new(Seconds);

    /// <summary>Adds a steady noise, made anew for each ear from the seconds asked for.</summary>
    /// <param name="lull">The share of its level to which it sinks between gusts.</param>
    public Soundscape Bed(float level, float lull, Func<Dice, float, Wave> make)
    {
        const int Gusts = 11;
        const float BedSeconds = Seconds / BedRepeats;
        var swell = Curve.Wandering(dice, Gusts, lull, 1);
        foreach (var ear in new[] { left, right })
        {
            var bed = make(dice, BedSeconds + OverlapSeconds).LoopedAfter(BedSeconds);
            ear.Add(new Wave(Seconds).AddSeries(BedRepeats, BedSeconds, 1, _ => bed).Shaped(swell), level);
        }

        return this;
    }

    /// <summary>Adds calls, spread unevenly over the loop, each from its own side and distance.</summary>
    public Soundscape Calls(int count, float level, Func<Dice, Wave> make)
    {
        var first = dice.Between(0, Seconds);
        for (var index = 0; index < count; index++)
        {
            var call = make(dice);
            var at = first + (index + dice.Between(0, 0.7f)) * Seconds / count;
            var nearness = dice.Between(0.45f, 1);
            var pan = dice.Between(-WidestPan, WidestPan);
            left.AddAround(call, level * nearness * MathF.Sqrt(1 - pan), at);
            right.AddAround(call, level * nearness * MathF.Sqrt(1 + pan), at);
        }

        return this;
    }

    public float[] Interleaved()
    {
        var samples = new float[left.Samples.Length * 2];
        for (var index = 0; index < left.Samples.Length; index++)
            (samples[2 * index], samples[2 * index + 1]) = (left.Samples[index], right.Samples[index]);
        return samples;
    }
}
