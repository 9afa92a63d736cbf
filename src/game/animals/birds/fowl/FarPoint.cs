namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>Where a flushed partridge or pheasant makes for: far out of range, and only a little higher.</summary>
public static class FarPoint
{
    const int Nearest = 448;

    public static Vector3 Draw(Dice dice, Vector3 from)
    {
        var (x, z) = (0, 0);
        while (x == 0 && z == 0)
            (x, z) = (dice.Whole(-500, 499), dice.Whole(-500, 499));
        while (Math.Abs(x) < Nearest && Math.Abs(z) < Nearest)
            (x, z) = (2 * x, 2 * z);
        return from + new Vector3(x, dice.Whole(25, 49), z);
    }
}
