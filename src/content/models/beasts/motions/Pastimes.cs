namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>What animals do while they stand.</summary>
static class Pastimes
{
    /// <summary>Crops the grass in tugs, and comes up now and then to chew and look round.</summary>
    public static void Graze(ref Posture posture, float seconds)
    {
        var watching = Held(6, 9, seconds % 9.5f);
        var down = Ease.Smooth(0, 0.9f, seconds) * (1 - 0.75f * watching);
        NoseToGround(ref posture, down, (posture.Rig.Anatomy.HasHooves ? 62 : 42) + 5 * float.SinPi(2.6f * seconds));
        posture.Look(14 * float.SinPi(0.35f * seconds));
        posture.Jaw = 4 + 4 * float.SinPi(5 * seconds);
    }

    /// <summary>Shoves the snout through the soil.</summary>
    public static void Root(ref Posture posture, float seconds)
    {
        var shove = float.SinPi(3.5f * seconds);
        NoseToGround(ref posture, Ease.Smooth(0, 0.5f, seconds), 52 - 12 * shove);
        posture.Shift.Z += 0.04f * shove * posture.Rig.LegLength;
        posture.HeadRoll = 10 * float.SinPi(1.3f * seconds);
        posture.TailSwing += 30 * float.SinPi(5 * seconds);
    }

    /// <summary>Casts about for a scent on the ground, then tries the air.</summary>
    public static void Search(ref Posture posture, float seconds)
    {
        var scenting = Held(3.6f, 6.4f, seconds % 7);
        NoseToGround(ref posture, Ease.Smooth(0, 0.6f, seconds) * (1 - scenting) * 0.9f, 48);
        posture.PointNose(-14, scenting);
        posture.HeadPitch += 1.5f * float.SinPi(9 * seconds);
        posture.Look(30 * float.SinPi(0.7f * seconds));
        Raise(ref posture.Feet[0], scenting * 0.6f, posture.Rig.LegLength);
    }

    /// <summary>Head high and ears pricked, it stares to one side and then to the other.</summary>
    public static void Watch(ref Posture posture, float seconds)
    {
        var (round, alert) = (seconds % 7.5f, Ease.Smooth(0, 0.5f, seconds));
        posture.NeckPitch -= 12 * alert;
        posture.HeadPitch -= 8 * alert;
        posture.EarsBack -= 10 * alert;
        posture.Look(60 * (Held(0.4f, 3.4f, round) - Held(3.6f, 7, round)));
    }

    /// <summary>Sits up on its haunches to see over the grass.</summary>
    public static void SitUp(ref Posture posture, float seconds)
    {
        var up = Held(0, 4.3f, seconds);
        posture.Rear(48 * up);
        posture.Crouch(0.2f * up);
        posture.NeckPitch += 25 * up;
        posture.EarsBack -= 14 * up;
        posture.Look(45 * (Held(0.7f, 2.2f, seconds) - Held(2.2f, 3.8f, seconds)));
        for (var fore = 0; fore < 2; fore++)
        {
            Raise(ref posture.Feet[fore], up, posture.Rig.LegLength);
            posture.Feet[fore].Carried = up;
        }
    }

    /// <summary>Long howls with the muzzle to the sky, and a breath between them.</summary>
    public static void Howl(ref Posture posture, float seconds)
    {
        var (up, voice) = (Ease.Smooth(0, 0.8f, seconds), Held(0.5f, 5.2f, seconds % 5.6f));
        posture.Crouch(0.07f * up);
        posture.Rear(6 * up);
        posture.NeckPitch -= 18 * up + 10 * voice;
        posture.PointNose(-30 - 28 * voice, up);
        posture.Jaw = voice * (17 + 2 * float.SinPi(3 * seconds));
        posture.EarsBack += 25 * voice;
        posture.EyesShut = MathF.Max(posture.EyesShut, voice);
    }

    /// <summary>Champs its jaws and shakes itself from the snout to the tail.</summary>
    public static void Shake(ref Posture posture, float seconds)
    {
        var (head, body) = (Ease.Hump(0, 1.3f, seconds), Ease.Hump(0.4f, 1.9f, seconds));
        posture.HeadRoll = 28 * head * float.SinPi(8 * seconds);
        posture.Jaw = 16 * head;
        posture.Roll = 9 * body * float.SinPi(8 * seconds - 0.6f);
        posture.TailSwing += 45 * body * float.SinPi(8 * seconds - 1.2f);
    }

    /// <summary>Shies from a blow.</summary>
    public static void Flinch(ref Posture posture, float seconds)
    {
        var jolt = Ease.Smooth(0, 0.08f, seconds) * Ease.Smooth(Repertoire.FlinchSeconds, 0.15f, seconds);
        posture.Crouch(0.1f * jolt);
        posture.Arch += 12 * jolt;
        posture.Roll += 8 * jolt;
        posture.NeckPitch -= 16 * jolt;
        posture.HeadPitch -= 26 * jolt;
        posture.Jaw += 18 * jolt;
        posture.EarsBack += 35 * jolt;
    }

    public static void NoseToGround(ref Posture posture, float share, float pitch)
    {
        // The shorter its neck is for its height, the further it has to bow.
        var rig = posture.Rig;
        var root = rig.Skeleton.JointOf(rig.Neck);
        var reach = root.DistanceTo(rig.HeadForm[6].Centre) / root.Y;
        var bow = float.Lerp(4, 10, Ease.Linear(1, 0.7f, reach)) * share;
        posture.Rear(-bow);
        posture.Arch += bow;
        posture.Stoop = share;
        posture.PointNose(pitch, share);
    }

    /// <summary>Eases up to 1 after one moment, stays there, and is back at 0 by the other.</summary>
    static float Held(float from, float to, float seconds) =>
        Ease.Smooth(from, from + 0.6f, seconds) * Ease.Smooth(to, to - 0.6f, seconds);

    static void Raise(ref Footfall foot, float share, float legLength)
    {
        foot.Offset.Y += 0.2f * share * legLength;
        foot.Fold += 85 * share;
        foot.Toe += 90 * share;
    }
}
