/*
 * Adds optional parts to a bolt-action rifle. Each method stands alone, keeps no state, and places
 * its shapes by the rifle's own measures, so that they move with its barrel, fore-end or trigger.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>The fittings that tell one rifle from another.</summary>
static class RifleExtras
{
    /// <summary>Wood over the barrel too, held by brass bands.</summary>
    public static void Handguard(Workpiece gun, BoltAction rifle)
    {
        // The wood stops 34 short of the fore-end's tip, and the front band, from end - 8 to end +
        // 6, covers its edge.
        var end = rifle.ForeEndLength - 34;
        gun.Wood.Carved(rifle.Stock.Color, Oval, new(140, 17, -14, 18), new(end, 14, -14, 15));
        gun.Steel.Carved(Brass, Oval, new(250, 17, -38, 21.5f), new(264, 17, -37.5f, 21.5f))
            .Carved(Brass, Oval, new(end - 8, 15.5f, -32.5f, 18.5f), new(end + 6, 15.5f, -32.5f, 18.5f));
    }

    public static void MuzzleBrake(Workpiece gun, BoltAction rifle)
    {
        var z = rifle.BarrelLength;
        gun.Steel.Carved(Blackened, Boxy, new(z - 10, 11, -11, 11), new(z, 14, -14, 18), new(z + 64, 14, -14, 18));
        // The ports' centres lie 13, 32 and 51 past the muzzle, so the last ends at 56, within the
        // brake's 64. They are 36.6 wide against its 36, which keeps them 0.3 proud of each flank
        // instead of buried.
        for (var port = 0; port < 3; port++)
            gun.Steel.Block(new(0, 0, z + 13 + port * 19), new(36.6f, 16, 10), Hollow);
    }

    /// <summary>Folded forward under the barrel.</summary>
    public static void Bipod(Workpiece gun, BoltAction rifle)
    {
        var z = rifle.ForeEndLength - 45;
        gun.Steel.Block(new(0, -39, z), new(44, 18, 30), Blackened);
        foreach (var x in new[] { -17, 17 })
        {
            gun.Steel.Turned(Blackened, new(x, -42), 6, (z, 7), (z + 120, 7))
                .Turned(Bright, new(x, -42), 6, (z + 120, 4.5f), (z + 190, 4.5f))
                .Turned(Rubber, new(x, -42), 6, (z + 190, 9), (z + 208, 8));
        }
    }

    public static void CheekRest(Workpiece gun, BoltAction rifle)
    {
        // Until this block ends, z is counted from the trigger, as in a stock's outline.
        using (gun.Wood.At(Vector3.Forward * rifle.Trigger.Z))
        {
            gun.Wood.Carved(Rubber, 0.6f, new(-292, 2, -44, 21), new(-284, 6, -52, 25), new(-180, 4, -52, 25),
                new(-168, -2, -42, 21));
        }
    }
}
