using Stillhunt.Content.Herds;
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps;

/// <summary>Puts the scene of a hunting map together.</summary>
static class HuntScene
{
    public static void Build(HuntingMap map, SceneObject root, IProgress<float> progress)
    {
        var land = map.LayOut();
        var ground = LandscapeBuilder.Build(land, root, progress);
        Campfire.Light(root, Camp.Fire);

        var rig = root.AddHunter(new(Camp.Position, Camp.Heading) { MinimapExtent = land.Size.X });
        root.AddHerds(map.Habitats, ground, rig);
    }
}
