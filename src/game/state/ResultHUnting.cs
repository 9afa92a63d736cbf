/*
 * Holds a kill counter and a carcass counter for each animal, and one wound penalty. Callers reach
 * a counter by species name through Killed or Collected, which hand back the field itself from one
 * shared switch. ResultHuntingManager counts into these fields and stores the object as JSON, so
 * renaming a field loses its count from a tally saved before.
 */
namespace Stillhunt.Game.State;

/// <summary>One hunt's tally: "All" were killed, "Take" collected. Stored by these names, in this order.</summary>
public sealed class ResultHUnting
{
    public int countBoarAll, countBoarTake;
    public int countHareAll, countHareTake;
    public int countBrindletAll, countBrindletTake;
    public int countDuckAll, countDuckTake;
    public int countGooseAll, countGooseTake;
    public int countFoxAll, countFoxTake;
    public int countCalfAll, countCalfTake;
    public int countMooseAll, countMooseTake;
    public int countBearAll, countBearTake;
    public int countDeerAll, countDeerTake;
    public int countWolfAll, countWolfTake;
    public int countPheasantAll, countPheasantTake;
    public int countPartridgeAll, countPartridgeTake;
    public int countPigeonAll, countPigeonTake;

    /// <summary>The penalty for the animals that were wounded and left alive.</summary>
    public int countWounded;

    /// <summary>The kill counter of one of <see cref="Species.All"/>.</summary>
    public ref int Killed(string species) => ref Counter(species, killed: true);

    /// <summary>The carcass counter of one of <see cref="Species.All"/>.</summary>
    public ref int Collected(string species) => ref Counter(species, killed: false);

    /// <summary>
    /// Returns a reference to the field, not its value, so that Killed("fox")++ raises countFoxAll
    /// in place. The counters must stay fields for this, since a property cannot be returned by
    /// reference. A species added to Species.All needs a case here too, because GetExp asks for the
    /// kills of each name in that list.
    /// </summary>
    ref int Counter(string species, bool killed)
    {
        switch (species)
        {
            case Species.Boar: return ref killed ? ref countBoarAll : ref countBoarTake;
            case Species.Hare: return ref killed ? ref countHareAll : ref countHareTake;
            case Species.Brindlet: return ref killed ? ref countBrindletAll : ref countBrindletTake;
            case Species.Duck: return ref killed ? ref countDuckAll : ref countDuckTake;
            case Species.Goose: return ref killed ? ref countGooseAll : ref countGooseTake;
            case Species.Fox: return ref killed ? ref countFoxAll : ref countFoxTake;
            case Species.Calf: return ref killed ? ref countCalfAll : ref countCalfTake;
            case Species.Moose: return ref killed ? ref countMooseAll : ref countMooseTake;
            case Species.Bear: return ref killed ? ref countBearAll : ref countBearTake;
            case Species.Deer: return ref killed ? ref countDeerAll : ref countDeerTake;
            case Species.Wolf: return ref killed ? ref countWolfAll : ref countWolfTake;
            case Species.Pheasant: return ref killed ? ref countPheasantAll : ref countPheasantTake;
            case Species.Partridge: return ref killed ? ref countPartridgeAll : ref countPartridgeTake;
            case Species.Pigeon: return ref killed ? ref countPigeonAll : ref countPigeonTake;
            // The range's targets, such as "plate", would end here, which is why the manager
            // checks a name against Species.All before counting.
            default: throw new ArgumentException($"\"{species}\" is not counted.", nameof(species));
        }
    }
}
