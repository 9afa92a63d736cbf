using Stillhunt.Content.Models.Targets;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Weapons;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Content.Range;

/// <summary>The range's targets and the spawners that keep them.</summary>
static class RangeTargets
{
    public static void Add(SceneObject root, WeaponScopedController weapon, MainScript hunt)
    {
        var targets = root.AddChild("Targets");
        foreach (var (row, model) in new[] { (NearRow, RangeTargetModels.Disc), (FarRow, RangeTargetModels.Stag) })
        {
            foreach (var places in row.Places())
                RangeTargetModels.Of(model).Spawn(targets, places[0], Quaternion.Identity);
        }

        foreach (var (i, lane) in BoarLanes.Index())
            RangeTargetModels.Of(RangeTargetModels.Boar).Spawn(targets, At(lane, 30 - 20 * i), Quaternion.Identity);
        RangeTargetModels.Of(RangeTargetModels.Plate).Spawn(targets, At(Thrower, 6), Quaternion.Identity);
    }
}
