using System.Runtime.CompilerServices;

namespace Stillhunt.Content.Sounds.Synthesis;

/// <summary>Turns descriptions into sounds, each named after the property that holds it.</summary>
static class Studio
{
    const float LowestHertz = 25;
    const float RiseSeconds = 0.0005f;
    const float FallShare = 0.1f;

    /// <summary>A sound that begins and ends in silence. The description adds its layers to an empty wave.</summary>
    /// <param name="peak">Its level beside the other sounds; 1 is all that a loudspeaker can give.</param>
    public static Sound Record(
        float seconds, float peak, int takes, Func<Wave, Dice, Wave> describe, [CallerMemberName] string name = "")
    {
        return new(name, seconds, Take, takes);

        float[] Take(int number)
        {
            var wave = describe(new(seconds), DiceFor(name, number)).HighPass(LowestHertz);
            return new Wave(seconds).Add(wave, peak).Faded(RiseSeconds, seconds * FallShare).Samples;
        }
    }

    /// <summary>The sound of a place, in stereo, to be played round and round.</summary>
    public static Sound Loop(Func<Soundscape, Soundscape> describe, [CallerMemberName] string name = "") =>
        new(name, Soundscape.Seconds, take => describe(new(DiceFor(name, take))).Interleaved()) { Channels = 2 };

    static Dice DiceFor(string name, int take) => new(name.Aggregate(take, (seed, letter) => seed * 31 + letter));
}
