/*
 * Drives the hunter's capsule by setting its pace and checks where his sole ends up on slopes,
 * ledges and thin floors, among rocks, and beside triggers and animals. Each test builds its
 * obstacles in a yard of its own, asks the yard for a hunter and lets time pass. The expected
 * places follow from the shapes: his radius is 1, so he stops that far short of an upright face.
 */
using static Stillhunt.Tests.Platform.PhysicsYard;

namespace Stillhunt.Tests.Platform;

public sealed class CharacterBodyTests
{
    [Fact]
    public void He_runs_over_rolling_land_at_full_pace_without_leaving_it()
    {
        using var yard = new PhysicsYard(Rolling);
        var hunter = yard.Hunter();
        hunter.Pace = new(9, 0, 8);
        for (var frame = 0; frame < 300; frame++)
        {
            yard.Run.Frames(1);
            Assert.True(hunter.Capsule.IsGrounded);
            Assert.Equal(Rolling.HeightAt(hunter.Sole.Plan), hunter.Sole.Y, 0.01f);
        }

        // 300 frames are 10 s, so the pace counts in plan: hills must not slow him.
        Assert.InRange(Vector2.Distance(new(90, 80), hunter.Sole.Plan), 0, 0.05f);
        Assert.Equal(9, hunter.Capsule.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(0.3f, 6, true)]
    [InlineData(1f, 2, true)]
    [InlineData(1f, 12, true)]
    [InlineData(1.3f, 12, false)]
    [InlineData(20f, 600, false)]
    public void He_steps_onto_low_ledges_only(float height, float speed, bool climbs)
    {
        using var yard = new PhysicsYard(Flat);
        // The near face is at 53 - 50 = 3 and the top at Level + height, as half the block is
        // below Level. A blocked hunter stops at 2, even at 600 a second, which is 10 per step.
        yard.Put("ledge", new(0, Level, 53), Block(new(100, height * 2, 100), Layer.Obstacle));
        var hunter = yard.Hunter();
        hunter.Pace = Vector3.Forward * speed;
        yard.Run.Wait(3);
        Assert.Equal(climbs ? Level + height : Level, hunter.Sole.Y, 0.02f);
        Assert.Equal(climbs ? speed * 3 : 2, hunter.Sole.Z, 0.25f);
    }

    [Fact]
    public void He_slides_round_a_trunk_and_along_the_border()
    {
        using var yard = new PhysicsYard(Flat);
        // Set 0.3 off his line, so that the trunk has a side to send him to.
        yard.Put("trunk", new(0.3f, Level, 6), new CapsuleCollider { Radius = 2, Height = 60, Layer = Layer.Obstacle });
        yard.Put("Cube", new(0, Level, 20), Block(new(1000, 200, 0.2f), Layer.Border));
        var hunter = yard.Hunter();
        hunter.Pace = new(0, 0, 12);
        yard.Run.Wait(3);
        hunter.Pace = new(5, 0, 10);
        yard.Run.Wait(1);
        // The border's near face is at 19.9, less his radius of 1.
        Assert.Equal(18.9f, hunter.Sole.Z, 0.01f);
        Assert.Equal(5, hunter.Capsule.Velocity.X, 0.01f);
    }

    [Fact]
    public void Blundering_through_a_boulder_field_he_never_gets_inside_a_rock_or_stuck()
    {
        using var yard = new PhysicsYard(Flat);
        var dice = new Dice(3);
        for (var i = 0; i < 260; i++)
        {
            var at = new Vector3(dice.Whole(-60, 60), Level + dice.Whole(-1, 1), dice.Whole(-60, 60));
            var rock = new SceneObject("rock") { LocalPosition = at, LocalScale = new(dice.Whole(2, 6)) };
            rock.LocalRotation = Rotations.FromAngles(dice.Whole(0, 90), dice.Whole(0, 90), 0);
            rock.Add<Collider>(
                i % 2 == 0 ? Block(Vector3.One, Layer.Obstacle) : new SphereCollider { Layer = Layer.Obstacle });
            // Keeps the start clear: a cube of 6 reaches about 5.2 from its centre, and his radius
            // adds 1.
            if (at.Plan.Length() > 7)
                yard.Run.Scenes.Root.AddChild(rock);
        }

        var hunter = yard.Hunter();
        List<Collider> found = [];
        for (var (leg, vainLegs) = (0, 0); leg < 300; leg++)
        {
            var from = hunter.Sole;
            // The second part pulls him back towards the middle, by 6 a second when he is 60 out,
            // so he stays among the rocks.
            hunter.Pace = Rotations.FromHeading(dice.Whole(0, 359)).Forward * 12 - from.Plan.AtHeight(0) / 10;
            yard.Run.Wait(0.7);
            // The sphere lies 0.1 inside his lower cap, so touching a rock is allowed but
            // overlapping it is not.
            yard.Physics.FindWithin(hunter.Sole + Vector3.Up, 0.9f, found);
            Assert.Equal([hunter.Capsule], found);
            vainLegs = hunter.Sole.DistanceTo(from) < 0.5f ? vainLegs + 1 : 0;
            Assert.True(vainLegs < 10, $"Stuck at {from}.");
        }
    }

    [Fact]
    public void He_settles_when_he_sits_and_is_lifted_clear_of_a_thin_floor_when_he_stands()
    {
        using var yard = new PhysicsYard();
        yard.Put("floor", new(0, Level - 0.05f, 0), Block(new(50, 0.1f, 50), Layer.Ground));
        var hunter = yard.Hunter();
        foreach (var height in new[] { 3.5f, 7, 4, 7 })
        {
            // Height changes about the centre: from 3.5 to 7 the feet end up 1.75 below the
            // floor's top, beyond its 0.1 of thickness; from 7 to 4 they hang 1.5 above it.
            hunter.Capsule.Height = height;
            yard.Run.Wait(0.5);
            Assert.Equal(Level + height / 2, hunter.Owner.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void Zones_feel_only_him_and_a_wall_that_becomes_a_trigger_lets_him_through()
    {
        using var yard = new PhysicsYard(Flat);
        var zone = yard.Put("zone", new(0, Level, 6), new Ears(), Block(new(20, 8, 2), Layer.Zone));
        yard.Put("deer", new(8, Level + 1, 6), new Body(), Block(Vector3.One));
        var wall = yard.Put("wall", new(0, Level, 12), Block(new(20, 20, 1), Layer.Obstacle), new Ears());
        var hunter = yard.Hunter();
        hunter.Pace = new(0, 0, 6);
        yard.Run.Wait(3);
        // The deer stands in the zone throughout, yet is not reported.
        Assert.Equal(["entered Capsule", "left Capsule"], zone.Heard);
        Assert.Equal(["Capsule"], wall.Owner.Get<Ears>().Lasting);

        wall.IsTrigger = true;
        yard.Run.Wait(1);
        Assert.Equal(
            ["touched Terrain", "entered zone", "left zone", "touched wall", "entered wall", "left wall"],
            hunter.Owner.Get<Ears>().Heard);
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(6, 0)]
    public void He_and_an_animal_touch_once_and_go_on_touching_whichever_moved(float hisSpeed, float itsSpeed)
    {
        using var yard = new PhysicsYard(Flat);
        var boar = yard.Put("boar", new(0, Level + 1.5f, 10), new Ears(), new Body { MeetsGroundUpright = true },
            Block(new(2, 3, 5)));
        var hunter = yard.Hunter();
        hunter.Pace = Vector3.Forward * hisSpeed;
        for (var frame = 0; frame < 45 && !boar.Lasting.Contains("Capsule"); frame++)
        {
            boar.Owner.Position -= Vector3.Forward * itsSpeed / 30;
            yard.Run.Frames(1);
        }

        yard.Run.Wait(1);
        Assert.Equal(["touched Terrain", "touched Capsule"], boar.Heard);
        Assert.Contains("boar", hunter.Owner.Get<Ears>().Lasting);
        // Half the boar's length of 5 plus his radius of 1. When he is the one walking, he stops
        // at 10 - 3.5 = 6.5 without pushing it away.
        Assert.Equal(3.5f, boar.Owner.Position.Z - hunter.Sole.Z, 0.1f);
        Assert.Equal(hisSpeed > 0 ? 6.5f : 0, hunter.Sole.Z, 0.1f);
    }
}
