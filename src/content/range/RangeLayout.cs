namespace Stillhunt.Content.Range;

/// <summary>
/// Where everything on the range is, measured from the shooter's feet: so far ahead of him (along -x) and so far to
/// his right (along +z). The running targets cross from right to left, which is the world's -z, the only way that
/// they can run; the plates fly away to the right, as the thrower's push sends them.
/// </summary>
public static class RangeLayout
{
    /// <summary>On the level ground of the range.</summary>
    public static readonly Vector3 Feet = new(290, Maps.Land.Landscape.GroundLevel, 200);

    /// <summary>Toward -x: the way the shots go.</summary>
    public const float Heading = 270;

    /// <summary>The shooter first looks a little to the right of the range, so that the board is in his view.</summary>
    public const float FirstHeading = Heading + 14;

    /// <summary>Five targets, each on its own lane, standing up at one of four places on it.</summary>
    /// <remarks>Close enough for the first gun's default shot, whose pattern is still tight here.</remarks>
    public static readonly Row NearRow = new(Lanes: [-12, -6, 0, 6, 12], Ahead: [27, 30, 33, 36], Wander: 1);

    /// <summary>Out where the shotgun's pattern has opened wide and only a rifle is sure.</summary>
    public static readonly Row FarRow = new(Lanes: [-32, -16, 0, 16, 32], Ahead: [90, 96, 102, 108], Wander: 2.5f);

    /// <summary>How far ahead the four running lanes are, between the rows.</summary>
    public static readonly float[] BoarLanes = [46, 56, 66, 76];

    /// <summary>Each running lane starts this far to the right and ends as far to the left.</summary>
    public const float BoarLaneReach = 42;

    /// <summary>Ahead and to the left, so that its plates cross the whole view.</summary>
    public static readonly Vector2 Thrower = new(34, -19);

    /// <summary>Ahead and to the right, turned toward the shooter, in the right of his first view.</summary>
    public static readonly Vector2 Board = new(11.5f, 9.6f);

    public const float BackstopAhead = 124;
    public const float SideBanks = 64;

    /// <summary>The point in the world that lies so far ahead of the shooter and so far to his right.</summary>
    public static Vector3 At(float ahead, float right, float up = 0) => Feet + new Vector3(-ahead, up, right);

    public static Vector3 At(Vector2 place, float up = 0) => At(place.X, place.Y, up);

    /// <summary>Pop-up targets: one lane for each, several places on a lane for it to come up at.</summary>
    /// <param name="Lanes">How far right of the shooter each lane is.</param>
    /// <param name="Ahead">The distances of a lane's places, one for each.</param>
    /// <param name="Wander">How far to either side of its lane a place may lie.</param>
    public sealed record Row(float[] Lanes, float[] Ahead, float Wander)
    {
        /// <summary>Each target's places on its lane, in the world, target by target.</summary>
        public IEnumerable<Vector3[]> Places() => Lanes.Select((lane, target) => Ahead.Select((ahead, place) =>
            At(ahead, lane + Wander * (2 * Noise.Hash(target, place, 11) - 1))).ToArray());

        /// <summary>
        /// Five points for each target: its places, and the nearest of them again, for the spawner keeps a fifth
        /// point that it never uses.
        /// </summary>
        public IEnumerable<Vector3> Points() => Places().SelectMany(places => places.Append(places[0]));

        public float Middle => Ahead.Average();
    }
}
