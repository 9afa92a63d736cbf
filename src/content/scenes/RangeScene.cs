/*
 * Builds the shooting range from the shared layout: land first, then the hunter's rig at the
 * shooter's feet, the control board, the lane numbers and the targets.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Range;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Scenes;

/// <summary>The shooting range, where a new player first holds a gun.</summary>
public sealed class RangeScene : IScenePlan
{
    public string Name => SceneName.Range;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var land = RangeGrounds.Land;
        LandscapeBuilder.Build(land, root, progress);
        var rig = root.AddHunter(new(RangeLayout.Feet, RangeLayout.FirstHeading) { HasZoomButtons = true, MinimapExtent = land.Size.X });
        ControlBoard.Add(root, RangeLayout.At(RangeLayout.Board), RangeGrounds.BoardHeading);
        LaneNumbers.Add(root);
        // Needs the rig, whose weapon the spawners use and whose hunt receives them.
        RangeTargets.Add(root, rig.Hunter.Weapon, rig.Hunter.Hunt);
    }
}
