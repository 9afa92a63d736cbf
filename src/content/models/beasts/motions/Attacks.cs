namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>The last things that a careless hunter sees. Each repeats for as long as it is shown.</summary>
static class Attacks
{
    /// <summary>Over the gallop: head down and level, ears flat, jaws wide.</summary>
    public static void Menace(ref Posture posture, float seconds)
    {
        posture.Stoop = 0.2f;
        posture.PointNose(3, 0.8f);
        Snarl(ref posture, 40 + 6 * float.SinPi(5 * seconds));
    }

    /// <summary>A bear rises on its hind legs, roars and swipes with each paw in turn.</summary>
    public static void Maul(ref Posture posture, float seconds)
    {
        var up = Ease.Smooth(0, 0.45f, seconds);
        posture.Rear(up * (46 + 7 * float.SinPi(3.3f * seconds)));
        posture.NeckPitch += 38 * up;
        posture.PointNose(12, up);
        posture.HeadRoll = 14 * float.SinPi(1.65f * seconds);
        posture.Roll = 7 * up * float.SinPi(1.65f * seconds);
        Snarl(ref posture, 42 * up);
        for (var fore = 0; fore < 2; fore++)
        {
            var (sin, cos) = float.SinCosPi(1.65f * seconds + fore);
            var swipe = new Vector3((0.16f + 0.18f * sin) * (2 * fore - 1), 0.3f + 0.16f * cos, 0.3f + 0.26f * cos);
            posture.Feet[fore] = Lifted(swipe * posture.Rig.LegLength, fold: 20, up);
        }
    }

    /// <summary>A wolf springs for the throat, snapping.</summary>
    public static void Lunge(ref Posture posture, float seconds)
    {
        var leap = 0.25f + 0.75f * Ease.Hump(0, 0.8f, seconds % 0.8f);
        posture.Rear(36 * leap);
        posture.Shift.Z += 0.2f * leap * posture.Rig.LegLength;
        posture.NeckPitch += 15 + 42 * leap;
        posture.PointNose(-2);
        posture.HeadRoll = 18 * float.SinPi(2.5f * seconds);
        posture.TailLift += 35;
        Snarl(ref posture, 44 * Ease.Smooth(0.62f, 0.5f, seconds % 0.8f));
        for (var fore = 0; fore < 2; fore++)
        {
            var paw = new Vector3(0, 0.3f, 0.3f + 0.12f * fore);
            posture.Feet[fore] = Lifted(paw * posture.Rig.LegLength, fold: 40, leap);
        }
    }

    /// <summary>A boar dips its snout and rips upward with its tusks.</summary>
    public static void Gore(ref Posture posture, float seconds)
    {
        var (dip, rip) = (Ease.Hump(-0.2f, 0.35f, seconds % 0.7f), Ease.Hump(0.15f, 0.7f, seconds % 0.7f));
        posture.Rear(16 * rip - 5 * dip);
        posture.Shift.Z += 0.16f * rip * posture.Rig.LegLength;
        posture.NeckPitch += 14 * dip - 16 * rip;
        posture.HeadPitch += 18 * dip - 44 * rip;
        posture.HeadRoll = 26 * rip * float.SinPi(seconds / 0.7f);
        posture.TailLift += 110;
        Snarl(ref posture, 10 + 20 * rip);
        for (var fore = 0; fore < 2; fore++)
            posture.Feet[fore] = Lifted(Vector3.Zero, fold: 30, rip);
    }

    static Footfall Lifted(Vector3 offset, float fold, float share) =>
        new() { Offset = offset * share, Fold = fold * share, Toe = fold * share, Carried = share };

    static void Snarl(ref Posture posture, float jaw) =>
        (posture.Jaw, posture.EarsBack, posture.EyesShut) = (jaw, 38, 0.45f);
}
