using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>What each place sounds like: stereo loops, to be played without a reach.</summary>
public static class Airs
{
    /// <summary>A mown meadow on a fine day.</summary>
    public static Sound Range { get; } = Studio.Loop(air => air
        .Bed(level: 0.05f, lull: 0.45f, Wind)
        .Bed(level: 0.012f, lull: 0.1f, Leaves)
        .Calls(2, 0.016f, Wildlife.Lark)
        .Calls(3, 0.025f, Wildlife.Finch)
        .Calls(4, 0.005f, Wildlife.Cricket));

    /// <summary>Dry wind, running sand, and cicadas in the palms.</summary>
    public static Sound Kuwait { get; } = Studio.Loop(air => air
        .Bed(level: 0.07f, lull: 0.3f, Wind)
        .Bed(level: 0.015f, lull: 0, (dice, seconds) => Wave.Crackle(dice, seconds, 5000).BandPass(4200))
        .Bed(level: 0.014f, lull: 0, (dice, seconds) => Whistling(dice, seconds, 620))
        .Calls(4, 0.02f, Wildlife.Cicada)
        .Calls(1, 0.03f, Wildlife.Dove));

    /// <summary>A marsh waking up.</summary>
    public static Sound Hungary { get; } = Studio.Loop(air => air
        .Bed(level: 0.035f, lull: 0.6f, Wind)
        .Bed(level: 0.013f, lull: 0.2f, Leaves)
        .Calls(22, 0.08f, Wildlife.Frog)
        .Calls(7, 0.007f, Wildlife.Cricket)
        .Calls(1, 0.035f, Wildlife.Cuckoo)
        .Calls(1, 0.012f, Wildlife.Lark));

    /// <summary>Dry leaves overhead, and a woodpecker deep in the wood.</summary>
    public static Sound Poland { get; } = Studio.Loop(air => air
        .Bed(level: 0.04f, lull: 0.4f, Wind)
        .Bed(level: 0.035f, lull: 0.1f, Leaves)
        .Calls(2, 0.11f, Wildlife.Woodpecker)
        .Calls(3, 0.013f, Wildlife.Tit)
        .Calls(1, 0.06f, Wildlife.Raven)
        .Calls(1, 0.03f, Wildlife.Dove));

    /// <summary>Still water, a thrush in the spruces, a diver far out on the lake.</summary>
    public static Sound Sweden { get; } = Studio.Loop(air => air
        .Bed(level: 0.016f, lull: 0.2f, Needles)
        .Bed(level: 0.03f, lull: 0.6f, Wind)
        .Calls(13, 0.03f, Lapping)
        .Calls(5, 0.024f, Wildlife.Blackbird)
        .Calls(1, 0.032f, Wildlife.Diver));

    /// <summary>The river fills the valley, and a hawk hangs over it.</summary>
    public static Sound Canada { get; } = Studio.Loop(air => air
        .Bed(level: 0.035f, lull: 0.85f, Rapids)
        .Bed(level: 0.025f, lull: 0.7f, Bubbles)
        .Bed(level: 0.04f, lull: 0.3f, Wind)
        .Calls(1, 0.03f, Wildlife.Hawk)
        .Calls(2, 0.018f, Wildlife.Finch));

    /// <summary>Wind in bare larches, and little that lives.</summary>
    public static Sound Siberia { get; } = Studio.Loop(air => air
        .Bed(level: 0.07f, lull: 0.3f, Wind)
        .Bed(level: 0.025f, lull: 0.1f, Needles)
        .Bed(level: 0.022f, lull: 0, (dice, seconds) => Whistling(dice, seconds, 850))
        .Calls(1, 0.045f, Wildlife.Howl)
        .Calls(1, 0.07f, Wildlife.Raven));

    static Wave Wind(Dice dice, float seconds) =>
        Wave.Hiss(dice, seconds).LowPass(Curve.Wandering(dice, 7, 220, 560)).HighPass(60);

    static Wave Whistling(Dice dice, float seconds, float hertz) =>
        Wave.Hiss(dice, seconds).BandPass(Curve.Wandering(dice, 6, 0.75f, 1.4f) * hertz, 22).LowPass(hertz * 2);

    static Wave Leaves(Dice dice, float seconds) =>
        Wave.Crackle(dice, seconds, 9000).BandPass(3000, 0.8f).LowPass(6000)
            .Shaped(Curve.Wandering(dice, 50, 0.55f, 1));

    static Wave Needles(Dice dice, float seconds) =>
        Wave.Hiss(dice, seconds).BandPass(Curve.Wandering(dice, 5, 700, 1300)).LowPass(3000);

    static Wave Rapids(Dice dice, float seconds) =>
        Wave.Hiss(dice, seconds).BandPass(900, 0.5f).LowPass(4500).Shaped(Curve.Wandering(dice, 160, 0.7f, 1));

    // A bubble rings, and its pitch rises as it nears the surface.
    static Wave Bubbles(Dice dice, float seconds)
    {
        const int PerSecond = 70;
        var count = (int)(seconds * PerSecond);
        return new Wave(seconds).AddSeries(
            count, Curve.Wandering(dice, count, 0, 2f / PerSecond), Curve.Wandering(dice, count, 0.05f, 1),
            _ => Wave.Tone(0.04f, Curve.Through([1, 1.35f]) * dice.Between(450, 2000)).Struck(0.002f, 0.008f));
    }

    static Wave Lapping(Dice dice) => new Wave(1.6f)
        .Add(Wave.Hiss(dice, 1.6f).BandPass([350, 900, 600], 1.5f).LowPass(2500), 1)
        .Add(Bubbles(dice, 1.6f), 0.6f)
        .Faded(0.5f, 1);
}
