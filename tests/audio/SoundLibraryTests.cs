/*
 * Renders every sound in the library and checks the samples themselves, one test case per name.
 * Each take must have the stated length, stay within bounds, be audible and be centred on zero.
 * Mono takes must then begin and end at zero, while the others are checked as loops.
 */
using Stillhunt.Content.Sounds;

namespace Stillhunt.Tests.Audio;

public class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task No_sound_is_silent_clips_or_clicks(string name)
    {
        var sound = SoundLibrary.All.Single(sound => sound.Name == name);
        var channels = sound.Channels;
        foreach (var take in await sound.Prepare())
        {
            Assert.Equal(sound.Seconds, (double)take.Length / channels / Sound.SampleRate, precision: 3);
            // A comparison with NaN is false, so NaN samples fail here too.
            Assert.True(take.All(sample => MathF.Abs(sample) < 0.99f), "It clips, or is not a number.");
            Assert.True(take.Max() > 0.015f, "It is silent.");
            Assert.InRange(take.Average(), -0.002f, 0.002f);
            if (channels == 1)
            {
                Assert.Equal((0, 0), (take[0], take[^1]));
                continue;
            }

            // Across a loop's seam the wave takes no larger a step than it does just before and after.
            float[] seam = [.. take[^400..], .. take[..400]];
            // Samples of the channels are interleaved, so a step compares samples one whole frame
            // apart. With two channels, steps 398 and 399 are those that cross the seam.
            var steps = seam.Zip(seam[channels..], (before, after) => MathF.Abs(after - before)).ToArray();
            var across = (400 - channels)..400;
            Assert.True(steps[across].Max() <= steps[..across.Start].Concat(steps[across.End..]).Max(), "It clicks.");
        }
    }
}
