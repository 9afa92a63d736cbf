/*
 * Casts rays and spheres into a physics yard and checks what they hit and how far away. Several
 * casts follow a change without a frame between, so they have to see moves, scaling, disabling and
 * hiding at once. The last test skips the yard and asks a bare height field how its cell is
 * folded.
 */
using static Stillhunt.Tests.Platform.PhysicsYard;

namespace Stillhunt.Tests.Platform;

public sealed class CastTests
{
    [Theory]
    [InlineData(Layer.Ground, false, false, true)]
    [InlineData(Layer.Obstacle, false, false, true)]
    [InlineData(Layer.Thing, true, true, true)]
    [InlineData(Layer.Thing, true, false, false)]
    [InlineData(Layer.Border, false, false, false)]
    [InlineData(Layer.Zone, false, false, false)]
    [InlineData(Layer.Water, false, false, false)]
    [InlineData(Layer.Debris, false, true, false)]
    public void A_ray_is_stopped_according_to_the_layer(Layer layer, bool isTrigger, bool hasBody, bool stops)
    {
        using var yard = new PhysicsYard();
        // The block's near side is 9 ahead, well within 20, so only layer, trigger and body
        // decide; a trigger on Thing stops the ray if it has a body.
        var block = yard.Put("block", new(0, 0, 10), Block(new(2), layer), hasBody ? [new Body()] : []);
        block.IsTrigger = isTrigger;
        Assert.Equal(stops, yard.Physics.CastRay(default, Vector3.Forward, 20, out _));
    }

    [Fact]
    public void A_ray_meets_the_nearest_collider_where_it_is_now_but_not_the_one_it_starts_in()
    {
        using var yard = new PhysicsYard();
        yard.Put("shell", default, new SphereCollider(), new Body());
        var trunk = yard.Put("trunk", new(0, 5, 30), new CapsuleCollider { Height = 20, Layer = Layer.Obstacle });
        var deer = yard.Put("deer", new(50, 0, 0), new Body(), Block(Vector3.One));
        (deer.Owner.Position, deer.Owner.LocalScale) = (new(1.5f, 0, 20), new(4));

        Assert.True(yard.Physics.CastRay(default, new(0, 0, 7), 100, out var hit));
        // The box is 4 wide once scaled, so its near face is at 20 - 2 = 18. The distance is in
        // world units although the direction passed in has length 7.
        Assert.Equal(new(deer.Owner.Get<Collider>(), 18, new(0, 0, 18), -Vector3.Forward), hit);
        Assert.Same(deer, hit.Body);
        Assert.False(yard.Physics.CastRay(default, Vector3.Forward, 17.9f, out _));

        deer.Owner.Get<Collider>().IsEnabled = false;
        Assert.True(yard.Physics.CastSphere(default, 2, Vector3.Forward, 100, out hit));
        // With the deer's collider off, the sphere meets the trunk at 30, less its own radius of 2
        // and the trunk's 0.5.
        Assert.Equal(27.5f, hit.Distance, 0.01f);
        trunk.Owner.Hide();
        Assert.False(yard.Physics.CastRay(default, Vector3.Forward, 100, out _));
    }

    [Fact]
    public void Rays_from_every_side_meet_the_land_where_they_first_reach_it()
    {
        using var yard = new PhysicsYard(Rolling);
        var dice = new Dice(5);
        for (var i = 0; i < 500; i++)
        {
            var from = new Vector3(dice.Whole(-250, 990), 34, dice.Whole(-250, 990));
            var direction = i % 4 == 0 ? Vector3.Down : Rotations.FromAngles(dice.Whole(2, 30), i * 15, 0).Forward;
            Assert.True(yard.Physics.CastRay(from, direction, float.PositiveInfinity, out var hit));
            Assert.Equal(Rolling.HeightAt(hit.Point.Plan), hit.Point.Y, 0.01f);
            // Walks the ray in half steps to show that the land was not crossed before the
            // reported hit.
            for (var distance = 0f; distance < hit.Distance; distance += 0.5f)
                Assert.True((from + direction * distance) is var at && at.Y > Rolling.HeightAt(at.Plan) - 0.01f);
        }
    }

    [Fact]
    public void A_resting_capsule_finds_the_slope_within_a_hair_of_its_foot()
    {
        using var yard = new PhysicsYard(Rolling);
        var capsule = new CapsuleCollider { Radius = 1, Height = 7, Layer = Layer.Hunter };
        yard.Put("Capsule", new(10, 36, 10), capsule, new Body { Frozen = Axes.Turning });
        yard.Run.Wait(2);
        // The lower cap's centre is 3.5 - 1 = 2.5 below the middle, so this reach leaves only 0.01
        // to spare.
        Assert.True(yard.Physics.CastSphere(capsule.Owner.Position, 1, Vector3.Down, 2.51f, out var hit));
        Assert.Equal(2.5f, hit.Distance, 0.05f);
    }

    [Fact]
    public void A_cell_is_split_from_its_first_corner_to_its_last()
    {
        // The 2 stands at (12, 20). The fold runs from (10, 20) to (12, 22), both 0, so (11, 21)
        // is 0; the other diagonal would give 1.
        var field = new HeightField(new(10, 20), 2, columns: 2, [0, 2, 0, 0]);
        Vector2[] places = [new(11, 21), new(11.5f, 20.5f), new(10.5f, 21.5f)];
        Assert.Equal([0, 1, 0], places.Select(field.HeightAt));
        Assert.True(field.NormalAt(new(11.5f, 20.5f)).Matches(new Vector3(-1, 1, 1).Unit));
    }
}
