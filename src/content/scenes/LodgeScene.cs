using Stillhunt.Content.Hunting;
using Stillhunt.Content.Lodge;
using Stillhunt.Content.Maps;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Scenes;

/// <summary>The hunters' lodge: a log room with its fire and stations, a porch, and a yard of targets below it.</summary>
public sealed class LodgeScene : IScenePlan
{
    public string Name => SceneName.Lodge;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var land = LodgeGrounds.Land;
        LandscapeBuilder.Build(land, root, progress);
        Room.Build(root);
        Furnishing.Add(root);
        Fittings.Add(root);
        Firelight.Add(root);
        var rig = root.AddHunter(new(LodgeLayout.Porch, 0) { Steps = Sounds.Footsteps.OnWood });
        Indoors.Add(root, rig.Hunter.Capsule);
    }
}
