using Stillhunt.Content.Models.Beasts;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.Animals.Predators;

namespace Stillhunt.Content.Herds;

/// <summary>The four-legged animals. Their names are those by which they know to pass through each other.</summary>
public static class Beasts
{
    const float VoiceReach = 350;

    // Every beast killed at a run gets the same push, so its mass says how far it slides: about its own length.
    const float RunnerMass = 1.3f;

    // A hare is thrown by the shot itself, which pushes many times as hard.
    const float HareMass = 60;

    public static Kind Stag { get; } = new(Of<DeerBMoveScript>("Deer_stag_low", BeastModels.Stag), 900);
    public static Kind Doe { get; } = new(Of<DeerGMoveScript>("Deer_doe_low", BeastModels.Doe), 700);
    public static Kind MooseBull { get; } = new(Of<MooseBMoveScript>("Moose_low", BeastModels.MooseBull), 2200);
    public static Kind MooseCow { get; } = new(Of<MooseGMoveScript>("Moose_cow_low", BeastModels.MooseCow), 1800);
    public static Kind Calf { get; } = new(Of<CalfMoveScript>("Calf_low", BeastModels.Calf), 400);
    public static Kind Boar { get; } = new(Of<BoarMoveScript>("boar", BeastModels.Boar, BeastSounds.BoarGrunt), 1000);
    public static Kind Hare { get; } = new(Of<BeastMoveScript>("hareLow", BeastModels.Hare, mass: HareMass));
    public static Kind Fox { get; } = new(Of<FoxMoveScript>("Fox_low", BeastModels.Fox));

    public static Kind GrayBear { get; } =
        new(Of<BearGrayMoveScript>("bear", BeastModels.GrayBear, BeastSounds.BearGrowl), 2400);

    public static Kind Grizzly { get; } =
        new(Of<BearGrizliMoveScript>("Bear_low_b", BeastModels.Grizzly, BeastSounds.BearGrowl), 3000);

    /// <summary>By their coats. A wolf's hit points go with its place in the pack.</summary>
    public static IReadOnlyDictionary<string, Template> Wolves { get; } = new Dictionary<string, Template>
    {
        ["black"] = Of<WolfBlackMoveScript>("wolf_low", BeastModels.BlackWolf),
        ["gray"] = Of<WolfGrayMoveScript>("wolf_low", BeastModels.GrayWolf, BeastSounds.WolfGrowl),
        ["white"] = Of<WolfWhiteMoveScript>("wolf_low", BeastModels.WhiteWolf, BeastSounds.WolfGrowl),
    };

    static Template Of<TScript>(string name, BeastModel model, Sound? voice = null, float mass = RunnerMass)
        where TScript : AnimalScript, new() => new(name, beast =>
    {
        model.Dress(beast);
        beast.Add(new Body { Mass = mass, MeetsGroundUpright = true, Frozen = Axes.Turning });
        beast.Add(new BoxCollider { Shape = model.StandingBox });
        if (voice is not null)
            beast.Add(new SoundSource { Clip = voice, Reach = VoiceReach });
        beast.Add(new TScript());
    });
}
