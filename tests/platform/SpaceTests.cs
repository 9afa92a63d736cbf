/*
 * Checks the arithmetic of rotations, the scene tree and the mesh builder against vectors worked
 * out by hand. The expected values take right as +X, up as +Y and forward as +Z, and angles as
 * pitch, heading and roll in degrees. Vectors are compared through Near, which allows for the
 * rounding that turning by sines and cosines brings.
 */
namespace Stillhunt.Tests.Platform;

public sealed class SpaceTests
{
    [Fact]
    public void Angles_roll_then_pitch_then_turn()
    {
        Near(Vector3.Right, Rotations.FromHeading(90).Forward);
        Near(-Vector3.Forward, Rotations.FromHeading(90).Right);
        Near(Vector3.Down, Rotations.FromAngles(90, 0, 0).Forward);
        Near(Vector3.Up, Rotations.FromAngles(0, 0, 90).Right);
        // Roll lifts right to up, pitch tips that up over to forward, and heading turns forward to
        // right. In the reverse order the same three turns would end at left.
        Near(Vector3.Right, Rotations.FromAngles(90, 90, 90).Right);
    }

    [Theory]
    [InlineData(-45, 10)]
    [InlineData(20, 200)]
    [InlineData(0, 359)]
    public void Looking_along_a_direction_gives_its_pitch_and_heading_back(float pitch, float heading)
    {
        // Neither the length of 7 nor the roll of 33 may matter: rolling turns about the forward
        // axis and leaves it in place, so the rotation found again has a level Right.
        var looking = Rotations.Looking(Rotations.FromAngles(pitch, heading, 33).Forward * 7);
        Assert.Equal(pitch, looking.Pitch, 0.01f);
        Assert.Equal(heading, looking.Heading, 0.01f);
        Assert.Equal(0, looking.Right.Y, 1e-5f);
    }

    [Fact]
    public void Looking_straight_down_or_up_keeps_the_top_toward_plus_z()
    {
        Near(Vector3.Forward, Rotations.Looking(Vector3.Down).Up);
        Near(Vector3.Right, Rotations.Looking(Vector3.Down).Right);
        Near(Vector3.Right, Rotations.Looking(Vector3.Up).Right);
    }

    [Fact]
    public void A_child_follows_its_parent_also_after_it_has_been_asked_where_it_is()
    {
        var body = new SceneObject("body") { LocalScale = new(2) };
        var hand = body.AddChild("arm").AddChild("hand", new(0, 0, 1));
        Near(new(0, 0, 2), hand.Position);

        body.Position = new(10, 0, 0);
        body.Rotation = Rotations.FromHeading(90);
        // The hand lies 1 ahead, doubled by the body's scale to (0, 0, 2); the heading swings that
        // to (2, 0, 0), and the body stands at x = 10.
        Near(new(12, 0, 0), hand.Position);

        hand.Position = new(10, 4, 0);
        // Setting a world position runs the chain backwards: (10, 4, 0) less the body's position
        // is (0, 4, 0), which the turn leaves alone and the scale halves.
        Near(new(0, 2, 0), hand.LocalPosition);
    }

    [Fact]
    public void Solids_face_outward_also_when_mirrored()
    {
        var mesh = new MeshBuilder().Block(default, new(1, 2, 3), Color.White)
            .Rod(new(-1, -1, 0), new(1, 1, 0), 0.5f, 5, Color.White);
        using (mesh.At(new Placement(default, Quaternion.Identity, new Vector3(-1, 1, 1))))
            mesh.Ball(default, new(1, 2, 1), 8, Color.White);

        var solid = mesh.Faceted();
        // Steps through the third corner of each triangle. The solids surround the origin, so an
        // outward normal points the same way as its position; mirroring x reverses the winding,
        // and an uncorrected triangle would give a negative product.
        for (var last = 2; last < solid.Indices.Length; last += 3)
        {
            var vertex = solid.Vertices[solid.Indices[last]];
            Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0);
        }
    }

    internal static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
