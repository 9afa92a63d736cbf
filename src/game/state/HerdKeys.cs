using static Stillhunt.Game.State.Global;

namespace Stillhunt.Game.State;

/// <summary>Where a species' herd is saved. These are prefixes until <see cref="On"/> gives them a map.</summary>
/// <param name="Count">How many were alive.</param>
/// <param name="Time">The hunt clock at the save.</param>
/// <param name="Second">The countdown to the next revival. A herd that has this key has been saved before.</param>
public sealed record HerdKeys(string Count, string Time, string Second)
{
    /// <summary>Also the pigeons': on a map with both, the two flocks would be saved over each other.</summary>
    public static HerdKeys Brindlet { get; } =
        new(PARAMETER_BRINNDLET_COUNT_LIVE_BIRD, PARAMETER_BRINNDLET_TIME, PARAMETER_BRINNDLET_COUNT_SECOND);

    public static HerdKeys Goose { get; } =
        new(PARAMETER_GOOSE_COUNT_LIVE_BIRD, PARAMETER_GOOSE_TIME, PARAMETER_GOOSE_COUNT_SECOND);

    public static HerdKeys Hare { get; } =
        new(PARAMETER_HARE_COUNT_LIVE_HARE, PARAMETER_HARE_TIME, PARAMETER_HARE_COUNT_SECOND);

    public static HerdKeys Boar { get; } =
        new(PARAMETER_BOAR_COUNT_LIVE_BOAR, PARAMETER_BOAR_TIME, PARAMETER_BOAR_COUNT_SECOND);

    public static HerdKeys Fox { get; } =
        new(PARAMETER_FOX_COUNT_LIVE_FOX, PARAMETER_FOX_TIME, PARAMETER_FOX_COUNT_SECOND);

    public static HerdKeys Calf { get; } =
        new(PARAMETER_CALF_COUNT_LIVE_CALF, PARAMETER_CALF_TIME, PARAMETER_CALF_COUNT_SECOND);

    public static HerdKeys Moose { get; } =
        new(PARAMETER_MOOSE_COUNT_LIVE_MOOSE, PARAMETER_MOOSE_TIME, PARAMETER_MOOSE_COUNT_SECOND);

    public static HerdKeys Bear { get; } =
        new(PARAMETER_BEAR_COUNT_LIVE_BEAR, PARAMETER_BEAR_TIME, PARAMETER_BEAR_COUNT_SECOND);

    public static HerdKeys Wolf { get; } =
        new(PARAMETER_WOLF_COUNT_LIVE_WOLF, PARAMETER_WOLF_TIME, PARAMETER_WOLF_COUNT_SECOND);

    public static HerdKeys Deer { get; } =
        new(PARAMETER_DEER_COUNT_LIVE_DEER, PARAMETER_DEER_TIME, PARAMETER_DEER_COUNT_SECOND);

    public static HerdKeys Duck { get; } =
        new(PARAMETER_DUCK_COUNT_LIVE_BIRD, PARAMETER_DUCK_TIME, PARAMETER_DUCK_COUNT_SECOND);

    public static HerdKeys Pheasant { get; } =
        new(PARAMETER_PHEASANT_COUNT_LIVE_PHEASANT, PARAMETER_PHEASANT_TIME, PARAMETER_PHEASANT_COUNT_SECOND);

    public static HerdKeys Partridge { get; } =
        new(PARAMETER_PARTRIDGE_COUNT_LIVE_PARTRIDGE, PARAMETER_PARTRIDGE_TIME, PARAMETER_PARTRIDGE_COUNT_SECOND);

    /// <summary>Every map keeps its own herd.</summary>
    public HerdKeys On(string map) => new(Count + map, Time + map, Second + map);
}
