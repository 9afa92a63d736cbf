/*
 * Mixes footsteps for four grounds from a thud or wooden knocks, with noise layers under a
 * heel-and-toe curve. Each property gives Studio.Record a recipe, run per take with dice seeded
 * from the property's name and the take number, so renaming one changes its sound. Layer levels
 * only weigh against each other, because Record scales the mix to its peak.
 */
using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>A boot coming down: the heel's thud, and what the sole crushes as it rolls forward.</summary>
public static class Footsteps
{
    const int Takes = 7;

    public static Sound OnGround { get; } = Studio.Record(seconds: 0.36f, peak: 0.14f, Takes, (wave, dice) => wave
        .Add(Thud(dice, 190), 1)
        .Add(Wave.Hiss(dice, 0.3f).BandPass([1500, 2800], 0.8f).Shaped(HeelAndToe(dice)), 0.22f)
        .Add(Wave.Crackle(dice, 0.28f, 420).BandPass(2400).Shaped(HeelAndToe(dice)), 0.6f));

    public static Sound OnSnow { get; } = Studio.Record(seconds: 0.42f, peak: 0.16f, Takes, (wave, dice) => wave
        .Add(Thud(dice, 150), 0.6f)
        .Add(Wave.Crackle(dice, 0.36f, 1500).BandPass([900, 1700], 1.6f).Shaped(HeelAndToe(dice)), 1)
        .Add(Wave.Buzz(dice, 0.2f, [70, 130], 0.9f).Voiced((750, 1), (1900, 0.6f))
            .Faded(0.08f, 0.08f), 0.4f, at: 0.08f));

    public static Sound OnSand { get; } = Studio.Record(seconds: 0.42f, peak: 0.11f, Takes, (wave, dice) => wave
        .Add(Thud(dice, 140), 0.8f)
        .Add(Wave.Hiss(dice, 0.38f).BandPass([700, 1500, 1000], 0.7f).Shaped(HeelAndToe(dice)), 0.6f)
        .Add(Wave.Crackle(dice, 0.38f, 3000).BandPass(4500).Shaped(HeelAndToe(dice)), 0.3f));

    /// <summary>
    /// Echoing lengthens the wave to 0.85 s; Record keeps the first 0.5 s and fades out its last
    /// tenth.
    /// </summary>
    public static Sound OnWood { get; } = Studio.Record(seconds: 0.5f, peak: 0.17f, Takes, (wave, dice) => wave
        .Add(Wave.Knock(dice, 0.2f, 112, 205, 390, 860), 1)
        .Add(Wave.Knock(dice, 0.12f, 180, 340, 620, 1500), 0.45f, at: dice.Between(0.07f, 0.1f))
        .Add(Wave.Hiss(dice, 0.15f).BandPass(1900).Shaped(HeelAndToe(dice)), 0.06f)
        .Echoing(0.35f, 0.12f));

    static Wave Thud(Dice dice, float hertz) =>
        Wave.Hiss(dice, 0.2f).BandPass(hertz * dice.Between(0.85f, 1.15f), 1.5f).LowPass(600).Struck(0.008f, 0.03f);

    /// <summary>
    /// Points lie a seventh apart: heel at 1/7, dip at 2/7, toe at 3/7. Drawn from 0.5 up, the toe
    /// stays above the 0.45 dip.
    /// </summary>
    static Curve HeelAndToe(Dice dice) => [0, 1, 0.45f, dice.Between(0.5f, 0.9f), 0.4f, 0.15f, 0.05f, 0];
}
