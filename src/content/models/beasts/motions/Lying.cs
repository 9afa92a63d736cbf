using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>Going down: to sleep, or for good.</summary>
static class Lying
{
    public const float FallSeconds = 1.3f;

    /// <summary>Lies down as <paramref name="progress"/> goes from 0 to 1, and gets up as it goes back.</summary>
    /// <param name="bed">The place under the middle of the lying body.</param>
    public static void Settle(ref Posture posture, float progress, Manner manner, Vector3 bed)
    {
        // Hoofed animals go down on their wrists first; the others sit first.
        var (first, second) = (Ease.Smooth(0, 0.55f, progress), Ease.Smooth(0.25f, 0.8f, progress));
        var (front, back) = posture.Rig.Anatomy.HasHooves ? (first, second) : (second, first);
        var asleep = Ease.Smooth(0.55f, 1, progress);
        Sink(ref posture, front, back);
        if (manner.SleepsOnSide)
            RollOver(ref posture, asleep, side: 1, manner);
        else
            CurlUp(ref posture, asleep, manner.Drowse);

        var way = (bed - posture.Rig.Centre) with { Y = 0 } * Ease.Smooth(0, 1, progress);
        posture.Shift += way;
        for (var leg = 0; leg < 4; leg++)
            posture.Feet[leg].Offset += way * (1 - posture.Feet[leg].Carried);
        posture.EyesShut = MathF.Max(posture.EyesShut, asleep);
    }

    /// <summary>The head flies up, the forelegs give, and it goes over on its side with a last kick.</summary>
    /// <param name="side">1 to fall to its right, -1 to its left.</param>
    public static void Fall(ref Posture posture, float seconds, int side, Manner manner)
    {
        var (thrown, over) = (Ease.Hump(-0.1f, 0.7f, seconds), Ease.Linear(0.2f, 0.75f, seconds));
        Sink(ref posture, 0.7f * Ease.Smooth(0, 0.4f, seconds), 0.55f * Ease.Smooth(0.15f, 0.6f, seconds));
        RollOver(ref posture, over * over, side, manner);
        posture.NeckPitch -= 18 * thrown;
        posture.HeadPitch -= 25 * thrown;
        posture.Roll -= side * 9 * Ease.Hump(0.7f, 1.1f, seconds);
        var kick = Ease.Hump(0.8f, FallSeconds, seconds);
        posture.Feet[side > 0 ? 2 : 3].Offset.Z -= 0.25f * posture.Rig.LegLength * kick;
        posture.Jaw = 9 * over;
        posture.EarsBack = 25 * over;
        posture.EyesShut = over;
    }

    /// <summary>Lowers each end onto its folded legs.</summary>
    static void Sink(ref Posture posture, float front, float back)
    {
        var rig = posture.Rig;
        var drop = rig.Clearance;
        posture.Shift.Y -= drop * (front + back) / 2;
        var length = rig.Legs[0].Top.Z - rig.Legs[2].Top.Z;
        posture.Pitch += float.RadiansToDegrees(MathF.Atan2(drop * (front - back), length));
        posture.Arch += 5 * back;
        posture.TailLift += TailClearance(rig) * back;
        for (var i = 0; i < 4; i++)
        {
            var leg = rig.Legs[i];
            var (share, offset, cannon, toe) =
                !leg.IsFore ? (back, new Vector3(leg.Side * 0.16f, 0, 0.45f), -80, 0)
                : rig.Anatomy.HasHooves ? (front, new Vector3(leg.Side * 0.06f, 0, 0.1f), 88, 130)
                : (front, new Vector3(0, 0, 0.92f), -75, 0);
            var sunk = Vector3.Down * leg.Fetlock.Y * (rig.Anatomy.HasHooves ? 0.5f : 0.1f);
            posture.Feet[i] = new()
            {
                Offset = (offset * leg.LowerLength + sunk) * share,
                Cannon = cannon * share,
                Toe = toe * share,
            };
        }
    }

    /// <summary>How far a long tail has to be lifted to lie along the ground, in degrees.</summary>
    static float TailClearance(Rig rig)
    {
        var tail = rig.TailForm[4].Centre - rig.TailForm[0].Centre;
        var room = (rig.TailForm[0].Centre.Y - rig.Clearance) / 2;
        var steepest = float.RadiansToDegrees(MathF.Asin(MathF.Min(1, room / tail.Length())));
        return MathF.Max(0, Rotations.Looking(tail).Pitch - steepest);
    }

    static void CurlUp(ref Posture posture, float share, float drowse)
    {
        posture.Curl += 12 * share;
        posture.Look((posture.Rig.Anatomy.HasHooves ? 50 : 20) * share);
        posture.Stoop = drowse * share;
        posture.PointNose(16, share);
        posture.EarsBack += 20 * share;
        posture.TailSwing += 70 * share;
    }

    /// <summary>From however it is, a share of the way to lying flat with its legs out.</summary>
    static void RollOver(ref Posture posture, float share, int side, Manner manner)
    {
        var rig = posture.Rig;
        posture.Shift = Vector3.Lerp(posture.Shift, Vector3.Up * (rig.HalfWidth * 0.92f - rig.Centre.Y), share);
        posture.Pitch *= 1 - share;
        posture.Roll -= side * 88 * share;
        posture.NeckPitch += 18 * share;
        posture.TailLift *= 1 - share;
        posture.Stoop = share;
        posture.HeadRoll -= side * manner.HeadRoll * share;
        posture.PointNose(rig.Anatomy.HeadPitch, share);
        for (var i = 0; i < 4; i++)
        {
            // The upper legs sag across the lower ones, a little out of line with them.
            var (leg, foot) = (rig.Legs[i], posture.Feet[i]);
            var sag = side * rig.HalfWidth * 0.6f - leg.Fetlock.X * 0.85f;
            var slack = new Vector3(sag, 0.09f * rig.LegLength, -leg.Side * side * 0.16f * rig.LegLength);
            posture.Feet[i] = new()
            {
                Offset = Vector3.Lerp(foot.Offset, slack, share),
                Cannon = float.Lerp(foot.Cannon ?? 0, leg.IsFore ? 30 + 15 * leg.Side * side : -8, share),
                Toe = float.Lerp(foot.Toe, 45, share),
                Carried = share,
            };
        }
    }
}
