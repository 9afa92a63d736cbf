/*
 * Drives the hunter across each surveyed map with simulated key presses and checks where he ends
 * up. Both tests build a Walk over an open game, whose To method steers him to a point frame by
 * frame and checks each steering step against the ground, the border and the obstacles. Problems
 * gather in Faults, which a test asserts on only at its end, so one run reports them together.
 * Plain walking steps also feed two Pace collections, from which the second test compares wading
 * with walking.
 */
using Stillhunt.Content.Maps;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Maps;

/// <summary>The hunter walks the maps with the keys, as a player does, over the ground and through the water.</summary>
public sealed class WalkingTests
{
    /// <summary>Wading takes this share of his speed.</summary>
    const float WadingPace = 0.7f;

    public static TheoryData<string> Maps => Surveyed.Names;

    [Theory]
    [MemberData(nameof(Maps))]
    public void He_runs_across_the_map_on_its_ground_round_what_stops_him_and_the_border_keeps_him_in(string name)
    {
        using var run = TestGame.Open(name);
        var walk = new Walk(run);
        // The corners form a ring 40 in from the edges and end at (40, 960), from where the two
        // runs at the border set out.
        Vector2[] far = [new(960, 960), new(960, 40), new(40, 40), new(40, 960)];
        foreach (var corner in far)
            walk.To(corner, running: true);

        // The target lies outside the map, so he can never arrive: the run ends when he stalls at
        // the border or after 20 seconds.
        walk.To(new(-100, 960), running: true, seconds: 20);
        var west = walk.Feet;
        walk.To(new(40, 1100), running: true, seconds: 20);
        var north = walk.Feet;
        Assert.True(walk.Faults.Count == 0, string.Join("\n", walk.Faults.Distinct().Take(20)));
        Assert.True(west.X is > 0.5f and < 3, $"Stopped at {west} by {string.Join(", ", walk.ObstaclesWithin(west + Vector3.Up * 2, 6).Select(each => $"{each.GetType().Name} at {each.Owner.Position}"))}");
        Assert.InRange(north.Z, 997, 999.5f);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void He_wades_slower_than_he_walks_and_is_stopped_by_what_the_rangefinder_reads(string name)
    {
        using var run = TestGame.Open(name);
        var walk = new Walk(run);
        // A map with no water deep enough skips the comparison and goes straight on to the
        // obstacle.
        if (NearestWading(run.Runtime.Physics) is { } water)
        {
            walk.To(water, running: false);
            // A pace without samples is NaN, which makes this comparison false, so the walk has to
            // yield steady steps both in the water and on dry ground.
            Assert.True(MathF.Abs(walk.Wading.Speed / walk.Dry.Speed - WadingPace) < 0.05f,
                $"Wading at {walk.Wading.Speed} and walking at {walk.Dry.Speed}, on the way to {water} from the camp, at {walk.Feet}");
            walk.To(Camp.Position.Plan, running: false);
        }

        // He walks at the nearest trunk or rock, which turns him aside, and the rangefinder reads it and the ground.
        var eye = walk.Player.Eye;
        // Picks the nearest capsule that stands over 6 high once scaled and is more than 40 from
        // the camp, which leaves him a run-up. A map without one fails here with a null reference.
        var obstacle = walk.ObstaclesWithin(Camp.Position, 150).OfType<CapsuleCollider>()
            .Where(trunk => trunk.Height * trunk.Owner.LocalScale.Y > 6 && trunk.Owner.Position.DistanceTo(Camp.Position) > 40)
            .MinBy(each => each.Owner.Position.DistanceTo(Camp.Position))!;
        var target = obstacle.Owner.Position.Plan;
        // Aims 10 beyond the trunk on the line from his feet, so the trunk stands in the way: from
        // (500, 500) with a trunk at (500, 550) the goal is (500, 560).
        walk.To(target + Vector2.Normalize(target - walk.Feet.Plan) * 10, running: false, seconds: 20);

        walk.Player.Face(obstacle.Owner.Position + Vector3.Up * 2);
        Assert.True(run.Runtime.Physics.CastRay(eye.Position, eye.Forward, 1000, out var hit));
        Assert.Same(obstacle, hit.Collider);
        // Points level from the trunk towards the eye. Two parts of this to six parts down give a
        // steep ray that falls on his side of the trunk and meets the ground.
        var back = Vector3.Normalize((eye.Position - obstacle.Owner.Position).Plan.AtHeight(0));
        Assert.True(run.Runtime.Physics.CastRay(eye.Position, back * 2 + Vector3.Down * 6, 1000, out hit));
        Assert.Equal(Layer.Ground, hit.Collider.Layer);
        Assert.True(walk.Faults.Count == 0, string.Join("\n", walk.Faults.Distinct().Take(20)));
    }

    /// <summary>Where the water is deep enough to wade, and has no jetty over it.</summary>
    static Vector2? NearestWading(PhysicsWorld physics)
    {
        Vector2? nearest = null;
        // Samples a grid of 10 from 20 to 970 both ways, which keeps the places clear of the
        // border.
        for (var x = 20f; x < 980; x += 10)
        {
            for (var z = 20f; z < 980; z += 10)
            {
                var place = new Vector2(x, z);
                // The ray takes the first thing below height 100, so a jetty hides the water under
                // it by being hit above the limit. Only a bed more than 1 below the surface
                // counts, and of equally near places the first found stays.
                if (physics.CastRay(place.AtHeight(100), Vector3.Down, 200, out var bed) && bed.Point.Y < Landscape.WaterLevel - 1
                    && (nearest is null || Vector2.Distance(place, Camp.Position.Plan) < Vector2.Distance(nearest.Value, Camp.Position.Plan)))
                    nearest = place;
            }
        }

        return nearest;
    }

    /// <summary>Walks with the keys in straight lines, and notes every step that goes wrong.</summary>
    sealed class Walk(Simulation run)
    {
        /// <summary>
        /// Plan distance at which a target counts as reached.
        /// </summary>
        const float Arrived = 1.5f;
        /// <summary>
        /// He is stuck when he has not got more than 1 away from his last mark within this time.
        /// </summary>
        const double StuckSeconds = 1;
        /// <summary>
        /// Radius of the spheres that must stay free of obstacles around his body. A larger one
        /// would report trunks he merely brushes past.
        /// </summary>
        const float Inside = 0.8f;
        const int MostSidesteps = 10;

        /// <summary>
        /// Buffer shared by the obstacle queries, so its content lasts only until the next one.
        /// </summary>
        readonly List<Collider> near = [];
        readonly HeightField ground = run.Scenes.Root.FindBelow<GroundCollider>()!.Field;

        public Player Player { get; } = new(run);
        public List<string> Faults { get; } = [];
        /// <summary>
        /// Filled only by calls of To that do not run, and kept from one call to the next.
        /// </summary>
        public Pace Dry { get; } = new();
        public Pace Wading { get; } = new();

        /// <summary>
        /// The capsule's position is its middle, so half the standing height is taken off to reach
        /// the soles.
        /// </summary>
        public Vector3 Feet => Player.Capsule.Position - Vector3.Up * MoveScript.StandingHeight / 2;

        /// <summary>
        /// Returns on arrival, at the time limit, when stalled at the border or after too many
        /// sidesteps, without saying which; callers read Feet and Faults. The limit is in seconds
        /// of the game's clock.
        /// </summary>
        public void To(Vector2 place, bool running, double seconds = 150)
        {
            Player.Face(place.AtHeight(Player.Eye.Position.Y));
            run.Input.Press(Key.W);
            if (running)
                run.Input.Press(Key.Shift);

            // The pair since and from marks when and where he last made headway, while sidesteps
            // counts over the whole call and is not reset by progress.
            var (end, since, from, sidesteps) = (run.Runtime.Clock.Seconds + seconds, run.Runtime.Clock.Seconds, Feet, 0);
            while (run.Runtime.Clock.Seconds < end && Vector2.Distance(Feet.Plan, place) > Arrived)
            {
                // Taken before the frame is played, as Check needs both ends of the step.
                var before = Feet;
                // The direction is worked out anew each frame, because obstacles and sidesteps
                // push him off the first line.
                Player.Nudge((place - Feet.Plan).AtHeight(0));
                run.Frames(1);
                Check(before, running);
                if (Vector2.Distance(Feet.Plan, from.Plan) > 1)
                    (since, from) = (run.Runtime.Clock.Seconds, Feet);
                else if (run.Runtime.Clock.Seconds - since > StuckSeconds)
                {
                    // Stalling is a fault only where nothing explains it: no obstacle within 4 and
                    // no border near.
                    if (!ObstaclesWithin(Feet + Vector3.Up * 2, 4).Any() && !IsAtTheBorder(Feet.Plan))
                        Faults.Add($"Stuck at {Feet} on the way to {place}");
                    // Ten sidesteps are made at most; the eleventh stall ends the walk.
                    if (IsAtTheBorder(Feet.Plan) || ++sidesteps > MostSidesteps)
                        break;

                    // As a player would: a step aside, one way and then the other, and on.
                    var aside = sidesteps % 2 == 0 ? Key.D : Key.A;
                    run.Input.Press(aside);
                    // Each sidestep lasts 0.4 seconds longer than the last: 0.4 to one side, 0.8
                    // to the other, 1.2 back again. Equal ones would cancel out and leave him
                    // before the same trunk. W stays down meanwhile, and these frames are not
                    // checked.
                    run.Wait(0.4 * sidesteps);
                    run.Input.Release(aside);
                    (since, from) = (run.Runtime.Clock.Seconds, Feet);
                }
            }

            // Keys stay down until released, so without this the next walk would start with them
            // held.
            run.Input.Release(Key.W);
            run.Input.Release(Key.Shift);
            run.Frames(2);
        }

        /// <summary>
        /// Copies the matches into an array, so a result outlives the next use of the shared
        /// buffer.
        /// </summary>
        public IEnumerable<Collider> ObstaclesWithin(Vector3 centre, float radius)
        {
            run.Runtime.Physics.FindWithin(centre, radius, near);
            return near.Where(collider => collider.Layer == Layer.Obstacle).ToArray();
        }

        /// <summary>
        /// The Y of a plan vector is the Z of the world.
        /// </summary>
        static bool IsAtTheBorder(Vector2 place) => place.X is < 3 or > 997 || place.Y is < 3 or > 997;

        void Check(Vector3 before, bool running)
        {
            var feet = Feet;
            if (feet.Y < ground.HeightAt(feet.Plan) - 0.3f)
                Faults.Add($"Under the ground at {feet}");
            if (feet.X is < 0 or > 1000 || feet.Z is < 0 or > 1000)
                Faults.Add($"Beyond the border at {feet}");
            // Two spheres of radius 0.8 cover heights 0.7 to 2.3 and 3.2 to 4.8 above the feet, so
            // a low stone underfoot is no fault.
            if (ObstaclesWithin(feet + Vector3.Up * 1.5f, Inside).Concat(ObstaclesWithin(feet + Vector3.Up * 4, Inside)).FirstOrDefault() is { } inside)
                Faults.Add($"Inside {inside.Owner.Path} at {feet}");

            // Steady steps only: on a slope or at a bank the plan speed says little.
            var step = Vector2.Distance(feet.Plan, before.Plan);
            // Uses the higher end of the step, so a step from 0.7 to 0.4 below the surface has
            // depth 0.4 and counts as neither wading nor dry.
            var depth = Landscape.WaterLevel - MathF.Max(feet.Y, before.Y);
            // A normal with Y above 0.99 means a slope under about 8 degrees. Steps without
            // movement are left out, as they would drag the pace down.
            if (!running && step > 0 && ground.NormalAt(feet.Plan).Y > 0.99f)
                (depth > 0.5f ? Wading : depth < -0.5f ? Dry : null)?.Add(step * Clock.FramesPerSecond);
        }
    }

    sealed class Pace
    {
        readonly List<float> speeds = [];

        /// <summary>
        /// The median, the upper one for an even count: of four speeds, the third smallest. A few
        /// steps slowed by an obstacle hardly shift it, as they would a mean.
        /// </summary>
        public float Speed => speeds.Count == 0 ? float.NaN : speeds.Order().ElementAt(speeds.Count / 2);

        public void Add(float speed) => speeds.Add(speed);
    }
}
