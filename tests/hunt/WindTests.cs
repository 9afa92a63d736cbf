using Stillhunt.Game.Hunt;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

public class WindTests
{
    /// <summary>Inside the first step of the rifle's bullet, so that the butt feels that step.</summary>
    const float Near = 10;

    /// <summary>
    /// The rifle's bullet, with a ballistic coefficient of 0.25, feels three quarters of the wind: a tail wind of 4
    /// makes its step 1 + 0.75 x 4 / 30 = 1.1 times as long, a head wind 0.9 times, and a wind from his left turns
    /// it 0.75 x 4 / 200 = 0.015 degrees to his right at every step. The wind's heading is the way that it blows.
    /// </summary>
    [Theory]
    [InlineData(90, 90, 4, 1.1, 0)]
    [InlineData(90, 90, 2, 1.05, 0)]
    [InlineData(90, -90, 4, 0.9, 0)]
    [InlineData(90, 180, 4, 1, 0.015)]
    [InlineData(90, 0, 4, 1, -0.015)]
    [InlineData(0, 90, 4, 1, 0.015)]
    [InlineData(200, 245, 4, 1.0707, 0.0106)]
    public void The_wind_lengthens_a_step_that_it_follows_and_turns_one_that_it_crosses(
        float heading, float wind, float strength, double lengthened, double turned)
    {
        using var stand = new Stand("rifle_223");
        var butt = stand.Put(Near, heading, size: new(8, 8, 1));
        stand.Ready().Player.Face(butt.Owner.Position);
        (stand.Gun.Wind.wind, stand.Gun.Wind.windStrangth) = (wind, strength);
        var eye = stand.Player.Eye.Forward;
        stand.Player.Fire().Wait(0.1);

        var step = Assert.Single(butt.Hits).Force / Impact.ForcePerUnit;
        Assert.Equal(lengthened, step.Length() / stand.Gun.equipedBullet.getLength(0), 0.0005);
        Assert.Equal(turned, Heading(step) - Heading(eye), 0.0005);
    }

    /// <summary>
    /// It rises with the player's level by up to half a unit a level, and is never stronger than 4. It drifts on
    /// every thirtieth frame, by up to a degree and a tenth, and stays within 0 to 4. Here every roll is at one end.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0.3, 180)]
    [InlineData(true, 3, 1.5, 1.8, 180)]
    [InlineData(true, 8, 4, 4, 180)]
    [InlineData(true, 9, 4, 4, 180)]
    [InlineData(false, 8, 0, 0, -180)]
    public void The_wind_starts_within_the_cap_of_his_level_and_drifts_a_little_every_second(
        bool strongest, int level, float starts, float drifted, float heading)
    {
        using var stand = new Stand("rifle_223", stored: preferences => preferences.Promote(level),
            dice: new Ends(strongest));
        var air = stand.Gun.Wind;
        Assert.Equal((heading, starts), (air.wind, air.windStrangth));

        var drifts = new List<int>();
        for (var frame = 0; drifts.Count < 3 && frame < 100; frame++)
        {
            var before = air.wind;
            stand.Run.Frames(1);
            if (air.wind != before)
                drifts.Add(frame);
        }

        Assert.Equal([30, 30], drifts.Skip(1).Zip(drifts, (later, earlier) => later - earlier));
        var sign = strongest ? 1 : -1;
        Assert.Equal((heading + 3 * sign, drifted), (air.wind, air.windStrangth), new Close());
    }

    static double Heading(Vector3 direction) => Math.Atan2(direction.X, direction.Z) * 180 / Math.PI;

    /// <summary>Every roll lands on its highest or on its lowest end.</summary>
    sealed class Ends(bool highest) : Dice(seed: 1)
    {
        public override int Whole(int least, int most) => highest ? most : least;

        public override float Between(float least, float most) => highest ? most : least;
    }

    sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) one, (float, float) other) =>
            MathF.Abs(one.Item1 - other.Item1) < 1e-3f && MathF.Abs(one.Item2 - other.Item2) < 1e-4f;

        public int GetHashCode((float, float) pair) => 0;
    }
}
