using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>The voices of the dangerous game. The larger the chest, the lower it rings.</summary>
public static class BeastSounds
{
    /// <summary>A snort of alarm, then grunts in time with the first strides.</summary>
    public static Sound BoarGrunt { get; } = Studio.Record(seconds: 1.9f, peak: 0.6f, takes: 3, (wave, dice) => wave
        .Add(Wave.Hiss(dice, 0.26f).Voiced((600, 0.7f), (1500, 1), (2800, 0.5f))
            .Pulsing(42, 0.6f).Struck(0.02f, 0.1f), 0.8f)
        .AddSeries(4, Curve.Wandering(dice, 3, 0.24f, 0.36f), [1, 0.9f, 0.55f], at: 0.24f, layer: _ => Wave
            .Buzz(dice, dice.Between(0.15f, 0.25f), [58, 92, 50], 0.5f)
            .Voiced(([260, 430, 300], 1), ([900, 1150, 850], 0.55f), (2100, 0.2f))
            .Overdriven(1.8f).Faded(0.02f, 0.08f))
        .Echoing(0.5f, 0.08f));

    public static Sound BearGrowl { get; } = Studio.Record(seconds: 2.6f, peak: 0.6f, takes: 2, (wave, dice) => wave
        .Add(Growl(dice, 2.2f, [55, 105, 128, 118, 90, 48], [260, 520, 600, 540, 400, 250], rattleHertz: 23), 1)
        .Echoing(0.6f, 0.1f));

    /// <summary>A low warning that breaks into a snarl, and the snap of the jaws.</summary>
    public static Sound WolfGrowl { get; } = Studio.Record(seconds: 2, peak: 0.55f, takes: 2, (wave, dice) => wave
        .Add(Growl(dice, 0.9f, [88, 110, 100, 125], [380, 480, 520], rattleHertz: 31), 0.7f)
        .Add(Growl(dice, 0.75f, [150, 270, 220, 160, 105], [600, 900, 780, 480], rattleHertz: 36), 1, at: 0.75f)
        .Add(Wave.Knock(dice, 0.06f, 700, 1900, 3400), 0.7f, at: 1.47f)
        .Echoing(0.5f, 0.1f));

    /// <param name="mouth">The lowest pitch at which the mouth rings; it rises as the jaws open.</param>
    static Wave Growl(Dice dice, float seconds, Curve hertz, Curve mouth, float rattleHertz) => new Wave(seconds)
        .Add(Wave.Buzz(dice, seconds, hertz, 0.45f), 1)
        .Add(Wave.Buzz(dice, seconds, hertz * 0.5f, 0.6f), 0.6f)
        .Voiced((mouth * 0.4f, 0.6f), (mouth, 1), (mouth * 2.1f, 0.6f), (mouth * 4.2f, 0.25f))
        .Overdriven(2.5f).Pulsing(rattleHertz, 0.45f)
        .Shaped(Curve.Wandering(dice, 12, 0.7f, 1)).Faded(seconds * 0.08f, seconds * 0.35f);
}
