/*
 * Builds animal calls as new waves, with pitches, counts or timing drawn from the dice passed in.
 * Whistled voices go through Note, while harsher ones shape a buzz, a knock or a hiss directly.
 * Series are laid into a wave of fixed length that drops whatever passes its end, so a change to a
 * count or a gap must still fit. Echoing returns a new, longer wave, so it comes last and its
 * result is what must be returned.
 */
using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>The calls of creatures that are heard and never seen, each with the echo of its distance.</summary>
static class Wildlife
{
    /// <summary>
    /// At or below this base pitch Note drives the tone fully; above it the drive shrinks in
    /// proportion, to 0.125 at 5600 Hz.
    /// </summary>
    const float FullVoiceHertz = 700;

    /// <summary>A trill that steps down and speeds up, and ends in a flourish.</summary>
    public static Wave Finch(Dice dice)
    {
        // Drawn once, so that the whole song keeps to one pitch and only the bends move it.
        var hertz = dice.Between(4300, 5200);
        // The parts follow without overlap: the slow notes end at 0.53 s, the quick ones run from
        // 0.6 to 1.17 s, and the flourish from 1.25 to 1.55 s.
        return new Wave(1.8f)
            .AddSeries(5, 0.115f, [0.3f, 0.8f], _ => Note(0.07f, hertz, [1.25f, 0.95f, 0.9f]))
            .AddSeries(8, 0.075f, [0.8f, 1], _ => Note(0.045f, hertz, [0.6f, 0.9f, 0.7f]), at: 0.6f)
            .Add(Note(0.3f, hertz, [0.6f, 1.15f, 0.7f, 0.95f, 0.6f, 0.5f]), 1, at: 1.25f)
            .Echoing(0.7f, 0.2f);
    }

    /// <summary>A few fluted notes, never the same twice, and a thin twitter.</summary>
    public static Wave Blackbird(Dice dice) => new Wave(1.9f)
        .AddSeries(5, Curve.Wandering(dice, 4, 0.2f, 0.28f), [0.6f, 1, 0.8f],
            _ => Note(dice.Between(0.11f, 0.2f), dice.Between(1700, 2700), Curve.Wandering(dice, 3, 0.85f, 1.2f)))
        .AddSeries(5, 0.06f, [0.4f, 0.2f], _ => Note(0.045f, dice.Between(4500, 6500), [1.1f, 0.8f]), at: 1.4f)
        .Echoing(0.9f, 0.25f);

    /// <summary>
    /// Even at the widest gap the last note ends by 45 * 0.088 + 0.055 = 4.015 s, inside the 4.2.
    /// </summary>
    public static Wave Lark(Dice dice) => new Wave(4.2f)
        .AddSeries(46, Curve.Wandering(dice, 9, 0.06f, 0.088f), [0.2f, 1, 0.7f, 1, 0.2f],
            _ => Note(0.055f, dice.Between(3000, 5200), [dice.Between(0.8f, 1.2f), 1, dice.Between(0.8f, 1.2f)]))
        .Echoing(0.4f, 0.15f);

    public static Wave Tit(Dice dice) => new Wave(1.7f)
        .AddSeries(dice.Whole(3, 4), 0.38f, 1, _ => new Wave(0.32f)
            .Add(Note(0.1f, 5600, [1.05f, 1, 1]), 0.7f)
            .Add(Note(0.14f, 3900, [1, 1, 0.96f]), 1, at: 0.16f))
        .Echoing(0.8f, 0.25f);

    /// <summary>
    /// Four calls end by 3 * 1.2 + 0.7 = 4.3 s, which leaves room in the 5.
    /// </summary>
    public static Wave Cuckoo(Dice dice) => new Wave(5)
        .AddSeries(dice.Whole(3, 4), 1.2f, 1, _ => new Wave(0.7f)
            .Add(Note(0.16f, 680, [0.93f, 1.02f, 0.97f]), 1)
            .Add(Note(0.28f, 545, [1, 1, 0.98f]), 0.9f, at: 0.33f))
        .Echoing(1.6f, 0.45f);

    public static Wave Dove(Dice dice)
    {
        // Both phrases share this pitch, so they sound like one bird.
        var hertz = dice.Between(470, 530);
        return new Wave(4).AddSeries(2, 1.9f, 1, _ => new Wave(1.5f)
            .Add(Note(0.22f, hertz, [0.9f, 1.03f, 1]), 0.7f)
            .Add(Note(0.55f, hertz, [0.95f, 1.1f, 1.04f, 0.92f]).Pulsing(27, 0.3f), 1, at: 0.32f)
            .Add(Note(0.18f, hertz, [0.98f, 0.88f]), 0.6f, at: 1.1f)).Echoing(1, 0.3f);
    }

    /// <summary>
    /// The gap is drawn once per call, so the croaks come evenly; pulsing at a depth of 0.6
    /// roughens them by dipping to 40% of their level.
    /// </summary>
    public static Wave Raven(Dice dice) => new Wave(2)
        .AddSeries(dice.Whole(2, 3), dice.Between(0.45f, 0.6f), [1, 0.7f], _ => Wave
            .Buzz(dice, 0.25f, [270, 340, 310, 240], 0.3f).Voiced((950, 1), (1500, 0.7f))
            .Pulsing(65, 0.6f).LowPass(2400).Faded(0.03f, 0.1f))
        .Echoing(1.6f, 0.4f);

    /// <summary>
    /// The gaps shrink from 62 towards 45 ms, so the drumming speeds up as it fades. Each knock
    /// lasts 40 ms and is over before the next.
    /// </summary>
    public static Wave Woodpecker(Dice dice) => new Wave(1)
        .AddSeries(15, [0.062f, 0.045f], [1, 0.9f, 0.2f], _ => Wave.Knock(dice, 0.04f, 720, 1250))
        .Echoing(1.4f, 0.4f);

    /// <summary>The diver's wail across a lake: a long note that breaks upwards and sinks back.</summary>
    public static Wave Diver(Dice dice) =>
        Note(2.4f, dice.Between(620, 680), [0.9f, 1, 1.01f, 1.02f, 1.48f, 1.52f, 1.52f, 1.5f, 1.48f, 1.3f, 1.26f])
            .Echoing(2.5f, 0.6f);

    public static Wave Hawk(Dice dice) =>
        Wave.Buzz(dice, 1.1f, [2300, 2950, 2850, 2650, 2400, 2100], 0.12f).BandPass(2700, 2)
            .Shaped([1, 1, 0.5f, 0.2f]).Faded(0.06f, 0.4f).Echoing(1.8f, 0.4f);

    public static Wave Howl(Dice dice) =>
        Note(3.6f, dice.Between(390, 450), [0.68f, 0.98f, 1.06f, 1.08f, 1.05f, 1.06f, 1, 0.85f, 0.8f, 0.7f])
            .Echoing(3, 0.7f);

    public static Wave Frog(Dice dice)
    {
        // One throat for all the croaks: at 1500 Hz it rings at 600 and 1500.
        var hertz = dice.Between(1100, 1900);
        return new Wave(2).AddSeries(dice.Whole(2, 6), dice.Between(0.22f, 0.32f), [0.6f, 1, 0.7f], _ => Wave
            .Buzz(dice, 0.16f, [48, 66], 0.1f).Voiced((hertz * 0.4f, 0.6f), (hertz, 1))
            .LowPass(2600).Faded(0.04f, 0.03f))
            .Echoing(0.6f, 0.25f);
    }

    public static Wave Cricket(Dice dice)
    {
        // Three whole pulses fit into 0.1 s, and at full depth each starts and ends in silence, so
        // the chirp needs no fade. It can be shared by all twelve layers because mixing only reads
        // it.
        var chirp = Wave.Tone(0.1f, dice.Between(4200, 4900)).Pulsing(30, 1);
        return new Wave(5).AddSeries(12, dice.Between(0.3f, 0.42f), [0.4f, 1, 1, 0.4f], _ => chirp);
    }

    /// <summary>
    /// The fades take 4 s together, so even the shortest song of 5 s has a second at full level.
    /// </summary>
    public static Wave Cicada(Dice dice) =>
        Wave.Hiss(dice, dice.Between(5, 8)).BandPass([5200, 6100, 6100, 5500], 9).HighPass(4000)
            .Pulsing(dice.Between(70, 100), 0.8f).Faded(2.5f, 1.5f);

    // Low voices have overtones; high ones are pure whistles.
    static Wave Note(float seconds, float hertz, Curve bend) => Wave.Tone(seconds, bend * hertz)
        .Overdriven(MathF.Min(1, FullVoiceHertz / hertz)).Faded(seconds * 0.2f, seconds * 0.35f);
}
