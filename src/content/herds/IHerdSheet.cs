using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Content.Herds;

/// <summary>How a family of species is put on the maps. It is found by itself, and asked about every habitat.</summary>
public interface IHerdSheet
{
    /// <summary>Makes the habitat's spawner and tells the hunt of it. For another family's species it gives null.</summary>
    /// <param name="place">The object that the spawner will be put on, on the ground amid the habitat.</param>
    Spawner? SpawnerFor(Habitat habitat, SceneObject place, SpawnSite site);
}
