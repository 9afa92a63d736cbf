/*
 * Makes the spawner for a habitat of pigeons, brindlets, partridges, pheasants or ducks. The
 * species picks the script, which gets the site, the hunter's weapon, the habitat's count and its
 * birds from Birds, and is stored in the hunt as well as returned.
 */
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.Animals.Birds.Perching;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;
using static Stillhunt.Content.Herds.Birds;

namespace Stillhunt.Content.Herds;

/// <summary>The flocks of the birds that come without being called.</summary>
sealed class BirdFlocks : IHerdSheet
{
    /// <summary>
    /// For other species the answer is null and nothing in the hunt changes.
    /// </summary>
    public Spawner? SpawnerFor(Habitat habitat, SceneObject place, SpawnSite site)
    {
        var (hunt, weapon, size) = (site.Hunter.Hunt, site.Hunter.Weapon, habitat.Count);
        // Ducks differ from the rest: they take a single template instead of a stock of kinds, and
        // the ends of their swim from the habitat. That habitat has to be a DuckWater, or the cast
        // throws.
        return habitat.Species switch
        {
            Species.Pigeon => hunt.spawnPigeon = new PigeonSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Pigeon) },
            Species.Brindlet => hunt.spawnBrindlet = new BrindletSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(Brindlet) },
            Species.Partridge => hunt.spawnPartridge = new PartridgeSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(GrayPartridge, RedLeggedPartridge) },
            Species.Pheasant => hunt.spawnPheasant = new PheasantSpawnScript
            { Site = site, weaponController = weapon, Size = size, Stock = new(CockPheasant, HenPheasant) },
            Species.Duck => hunt.spawnDuck = new DuckSpawnScript
            {
                Site = site,
                weaponController = weapon,
                Size = size,
                birdPrefab = Duck,
                positionWaterEnd = ((DuckWater)habitat).SwimEnds,
            },
            _ => null,
        };
    }
}
