/*
 * Plays the shooting range from a fresh start and checks its three kinds of target: standing ones,
 * running boars and flying plates. Each test opens its own simulation, finds the targets through
 * the scene's scripts and lets time run until an expected state comes or a limit passes. Positions
 * are compared with the range's layout, so moving a row or lane there changes what these tests
 * accept.
 */
using Stillhunt.Content.Range;
using Stillhunt.Game.Hunt.Range;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Content;

/// <summary>The range as a new player finds it, with the gun that every hunter starts with.</summary>
public class RangeTests
{
    const float Ground = Stillhunt.Content.Maps.Land.Landscape.GroundLevel;

    [Fact]
    public void The_nearest_target_falls_to_the_first_shot_and_stands_again_on_its_lane()
    {
        using var run = TestGame.Open(SceneName.Range);
        var player = new Player(run).Wait(1.5);
        var near = run.Scenes.All<MoveTargetScript>()
            .MinBy(target => target.Owner.Position.DistanceTo(player.Eye.Position))!;
        // Single also demands that exactly one lane of the near row holds the target. That lane is
        // kept for checking where it stands up again.
        var places = RangeLayout.NearRow.Places().Single(places => OnePlaceOf(places, near.Owner));

        player.ShootAt(near.Owner).Wait(1);
        Assert.True(near.isDead());
        Assert.Equal(Expirience.experience[Species.Target], run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));
        Assert.True(near.Owner.Position.Y < Ground - 2, "A knocked target goes down out of the way.");

        // Long enough for the target to be up again. The further second below shows that it stays
        // on a place of its lane.
        player.Wait(22);
        Assert.False(near.isDead());
        Assert.True(OnePlaceOf(places, near.Owner), $"It stands at {near.Owner.Position}.");
        player.Wait(1);
        Assert.True(OnePlaceOf(places, near.Owner), $"It has moved on to {near.Owner.Position}.");
    }

    static bool OnePlaceOf(Vector3[] places, SceneObject target) =>
        places.Any(place => place.DistanceTo(target.Position) < 0.05f);

    [Fact]
    public void Every_running_boar_crosses_its_lane_from_screen_to_screen()
    {
        using var run = TestGame.Open(SceneName.Range);
        var lanes = run.The<TargetBoarSpawnScrit>().targetList;
        // One flag per lane, which stays set once its boar has arrived, so the boars need not
        // finish together.
        var arrived = new bool[lanes.Count];
        run.Until(() =>
        {
            foreach (var (number, lane) in lanes.Index())
            {
                var boar = lane.GetPrefab().Position;
                // X and Y must hold to the start on every check, so a boar may travel only along
                // Z.
                Assert.Equal(lane.StartPosition.X, boar.X, 0.01f);
                Assert.Equal(lane.StartPosition.Y, boar.Y, 0.01f);
                arrived[number] |= boar.DistanceTo(lane.FinishPosition) < 1;
            }

            return arrived.All(done => done);
        }, withinSeconds: 40);
    }

    [Fact]
    public void A_plate_flies_up_across_the_range_and_comes_down_on_the_ground_ahead()
    {
        using var run = TestGame.Open(SceneName.Range);
        var flight = run.The<TargetPlateSpawnScript>().targetList[0];
        var (plate, launch) = (flight.GetPrefab(), RangeTargets.Launch);
        run.Until(() => flight.IsMove, withinSeconds: 5);

        var highest = 0f;
        // The condition records the height as it is polled, before it looks at whether the plate
        // is shown. It ends when the plate is hidden, having risen above zero.
        run.Until(() => (highest = MathF.Max(highest, plate.Position.Y)) > 0 && !plate.IsShown, withinSeconds: 4);
        var landing = plate.Position;
        // Ahead is toward smaller X from the shooter's feet, and right is toward larger Z.
        var (ahead, right) = (RangeLayout.Feet.X - landing.X, landing.Z - RangeLayout.Feet.Z);
        Assert.InRange(highest - launch.Y, 6, 20);
        Assert.InRange(landing.Y, Ground - 1, Ground + 1);
        // The plate has to land beyond the last distance of the near row and short of the first of
        // the far row.
        Assert.InRange(ahead, RangeLayout.NearRow.Ahead[^1], RangeLayout.FarRow.Ahead[0]);
        Assert.InRange(right, 0, RangeLayout.BoarLaneReach - 8);

        run.Until(() => plate.IsShown, withinSeconds: 12);
    }
}
