namespace Stillhunt.Game.State;

/// <summary>What each kill is worth, and what each level takes.</summary>
public static class Expirience
{
    const int WoundFactor = 3;

    public static IReadOnlyDictionary<string, int> experience { get; } = new Dictionary<string, int>
    {
        [Species.Target] = 10,
        [Species.TargetBoar] = 15,
        [Species.Plate] = 50,
        [Species.Boar] = 30,
        [Species.Hare] = 15,
        [Species.Brindlet] = 10,
        [Species.Pigeon] = 10,
        [Species.Duck] = 15,
        [Species.Goose] = 10,
        [Species.Fox] = 20,
        [Species.Calf] = 25,
        [Species.Moose] = 80,
        [Species.Bear] = 100,
        [Species.Deer] = 60,
        [Species.Wolf] = 50,
        [Species.Pheasant] = 35,
        [Species.Partridge] = 15,
    };

    /// <summary>By level, all the experience that it takes to reach it. The last is out of reach on purpose.</summary>
    public static IReadOnlyList<int> levels { get; } =
        [0, 30, 300, 800, 1600, 3200, 6000, 9000, 12800, 25000, 999999999];

    public static int TopLevel => levels.Count - 1;

    /// <summary>What it costs to leave an animal wounded.</summary>
    public static int WoundPenalty(string species) => WoundFactor * experience[species];
}
