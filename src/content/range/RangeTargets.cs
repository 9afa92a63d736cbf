/*
 * Builds the four target spawners under one "Targets" object and hands them to the hunt's fields.
 * Add pairs a list of points from RangeLayout with a spawn script, which holds the shared weapon
 * controller and a target model carrying its own movement script. Spawner then creates the points
 * as numbered children and attaches the script to their parent.
 */
using Stillhunt.Content.Models.Props;
using Stillhunt.Content.Models.Targets;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Range;
using Stillhunt.Game.Hunt.Weapons;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Content.Range;

/// <summary>The range's four spawners, each with its points ahead of its targets, and the hunt that ticks them.</summary>
public static class RangeTargets
{
    /// <summary>Where the plates leave the thrower's arm.</summary>
    public static Vector3 Launch => At(Thrower, RangeWorks.ThrowerArmHeight + 0.6f);

    public static void Add(SceneObject root, WeaponScopedController weapon, MainScript hunt)
    {
        // Both pop-up rows give 25 points: five targets with four places, and the first place
        // again. A target's points are therefore a block of five, and changing the length of Ahead
        // changes that block.
        var targets = root.AddChild("Targets");
        hunt.spawnTarget = Spawner(targets, "Near row", NearRow.Points(),
            new TargetSpawnScript { weaponController = weapon, target = RangeTargetModels.Of(RangeTargetModels.Disc, Scripted<MoveTargetScript>) });
        hunt.spawnTarget1 = Spawner(targets, "Far row", FarRow.Points(),
            new TargetSpawnScript { weaponController = weapon, target = RangeTargetModels.Of(RangeTargetModels.Stag, Scripted<MoveTargetScript>) });
        // Points come in pairs, the right-hand start and then the left-hand end, so four lanes
        // make eight. Lane 46 gives points 0 and 1, at z 242 and 158.
        hunt.spawnTargetBoar = Spawner(targets, "Running lanes", BoarLanes.SelectMany(lane => new[] { At(lane, BoarLaneReach), At(lane, -BoarLaneReach) }),
            new TargetBoarSpawnScrit { weaponController = weapon, target = RangeTargetModels.Of(RangeTargetModels.Boar, Scripted<MoveTargetBoarScript>) });
        hunt.spawnTargetPlate = Spawner(targets, "Thrower", [Launch],
            new TargetPlateSpawnScript { weaponController = weapon, target = RangeTargetModels.Of(RangeTargetModels.Plate, Scripted<MoveTargetPlateScript>) });
    }

    /// <summary>
    /// Passed as a delegate, so a target it is called on receives a new script of its own.
    /// </summary>
    static void Scripted<TScript>(SceneObject target) where TScript : Component, new() => target.Add(new TScript());

    // The points come first: the spawner counts its children from the first.
    static Spawner Spawner(SceneObject targets, string name, IEnumerable<Vector3> points, Spawner spawner)
    {
        var keeper = targets.AddChild(name);
        foreach (var (number, point) in points.Index())
            keeper.AddChild($"Point {number}", point);
        return keeper.Add(spawner);
    }
}
