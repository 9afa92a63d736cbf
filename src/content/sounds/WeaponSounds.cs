using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>What the guns sound like. The larger the charge, the deeper the blast and the longer it rolls.</summary>
public static class WeaponSounds
{
    public static Sound SmoothboreShot { get; } = Studio.Record(seconds: 2.2f, peak: 0.8f, takes: 2,
        (wave, dice) => Report(wave, dice, crack: 0.35f, blastHertz: 1500, blastSeconds: 0.075f, thumpHertz: 105));

    public static Sound Shot223 { get; } = Studio.Record(seconds: 1.9f, peak: 0.75f, takes: 2,
        (wave, dice) => Report(wave, dice, crack: 1.3f, blastHertz: 3400, blastSeconds: 0.035f, thumpHertz: 170));

    public static Sound Shot308 { get; } = Studio.Record(seconds: 2.6f, peak: 0.85f, takes: 2,
        (wave, dice) => Report(wave, dice, crack: 1.1f, blastHertz: 2400, blastSeconds: 0.06f, thumpHertz: 125));

    public static Sound Shot338 { get; } = Studio.Record(seconds: 3.4f, peak: 0.92f, takes: 2,
        (wave, dice) => Report(wave, dice, crack: 1.1f, blastHertz: 1900, blastSeconds: 0.1f, thumpHertz: 88));

    /// <summary>Brass touches steel, slides home and is caught.</summary>
    public static Sound CartridgeIn { get; } = Studio.Record(seconds: 0.3f, peak: 0.35f, takes: 3, (wave, dice) => wave
        .Add(Wave.Knock(dice, 0.06f, 2900, 4700, 7300), 0.4f)
        .Add(Wave.Hiss(dice, 0.1f).BandPass([1800, 3600], 3).Faded(0.05f, 0.02f), 0.25f, at: 0.02f)
        .Add(Wave.Knock(dice, 0.11f, 310, 740, 1500), 0.8f, at: 0.115f)
        .Add(Wave.Knock(dice, 0.1f, 2100, 3500, 5900, 8200), 1, at: 0.13f));

    /// <summary>A sleeve against the stock and the sling on its swivel. It may be looped.</summary>
    public static Sound Carrying { get; } = Studio.Record(seconds: 9, peak: 0.03f, takes: 2, (wave, dice) => wave
        .AddSeries(4, Curve.Wandering(dice, 3, 1.7f, 2.5f), [1, 0.35f, 0.6f, 0.3f], _ => Cloth(dice))
        .Add(Wave.Knock(dice, 0.07f, 2400, 3900), 0.4f, at: dice.Between(0.2f, 0.4f)));

    static Wave Cloth(Dice dice) => Wave.Hiss(dice, dice.Between(0.5f, 0.9f))
        .BandPass([900, 2200, 1200]).Shaped(Curve.Wandering(dice, 14, 0.3f, 1)).Faded(0.15f, 0.35f);

    /// <param name="crack">The level of the bullet's shock wave beside the muzzle's blast. Shot has hardly any.</param>
    static Wave Report(Wave wave, Dice dice, float crack, float blastHertz, float blastSeconds, float thumpHertz)
    {
        var seconds = blastSeconds * 7;
        var bang = new Wave(seconds)
            .Add(Wave.Hiss(dice, 0.08f).HighPass(1800).Struck(0.0002f, 0.009f), crack)
            .Add(Wave.Hiss(dice, seconds).LowPass(Curve.Through([1.6f, 0.5f, 0.25f, 0.15f]) * blastHertz)
                .Struck(0.0006f, blastSeconds), 1)
            .Add(Wave.Tone(seconds, Curve.Through([1, 0.4f, 0.3f]) * thumpHertz)
                .Struck(0.001f, blastSeconds), 0.5f)
            .Overdriven(3);

        // The land answers: first the nearest trees one by one, then everything far off in one roll.
        var roll = Wave.Hiss(dice, wave.Seconds).LowPass([blastHertz * 0.7f, 750, 480, 320, 220])
            .Shaped(Curve.Wandering(dice, 26, 0.35f, 1)).Struck(0.07f, wave.Seconds / 3.3f);
        return wave
            .Add(bang, 1)
            .AddSeries(4, Curve.Wandering(dice, 3, 0.16f, 0.36f), [0.22f, 0.11f, 0.05f], at: dice.Between(0.19f, 0.26f),
                layer: far => bang.Copy().LowPass(float.Lerp(1400, 500, far)).HighPass(140).Faded(0.015f, 0.05f))
            .Add(roll, 0.32f);
    }
}
