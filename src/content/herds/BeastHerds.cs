/*
 * Makes the spawner for a habitat of four-legged animals. SpawnerFor picks the script by species
 * and gives it the site, the hunter's weapon, the habitat's count and a stock of kinds from
 * Beasts. The same spawner is both stored in the hunt, under its species, and returned. Wolves and
 * boars need one step more, which Pack and RestoredAtHisDeath take.
 */
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Animals.Ground;
using Stillhunt.Game.Animals.Predators;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using static Stillhunt.Content.Herds.Beasts;

namespace Stillhunt.Content.Herds;

/// <summary>The herds of the four-legged game.</summary>
sealed class BeastHerds : IHerdSheet
{
    /// <summary>Males are the rarer sight.</summary>
    const int MalePercent = 40;

    const int FirstWolfHitPoints = 600;
    const int SecondWolfHitPoints = 500;

    /// <summary>
    /// Null for a species without an arm here, and the hunt is then left as it was. A second
    /// habitat of the same species puts its spawner in the hunt in place of the first one's.
    /// </summary>
    public Spawner? SpawnerFor(Habitat habitat, SceneObject place, SpawnSite site)
    {
        var (hunt, weapon, size) = (site.Hunter.Hunt, site.Hunter.Weapon, habitat.Count);
        // A wolf habitat has to be a HomeRange, which carries the coats, or the cast throws.
        return habitat.Species switch
        {
            Species.Deer => hunt.spawnDeer = new DeerSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Stag, Doe, MalePercent) },
            Species.Moose => hunt.spawnMoose = new MooseSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(MooseBull, MooseCow, MalePercent) },
            Species.Calf => hunt.spawnCalf = new CalfSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Calf) },
            Species.Hare => hunt.spawnHare = new HareSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Hare) },
            Species.Fox => hunt.spawnFox = new FoxSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Fox) },
            Species.Bear => hunt.spawnBear = new BearSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(GrayBear, Grizzly) },
            Species.Wolf => hunt.spawnWolf = new WolfSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = Pack(((HomeRange)habitat).Coats) },
            Species.Boar => hunt.spawnBoar = RestoredAtHisDeath(new()
            { Site = site, weaponController = weapon, Size = size, Stock = new(Boar) }),
            _ => null,
        };
    }

    /// <summary>
    /// Hands the walker the same spawner that the hunt gets. The hunter is reached through the
    /// spawner's own site, so Site must be set before this is called.
    /// </summary>
    static BoarSpawnScript RestoredAtHisDeath(BoarSpawnScript boars)
    {
        boars.Site.Hunter.Walker.boarSpawnScript = boars;
        return boars;
    }

    /// <summary>
    /// Without coats, a black wolf of 600 hit points comes first and a gray one of 500 second. The
    /// coats ("white", "black") give the white wolf 600 and the black one 500. A coat that is not a
    /// key of Wolves throws.
    /// </summary>
    static Stock Pack((string B, string G)? coats)
    {
        var (first, second) = coats ?? ("black", "gray");
        return new(new(Wolves[first], FirstWolfHitPoints), new(Wolves[second], SecondWolfHitPoints));
    }
}
