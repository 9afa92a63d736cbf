using Stillhunt.Game.Hunt.Range;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Lab.Shots;

/// <summary>
/// The range from above and behind, its far row as a rifleman sees it, a target as it falls, a boar and a plate as
/// the shooter follows them, its large map, and its board in a language read from right to left.
/// </summary>
sealed class RangeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("air", new Viewpoint(At(-34, 0).X, At(-34, 0).Z, Heading) { Height = 46, Pitch = 24 }),
        Of("far", new Viewpoint(Feet.X, Feet.Z, Heading) { FieldOfView = 14, Pitch = 2 }),
        Playing("running", (run, player) =>
        {
            var lanes = run.The<TargetBoarSpawnScrit>().targetList;
            run.Until(() => lanes.Any(lane => lane.IsMove && MathF.Abs(lane.GetPrefab().Position.Z - Feet.Z) < 8), 40);
            player.Face(lanes.First(lane => lane.IsMove).GetPrefab().Position + Vector3.Up * 2.5f).Aim();
        }),
        Playing("hit", (run, player) =>
        {
            var near = run.Scenes.All<MoveTargetScript>().MinBy(target => target.Owner.Position.DistanceTo(player.Eye.Position))!;
            player.Wait(1).ShootAt(near.Owner).Wait(0.25);
        }),
        Playing("plate", (run, player) =>
        {
            var plate = run.The<TargetPlateSpawnScript>().targetList[0];
            run.Until(() => plate.IsMove, 5).Wait(0.45);
            player.Face(plate.GetPrefab().Position + new Vector3(-6, -1.5f, 6));
        }),
        Playing("map", (run, player) => player.Tap(Key.M).Wait(0.1)),
        new($"scene-{SceneName.Range}-arabic", studio => studio.Photograph(SceneName.Range, run => run.Wait(1.5), language: "ar")),
    ];

    static Shot Of(string name, Viewpoint viewpoint) => new($"scene-{SceneName.Range}-{name}", studio =>
        studio.Photograph(SceneName.Range, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(1.5);
        }));

    static Shot Playing(string name, Action<Simulation, Player> play) => new($"scene-{SceneName.Range}-{name}",
        studio => studio.Photograph(SceneName.Range, run => play(run, new Player(run).Wait(0.5))));
}

file static class Runs
{
    public static T The<T>(this Simulation run) => run.Scenes.All<T>().Single();
}
