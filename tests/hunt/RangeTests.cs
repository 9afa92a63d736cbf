/*
 * Checks the pop-up targets, boars and plates of a shooting range: when they set off, fall and
 * come back, and what a hit earns. Most tests play one tick first, so that the spawners have put
 * out their targets, and then strike them with Hit, which leaves out the shot's bookkeeping. The
 * test of experience keeps the range shut and fires real shots. Times are read from the hunt's
 * clock, which moves in whole ticks: a target comes back at the first tick past its delay, so
 * delays of 20, 30 and 10 seconds are checked as 21, 31 and 11.
 */
using Stillhunt.Game.Hunt.Range;
using Stillhunt.Game.Hunt.Shooting;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

public class RangeTests
{
    /// <summary>
    /// The log line of a throw with no turn; the log is compared as text, so the format must match
    /// to the character.
    /// </summary>
    const string Upright = "rotation2(0.0, 0.0, 0.0, 1.0)";

    [Fact]
    public void A_knocked_down_target_rises_at_the_first_tick_past_twenty_seconds_at_one_of_its_first_four_points()
    {
        using var range = new ShootingRange().Tick();
        var (targets, drawn) = (range.PopUps.targetList, new HashSet<int>());
        AssertAllStand();
        // Six rounds and the first check look at five targets each. Of those 35 draws, at least
        // two must differ.
        for (var round = 0; round < 6; round++)
        {
            var hitAt = range.Clock;
            // Copies the positions, because the targets drift on after the hit.
            var struckAt = targets.Select(target => target.GetPrefab().Position).ToArray();
            targets.ForEach(target => range.Hit(target));
            Assert.All(targets, target => Assert.True(target.MoveScript.isDead() && target.IsDead));
            Assert.All(targets, target => Assert.True(target.GetPrefab().Get<BoxCollider>().IsTrigger));
            range.Run.Wait(1);
            // The blow of Hit points along +x, and nothing slows a target hung without gravity or
            // drag.
            Assert.All(targets.Index(), each => Assert.True(each.Item.GetPrefab().Position.X > struckAt[each.Index].X));

            // The second already waited is included, since hitAt was read before it.
            Assert.Equal(hitAt + 21, range.ClockWhen(() => !targets[0].MoveScript.isDead(), withinSeconds: 23));
            range.Run.Wait(0.5);
            AssertAllStand();
        }

        Assert.True(drawn.Count > 1, "Each time it rises at a point drawn anew.");

        void AssertAllStand()
        {
            foreach (var (index, target) in targets.Index())
            {
                var (standing, body) = (target.GetPrefab(), target.GetPrefab().Get<Body>());
                var points = ShootingRange.PopUpPoints(index);
                var point = Array.FindIndex(points, at => at.DistanceTo(standing.Position) < 0.01f);
                // No match gives -1, which fails here, and so does 4, the fifth point, where a
                // target must never stand.
                Assert.InRange(point, 0, 3);
                drawn.Add(point);
                Assert.True(standing.Rotation.Matches(Quaternion.Identity) && body.Frozen == Axes.Turning);
                Assert.False(target.MoveScript.isDead() || standing.Get<BoxCollider>().IsTrigger);
                Assert.True(target.IsMove);
            }
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_first_pop_up_target_ever_hit_is_reported(bool reportedBefore, int reports)
    {
        using var range = new ShootingRange(stored: reportedBefore ? stored => stored.Set("target_1", 1) : null).Tick();
        // The boar and the plate are hit first, to show that they neither report nor use up the
        // one report.
        range.Hit(range.Boars.targetList[0]).Hit(range.Plates.targetList[0]);
        Assert.DoesNotContain("target_1", range.Run.Events.Lines);

        range.Hit(range.PopUps.targetList[0]).Hit(range.PopUps.targetList[1]);
        Assert.Equal(reports, range.Run.Events.Lines.Count(line => line == "target_1"));
        // The mark is stored whether it was set by this hit or before.
        Assert.Equal(1, range.Run.Preferences.Int("target_1"));
    }

    [Theory]
    [InlineData(Species.Target, 10)]
    [InlineData(Species.TargetBoar, 15)]
    [InlineData(Species.Plate, 50)]
    public void A_target_that_the_hunter_shoots_earns_its_experience_and_is_never_counted_or_collected(
        string kind, int points)
    {
        // With the range shut the targets stay where they were made, so the shot has a still mark.
        using var range = new ShootingRange(isOpen: false);
        var target = range.Run.Scenes.All<RangeTarget>().First(each => each.getName() == kind);
        new Player(range.Run).ShootAt(target.Owner).Wait(1);
        Assert.True(target.isDead());
        Assert.Equal(points, range.Run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));

        // Longer than the five seconds after which an animal's carcass is taken, so a target that
        // was treated as one would be gone.
        range.Run.Wait(6);
        Assert.True(target.Owner.IsShown);
        var result = range.Run.The<HitLedger>().resultHuntingManager;
        Assert.Equal(0, Species.All.Sum(species => result.ResultHunting.Killed(species)));
    }

    [Fact]
    public void Boars_set_off_one_by_one_and_run_their_lanes_again_thirty_seconds_after_they_arrive()
    {
        using var range = new ShootingRange().Tick();
        var (boars, firstTick) = (range.Boars.targetList, range.Clock);
        var setOffAt = new long?[boars.Count];
        while (setOffAt.Contains(null))
        {
            range.Tick();
            foreach (var (index, each) in boars.Index())
                setOffAt[index] ??= each.IsMove ? range.Clock : null;
        }

        Assert.All(setOffAt, clock => Assert.InRange(clock!.Value, firstTick + 2, firstTick + 20));

        // The loop ends as the last boar sets off, so that one is sure to be running still, while
        // the earlier ones may have arrived.
        var latest = Array.IndexOf(setOffAt, setOffAt.Max());
        var (boar, lane) = (boars[latest], ShootingRange.Lane(latest));
        var arrivedAt = range.ClockWhen(() => !boar.IsMove, withinSeconds: 15);
        Assert.InRange(boar.GetPrefab().Position.DistanceTo(lane.Finish), 0, 1.3f);
        // The pause counts from the arrival, not from the start of the run.
        Assert.Equal(arrivedAt + 31, range.ClockWhen(() => boar.IsMove, withinSeconds: 33));
        Assert.InRange(boar.GetPrefab().Position.DistanceTo(lane.Start), 0, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_boar_falls_off_its_lane_and_runs_again_from_its_start_thirty_seconds_later(bool running)
    {
        using var range = new ShootingRange().Tick();
        var boar = range.Boars.targetList[0];
        range.Run.Until(() => boar.IsMove, withinSeconds: 21).Wait(1);
        // In the second case the boar has finished its run and is struck while it waits at the end
        // of the lane.
        if (!running)
            range.Run.Until(() => !boar.IsMove, withinSeconds: 15);
        var hitAt = range.Hit(boar).Clock;
        var (script, body) = (boar.MoveScript, boar.GetPrefab().Get<Body>());
        Assert.True(script.isDead() && boar.IsDead && !boar.IsMove);

        var struckAt = boar.GetPrefab().Position;
        range.Run.Wait(1);
        // A boar on its lane has no gravity; the hit must switch it on for the boar to drop.
        Assert.True(boar.GetPrefab().Position.Y < struckAt.Y - 1, "It drops off the lane.");

        Assert.Equal(hitAt + 31, range.ClockWhen(() => !script.isDead(), withinSeconds: 33));
        Assert.InRange(boar.GetPrefab().Position.DistanceTo(ShootingRange.Lane(0).Start), 0, 0.1f);
        // What the hit changed must be undone, or the boar would sink or tumble on its next run.
        Assert.True(boar.IsMove && !body.HasGravity && body.Frozen == Axes.Turning);
        range.Run.Until(() => !boar.IsMove, withinSeconds: 15);
        Assert.InRange(boar.GetPrefab().Position.DistanceTo(ShootingRange.Lane(0).Finish), 0, 1.1f);
    }

    [Fact]
    public void A_plate_is_thrown_at_the_first_tick_and_again_ten_seconds_after_it_lands()
    {
        using var range = new ShootingRange().Tick();
        var (plate, launch) = (range.Plates.targetList[0], ShootingRange.PlateLaunch);
        Assert.True(plate.IsMove);
        range.Run.Wait(0.3);
        var flight = plate.GetPrefab().Position - launch;
        // The hunter looks along +x, so a negative x comes toward him, and +z is to his left.
        Assert.True(flight.X < 0 && flight.Y > 0 && flight.Z > 0, "Up, toward the hunter and to his left.");

        // A plate is hidden when it lands, which is how the landing is seen here.
        var landedAt = range.ClockWhen(() => !plate.GetPrefab().IsShown, withinSeconds: 5);
        Assert.False(plate.IsMove);
        Assert.Equal(landedAt + 11, range.ClockWhen(() => plate.GetPrefab().IsShown, withinSeconds: 13));
        Assert.True(plate.IsMove);
        Assert.InRange(plate.GetPrefab().Position.DistanceTo(launch), 0, 1);
        // Each throw logs one such line, and there have been two throws.
        Assert.Equal(2, range.Run.Log.Lines.Count(line => line == Upright));
    }

    [Fact]
    public void A_hit_plate_tumbles_down_and_is_thrown_again_ten_seconds_after_the_hit()
    {
        using var range = new ShootingRange().Tick();
        var (plate, body) = (range.Plates.targetList[0], range.Plates.targetList[0].GetPrefab().Get<Body>());
        range.Run.Wait(0.3);
        var hitAt = range.Hit(plate).Clock;
        // Gives the blow one frame to take effect as spin.
        range.Run.Frames(1);
        Assert.True(plate.MoveScript.isDead() && plate.IsDead && body.HasGravity && body.Spin != Vector3.Zero);

        // Counted from the hit, not from the landing as for a plate that was missed.
        Assert.Equal(hitAt + 11, range.ClockWhen(() => !plate.MoveScript.isDead(), withinSeconds: 13));
        Assert.True(plate.GetPrefab().IsShown && plate.IsMove);
        var launches = range.Run.Log.Lines.Where(line => line.StartsWith("rotation", StringComparison.Ordinal))
            .ToArray();
        // Each throw logs two rotations. The second of each pair, at index 1 and 3, is upright,
        // while the first, at 0 and 2, differs from throw to throw.
        Assert.Equal(4, launches.Length);
        Assert.All(launches.Skip(1).Where((_, index) => index % 2 == 0), line => Assert.Equal(Upright, line));
        Assert.NotEqual(launches[0], launches[2]);
    }
}
