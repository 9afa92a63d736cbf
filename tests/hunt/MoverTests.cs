/*
 * Checks two movers in the scene Lab.Movers, one that circles by itself and one that is pushed by
 * keys. Each test opens its own run of the scene.
 */
using Stillhunt.Game.Hunt.Movers;

namespace Stillhunt.Tests.Hunt;

public sealed class MoverTests
{
    [Theory]
    [InlineData(40, 1)]
    [InlineData(80, 2)]
    [InlineData(160, 0)]
    public void The_circler_takes_forty_seconds_a_side(double seconds, int corner)
    {
        // Listed in the order he reaches them. Each side is 40 long, so he makes one unit a second
        // and is back at the first corner after 160.
        Vector3[] corners = [new(20, 10, -20), new(-20, 10, -20), new(-20, 10, 20), new(20, 10, 20)];
        using var run = TestGame.Open("Lab.Movers");
        var circler = run.The<MoveAI>().Owner;
        Assert.Equal(corners[0], circler.Position);

        run.Wait(seconds);
        Assert.InRange(circler.Position.DistanceTo(corners[corner]), 0, 0.2f);
    }

    [Fact]
    public void The_pushed_body_goes_where_it_looks_and_comes_to_rest_when_let_go()
    {
        using var run = TestGame.Open("Lab.Movers");
        var mover = run.The<RigidBodyMoveScript>();
        var start = mover.Owner.Position;
        // Lets the body settle on the ground before it is pushed.
        run.Wait(1);
        Assert.True(mover.Grounded);

        run.Input.Press(Key.W);
        run.Wait(2);
        run.Input.Release(Key.W);
        var ahead = (mover.Owner.Position - start).Z;
        Assert.InRange(ahead, 12, 24);
        Assert.InRange(mover.Velocity.Length(), 4, 12);

        run.Wait(2);
        // The rest must be exact, not merely slow.
        Assert.Equal(Vector3.Zero, mover.Velocity);
    }
}
