/*
 * Gives each habitat an object at ground height, a counter on the minimap and its spawner. Geese
 * go through GooseHides, which needs the hunter's rig; the sheets in Families are asked about
 * every habitat as well.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Content.Herds;

/// <summary>Stocks a scene with game.</summary>
public static class Herding
{
    static readonly IHerdSheet[] Families = [.. Sheets.In<IHerdSheet>(typeof(Herding).Assembly)];

    /// <summary>Gives every habitat its spawner and its marker on the minimap.</summary>
    public static void AddHerds(this SceneObject root, IEnumerable<Habitat> habitats, HeightField ground, HunterRig rig)
    {
        foreach (var habitat in habitats)
        {
            var (species, count, centre) = habitat;
            var place = root.AddChild($"Home of the {species}", centre.AtHeight(ground.HeightAt(centre)));
            var site = new SpawnSite(rig.Hunter, habitat.PointsOn(ground), HerdMarker.AddTo(place, species));
            site.Counter.Show(count);
            if (habitat is GooseHide hide)
                GooseHides.AddTo(place, hide, site, rig);
            // The loop does not stop at the first answer, so a habitat that two sheets accept
            // would get two spawners. A null answer adds nothing.
            foreach (var family in Families)
            {
                if (family.SpawnerFor(habitat, place, site) is { } spawner)
                    place.Add(spawner);
            }
        }
    }
}
