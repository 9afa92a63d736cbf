namespace Stillhunt.Game.Animals.Birds.Geese;

/// <summary>The side of the decoy from which a flock comes.</summary>
public enum Side
{
    Back,
    Left,
    Center,
    Right,
}

/// <summary>Where the geese of a new flock appear: a leader far out on one side, and two slanting lines from him.</summary>
public static class Skein
{
    public const float Distance = 150;
    public const float Spread = 50;

    const float Gap = 3;

    // A leader that starts on exactly one of these lines has one arm of his flock turned.
    const float EastLine = 389;
    const float WestLine = 189;

    /// <summary>His height is the world's, whatever that of the decoy.</summary>
    public static Vector3 DrawLeader(Dice dice, Vector3 decoy, Side side)
    {
        var aside = dice.Between(-Spread, Spread);
        Vector2 offset = side switch
        {
            Side.Back => new(aside, Distance),
            Side.Left => new(-Distance, aside),
            Side.Center => new(aside, -Distance),
            _ => new(Distance, aside),
        };
        return (decoy.Plan + offset).AtHeight(dice.Whole(50, 79));
    }

    /// <param name="spare">How many geese the map has besides the leader.</param>
    public static IEnumerable<Vector3> DrawFollowers(Dice dice, Vector3 leader, int spare)
    {
        var pairs = Math.Min(dice.Whole(3, 6), spare / 2);
        if (spare == 1)
            yield return leader + new Vector3(Gap, 0, -Gap);

        Vector3 firstArm = leader.X switch
        {
            EastLine => new(Gap, 0, Gap),
            WestLine => new(-Gap, 0, Gap),
            _ => new(Gap, 0, -Gap),
        };
        for (var pair = 1; pair <= pairs; pair++)
        {
            yield return leader + firstArm * pair;
            yield return leader + new Vector3(-Gap, 0, -Gap) * pair;
        }
    }
}
