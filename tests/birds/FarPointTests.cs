using Stillhunt.Game.Animals.Birds.Fowl;

namespace Stillhunt.Tests.Birds;

public class FarPointTests
{
    static readonly Vector3 Sitting = new(620, 25, 560);

    /// <summary>
    /// The way out is drawn across and along the map, and stretched until it leads beyond a shotgun's reach on one of
    /// them at least. A way of no length is drawn again, since stretching it would never end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 100, -50 }, 800f, -400f)]
    [InlineData(new[] { 0, 0, 0, 0, 3, 0 }, 768f, 0f)]
    [InlineData(new[] { 0, -1 }, 0f, -512f)]
    [InlineData(new[] { 447, 447 }, 894f, 894f)]
    [InlineData(new[] { -500, 20 }, -500f, 20f)]
    public void A_flushed_bird_makes_for_a_point_beyond_range_across_or_along_the_map(
        int[] draws, float across, float along)
    {
        var dice = new Ways(draws);
        var point = FarPoint.Draw(dice, Sitting);
        Assert.Equal((across, along, 0), (point.X - Sitting.X, point.Z - Sitting.Z, dice.Left));
        Assert.InRange(point.Y - Sitting.Y, 25, 49);
    }

    /// <summary>Gives the ways across and along in turn, and leaves every other draw to chance.</summary>
    sealed class Ways(int[] draws) : Dice(seed: 1)
    {
        readonly Queue<int> ways = new(draws);

        public int Left => ways.Count;

        public override int Whole(int least, int most) =>
            (least, most) == (-500, 499) ? ways.Dequeue() : base.Whole(least, most);
    }
}
