using Stillhunt.Content.Models.Targets;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Range;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// The yard below the porch: a row of discs within a shotgun's reach, and a row of stags near the backstop, all
/// turned to face the porch. They stand up again after a hit, as on the range.
/// </summary>
static class YardTargets
{
    /// <summary>Toward the porch.</summary>
    const float Facing = 180;

    static readonly float[] DiscLanes = [398, 404, 410, 416, 422];
    static readonly float[] DiscPlaces = [562, 565, 568, 571];
    static readonly float[] StagLanes = [386, 398, 410, 422, 434];
    static readonly float[] StagPlaces = [598, 602, 606, 610];

    public static void Add(SceneObject root, Hunter hunter)
    {
        var targets = root.AddChild("Yard targets");
        var weapon = hunter.Weapon;
        hunter.Hunt.spawnTarget = Spawner(targets, "Discs", Points(DiscLanes, DiscPlaces), new TargetSpawnScript
        {
            weaponController = weapon,
            target = RangeTargetModels.Facing(RangeTargetModels.Disc, Facing, Scripted),
        });
        hunter.Hunt.spawnTarget1 = Spawner(targets, "Stags", Points(StagLanes, StagPlaces), new TargetSpawnScript
        {
            weaponController = weapon,
            target = RangeTargetModels.Facing(RangeTargetModels.Stag, Facing, Scripted),
        });
    }

    static void Scripted(SceneObject target) => target.Add(new MoveTargetScript());

    /// <summary>Each target's places down its lane, and the first again, for the spawner keeps a fifth that it never uses.</summary>
    static IEnumerable<Vector3> Points(float[] lanes, float[] places) =>
        from lane in lanes
        from place in places.Append(places[0])
        select new Vector3(lane, Yard, place);

    // The points come first: the spawner counts its children from the first.
    static Spawner Spawner(SceneObject targets, string name, IEnumerable<Vector3> points, Spawner spawner)
    {
        var keeper = targets.AddChild(name);
        foreach (var (number, point) in points.Index())
            keeper.AddChild($"Point {number}", point);
        return keeper.Add(spawner);
    }
}
