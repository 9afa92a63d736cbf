using Stillhunt.Content.Sounds.Synthesis;

namespace Stillhunt.Content.Sounds;

/// <summary>The wings and voices of the birds that are in the scene.</summary>
public static class BirdSounds
{
    // A take-off is played at a tenth of its volume, so these two are made as loud as they can be.
    public static Sound QuickWings { get; } = Studio.Record(seconds: 1.1f, peak: 0.95f, takes: 2,
        (wave, dice) => wave.Add(Wingbeats(dice, 13, [0.055f, 0.085f], 1500), 1).Overdriven(1.5f));

    public static Sound ClappingWings { get; } = Studio.Record(seconds: 1.4f, peak: 0.95f, takes: 2,
        (wave, dice) => wave
            .Add(Wingbeats(dice, 10, [0.1f, 0.14f], 900), 1)
            .AddSeries(3, 0.104f, [0.9f, 0.4f], _ => Wave.Knock(dice, 0.04f, 950, 1700, 3800), at: 0.015f)
            .Overdriven(1.5f));

    /// <summary>A burst of wings, and the cock's rusty two-note cackle as he climbs.</summary>
    public static Sound PheasantFlush { get; } = Studio.Record(seconds: 2, peak: 0.6f, takes: 3, (wave, dice) => wave
        .Add(Wingbeats(dice, 26, [0.04f, 0.07f], 620), 1)
        .AddSeries(4, [0.3f, 0.4f], [1, 0.85f, 0.4f], at: 0.12f, layer: _ => new Wave(0.26f)
            .Add(Cackle(dice, 0.1f, 760), 0.8f)
            .Add(Cackle(dice, 0.08f, 900), 1, at: 0.13f))
        .Echoing(0.5f, 0.08f));

    /// <summary>A falling run of quacks. A duck repeats it without a break, so it ends with a long rest.</summary>
    public static Sound Quack { get; } = Studio.Record(seconds: 4.5f, peak: 0.5f, takes: 5, (wave, dice) => wave
        .AddSeries(dice.Whole(2, 6), [0.29f, 0.21f], [1, 0.8f, 0.4f], at: dice.Between(0, 0.5f), layer: late => Wave
            .Buzz(dice, 0.21f - 0.07f * late, Curve.Through([205, 250, 235, 180]) * (1 - 0.12f * late), 0.16f)
            .Voiced(([750, 1150, 1100, 850], 1), ([1500, 1950, 1750], 0.8f), (2900, 0.45f))
            .Overdriven(1.6f).Faded(0.015f, 0.06f))
        .Echoing(0.6f, 0.08f));

    /// <summary>One goose's part in the talk of a flock. It may be looped.</summary>
    public static Sound Honks { get; } = Studio.Record(seconds: 5, peak: 0.4f, takes: 7, (wave, dice) =>
    {
        var hertz = dice.Between(370, 500);
        return wave.AddSeries(3, Curve.Wandering(dice, 3, 0.35f, 1.1f), [1, 0.6f, 0.8f], at: dice.Between(0, 1.8f),
            layer: _ => Honk(dice, hertz, dice.Between(0.17f, 0.25f)).Echoing(0.6f, 0.12f));
    });

    /// <summary>The hunter's reed call: two long honks, then a quick cluck.</summary>
    public static Sound GooseDecoy { get; } = Studio.Record(seconds: 2.4f, peak: 0.4f, takes: 2, (wave, dice) => wave
        .AddSeries(2, 0.52f, 1, _ => Honk(dice, 390, 0.36f))
        .AddSeries(3, 0.2f, [0.9f, 0.7f], _ => Honk(dice, 420, 0.14f), at: 1.08f)
        .Echoing(1, 0.12f));

    public static Sound TrillingSong { get; } = Studio.Record(seconds: 2.4f, peak: 0.25f, takes: 2,
        (wave, dice) => wave.Add(Wildlife.Finch(dice), 1));

    public static Sound WarblingSong { get; } = Studio.Record(seconds: 2.6f, peak: 0.25f, takes: 3,
        (wave, dice) => wave.Add(Wildlife.Blackbird(dice), 1));

    static Wave Wingbeats(Dice dice, int count, Curve apart, float hertz) =>
        new Wave(count * apart.At(1) + 0.1f).AddSeries(count, apart, [0.8f, 1, 0.6f, 0.3f, 0.1f], _ => new Wave(0.1f)
            .Add(Wave.Hiss(dice, 0.1f).BandPass([hertz * 1.5f, hertz * 0.6f]).Struck(0.012f, 0.016f), 1)
            .Add(Wave.Hiss(dice, 0.1f).BandPass(hertz / 5, 2).Struck(0.015f, 0.02f), 0.7f));

    static Wave Cackle(Dice dice, float seconds, float hertz) =>
        Wave.Buzz(dice, seconds, [hertz * 0.8f, hertz, hertz * 0.85f], 0.35f)
            .Voiced((1050, 0.8f), (2000, 1), (3300, 0.5f)).Overdriven(2).Faded(0.008f, 0.03f);

    // The voice starts low and breaks upwards.
    static Wave Honk(Dice dice, float hertz, float seconds) =>
        Wave.Buzz(dice, seconds, Curve.Through([0.56f, 0.6f, 1, 1.05f, 1.03f, 1, 0.88f]) * hertz, 0.06f)
            .Voiced(([650, 950, 900], 1), ([1300, 1750, 1650], 0.8f), (2700, 0.4f))
            .Overdriven(1.8f).Shaped([0.4f, 1, 1, 0.8f]).Faded(0.015f, 0.04f);
}
