/*
 * Drops, pushes and walks rigid bodies and checks where they end up and which contacts they hear
 * of. Each test fills a yard of its own, lets simulated time pass through its run and then reads
 * positions, speeds or the notes kept by an Ears component. Put returns the first component it is
 * given, so the order of its arguments matters. The herd is moved by a component that sets its own
 * position each frame and leaves collisions to the body.
 */
using static Stillhunt.Tests.Platform.PhysicsYard;

namespace Stillhunt.Tests.Platform;

public sealed class BodyTests
{
    [Fact]
    public void Forces_add_up_for_one_step_and_drag_wears_the_speed_down()
    {
        using var yard = new PhysicsYard();
        var bird = yard.Put("bird", default, new Body { Mass = 2, Drag = 0.5f, HasGravity = false });
        bird.AddForce(new(0, 0, 500));
        bird.AddForce(new(0, 0, 700));
        yard.Run.Wait(1);
        // A force of 1200 on a mass of 2 for one step of 1/60 s gives a speed of 10, which each of
        // the 60 steps divides by 1 + 0.5 / 60, leaving about 6.08.
        Assert.Equal(10 / MathF.Pow(1 + 0.5f / 60, 60), bird.Velocity.Z, 0.01f);
        // Each step loses drag times the distance moved in it, so the whole path is the lost speed
        // over the drag, about 7.84.
        Assert.Equal((10 - bird.Velocity.Z) / 0.5f, bird.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void Hidden_frozen_and_kinematic_bodies_stay_put_until_they_are_let_go()
    {
        using var yard = new PhysicsYard(Flat);
        Body[] bodies = [new() { Velocity = Vector3.Right }, new() { Frozen = Axes.All }, new() { IsKinematic = true }];
        for (var i = 0; i < bodies.Length; i++)
            yard.Put("crate", new(0, 40, i * 5), bodies[i], Block(Vector3.One));
        bodies[0].Owner.Hide();
        Array.ForEach(bodies, body => body.AddImpulse(Vector3.Right));
        yard.Run.Wait(1);
        Assert.All(bodies, body => Assert.Equal(40, body.Owner.Position.Y));

        (bodies[0].Owner.IsShown, bodies[1].Frozen, bodies[2].IsKinematic) = (true, Axes.Tipping, false);
        yard.Run.Wait(2);
        // Speed and impulses given while a body was held must not be saved up, or it would drift
        // along X once released.
        Assert.All(bodies, body => Assert.InRange(body.Owner.Position.Plan.X, -0.05f, 0.05f));
        Assert.All(bodies, body => Assert.Equal(Level + 0.5f, body.Owner.Position.Y, 0.05f));
    }

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(2f, false)]
    [InlineData(0.15f, true)]
    public void Shot_birds_spin_down_and_lie_still_on_the_land_or_a_thin_floor(float size, bool onFloor)
    {
        using var yard = new PhysicsYard(onFloor ? null : Rolling);
        if (onFloor)
            yard.Put("floor", new(0, Level, 0), Block(new(400, 0.1f, 400), Layer.Ground));
        var birds = Enumerable.Range(0, 30).Select(i => yard.Put(
            "bird", new(i * 9 - 130, 50 + i, i * 7 - 100), new Body { Mass = 0.3f, Drag = 0.5f },
            Block(new(size), Layer.Debris))).ToList();
        foreach (var bird in birds)
        {
            // At 60 a second a bird falls about 1 per step, ten times the floor's thickness, so it
            // would skip the floor if only end positions were compared.
            bird.Velocity = new(8, -60, 3);
            bird.AddTorque(new(30, 40, 20));
        }

        yard.Run.Wait(8);
        var resting = birds.ConvertAll(bird => bird.Owner.Position);
        yard.Run.Wait(1);
        // Compared exactly: a body at rest may not creep at all.
        Assert.Equal(resting, birds.Select(bird => bird.Owner.Position));
        Assert.All(resting, at => Assert.InRange(at.Y - yard.Physics.GroundHeightAt(at.Plan)!.Value, 0, size));
    }

    [Fact]
    public void A_shot_duck_rests_on_the_water_that_a_deer_wades_through()
    {
        using var yard = new PhysicsYard(Flat);
        yard.Put("water", new(0, Level, 0), Block(new(40, 4, 40), Layer.Water));
        var duck = yard.Put("duck", new(0, 60, 0), new Ears(), new Body { Floats = true }, Block(Vector3.One));
        var deer = yard.Put("deer", new(9, 30, 0), new Ears(), new Body(), Block(Vector3.One));
        yard.Run.Wait(3);
        Assert.Equal(["touched water"], duck.Heard);
        // The water's top is 2 above Level, and the duck's centre rides at most half its height
        // above that.
        Assert.InRange(duck.Owner.Position.Y, Level + 2, Level + 2.5f);
        Assert.Equal(["entered water", "touched Terrain"], deer.Heard);
    }

    [Fact]
    public void A_trigger_falls_through_the_land_and_ignored_pairs_through_each_other()
    {
        using var yard = new PhysicsYard(Flat);
        var lower = yard.Put("lower", new(0, Level + 1, 0), Block(new(4, 2, 4)), new Body());
        var upper = yard.Put("upper", new(0, Level + 5, 0), Block(Vector3.One), new Body(), new Ears());
        yard.Run.Wait(1);
        Assert.Equal(Level + 2.5f, upper.Owner.Position.Y, 0.05f);
        upper.Ignore(lower);
        yard.Run.Wait(1);
        upper.IsTrigger = true;
        yard.Run.Wait(1);
        // No second touch of lower comes after Ignore, and turning into a trigger reports the land
        // anew, as entered.
        Assert.Equal(["touched lower", "touched Terrain", "entered Terrain"], upper.Owner.Get<Ears>().Heard);
        Assert.True(upper.Owner.Position.Y < Level - 5);
    }

    [Fact]
    public void A_child_body_stands_on_its_scaled_box_and_settles_when_the_box_changes()
    {
        using var yard = new PhysicsYard(Flat);
        var box = yard.Put("deer", default, Block(Vector3.One), new Body { Frozen = Axes.Turning });
        var herd = yard.Run.Scenes.Root.AddChild("herd", new(5, 30, 5));
        (herd.LocalRotation, herd.LocalScale) = (Rotations.FromHeading(70), new(5));
        herd.AddChild(box.Owner);
        foreach (var height in new[] { 1, 0.4f, 2 })
        {
            // With the parent's scale of 5, half the height is 2.5 times the shape's. Going from 1
            // to 0.4 leaves the box 1.5 in the air; going from 0.4 to 2 sinks it 4 into the land.
            box.Shape = new(default, new(1, height, 1));
            yard.Run.Wait(1);
            Assert.InRange(box.Owner.Position.DistanceTo(new(5, Level + 2.5f * height, 5)), 0, 0.05f);
        }
    }

    [Fact]
    public void Sixty_walkers_reach_their_points_through_a_forest_alike_in_parallel_runs_and_allocate_nothing()
    {
        var runs = Enumerable.Range(0, 3).AsParallel().Select(_ => WalkAHerd()).ToList();
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    static List<Vector3> WalkAHerd()
    {
        using var yard = new PhysicsYard(Rolling);
        var walkers = new List<Walker>();
        for (var i = 0; i < 60; i++)
        {
            Vector3 OnLand(Vector2 place) => place.AtHeight(Rolling.HeightAt(place));
            var start = new Vector2(i % 8, i / 8) * 45;
            var way = Rotations.FromHeading(i * 47).Forward.Plan;
            // The trunk stands 7 along the straight way to a point 15 off, so each walker has to
            // get round it.
            yard.Put("trunk", OnLand(start + way * 7), new CapsuleCollider { Height = 40, Layer = Layer.Obstacle });
            var box = new BoxCollider { Shape = new(new(0, 2, 0), new(1.5f, 4, 5)) };
            var walker = new Walker(OnLand(start + way * 15));
            walkers.Add(yard.Put("deer", OnLand(start), walker, new Body { MeetsGroundUpright = true }, box));
        }

        yard.Run.Wait(5);
        // Counted after five seconds, so that first-time allocations are left out, and for this
        // thread only, so that parallel runs don't disturb it. Eight seconds at 1.3 cover about
        // 10.4 of the 13.5 needed, so the herd is still walking.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        yard.Run.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        yard.Run.Until(() => walkers.TrueForAll(walker => walker.HasArrived));
        var places = walkers.ConvertAll(walker => walker.Owner.Position);
        Assert.All(places, at => Assert.InRange(at.Y - Rolling.HeightAt(at.Plan), -0.1f, 1.5f));
        return places;
    }

    sealed class Walker(Vector3 point) : Component
    {
        public bool HasArrived => Owner.Position.DistanceTo(point) < 1.5f;

        protected override void OnFrame()
        {
            if (HasArrived)
                return;

            Owner.Rotation = Rotations.Looking(point - Owner.Position);
            Owner.Position = Owner.Position.MovedToward(point, 1.3f * Clock.FrameSeconds);
        }
    }
}
