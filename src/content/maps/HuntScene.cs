using Stillhunt.Content.Herds;
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Models.Props;

namespace Stillhunt.Content.Maps;

/// <summary>Puts the scene of a hunting map together.</summary>
static class HuntScene
{
    public static void Build(HuntingMap map, SceneObject root, IProgress<float> progress)
    {
        // The hunter owes nothing to the land, so he is fitted out while it is made.
        var (gear, land) = (new SceneObject("Gear"), map.LayOut());
        var fitting = Task.Run(() => gear.AddHunter(new(Camp.Position, Camp.Heading) { MinimapExtent = map.Extent, Steps = land.Steps }));

        var ground = LandscapeBuilder.Build(land, root, progress);
        Campfire.Light(root, Camp.Fire);

        var rig = fitting.GetAwaiter().GetResult();
        foreach (var part in gear.Children.ToArray())
            root.AddChild(part);
        root.AddHerds(map.Habitats, ground, rig);
    }
}
