/*
 * Lays a posture over a skeleton from the trunk outward, with the pose carrying the result of each
 * step to the next. Trunk and tail are turned first, then neck and head; last, each foot gets a
 * target on the land or with the body, and its leg is bent to meet it. The order matters, because
 * later steps read back where earlier ones have left the neck, head and girdles.
 */
using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>Turns a posture into the rig's bones.</summary>
static class Poser
{
    const float BreathSwell = 0.035f;
    const float ShutEye = 0.3f;
    const float TeethBaredAt = 25;

    /// <summary>The share of the neck's bending that is done half way up it.</summary>
    const float NapeShare = 0.3f;

    const float SteepestStoop = 56;

    /// <summary>A hock closes with its stifle: by so many degrees if the leg were drawn in altogether.</summary>
    const float HockFlex = 170;

    const float StraightestHock = -22;

    public static void Apply(in Posture posture, Pose pose, Footing footing)
    {
        var rig = posture.Rig;
        pose.Shift(rig.Body, posture.Shift);
        pose.Turn(rig.Body, posture.Pitch, 0, posture.Roll);
        pose.Turn(rig.Hips, -posture.Arch, -posture.Curl);
        pose.Turn(rig.Chest, posture.Arch / 2, posture.Curl);
        pose.Scale(rig.Ribs, new(1 + BreathSwell * posture.Breath, 1 + BreathSwell / 2 * posture.Breath, 1));
        pose.Turn(rig.Tail, posture.TailLift, -posture.TailSwing);
        pose.Turn(rig.TailTip, posture.TailLift * 0.2f, -posture.TailSwing * 0.7f);
        HoldHead(posture, pose);
        for (var leg = 0; leg < rig.Legs.Length; leg++)
            PutFoot(rig, rig.Legs[leg], posture.Feet[leg], pose, footing);
    }

    static void HoldHead(in Posture posture, Pose pose)
    {
        var rig = posture.Rig;
        var head = Rotations.FromAngles(posture.HeadPitch, posture.HeadTurn, posture.HeadRoll);
        pose.Turn(rig.Nape, posture.NeckPitch * NapeShare, posture.NeckTurn * NapeShare);
        pose.Turn(rig.Neck, posture.NeckPitch * (1 - NapeShare), posture.NeckTurn * (1 - NapeShare));
        if (posture.Stoop > 0)
            Stoop(rig, pose, head, posture.Stoop);

        pose.Orient(rig.Head, head);
        pose.Turn(rig.Jaw, posture.Jaw);
        foreach (var teeth in rig.Teeth)
            pose.Scale(teeth, new(Ease.Linear(0, TeethBaredAt, posture.Jaw)));
        pose.Scale(rig.Lids, new(1, float.Lerp(1, ShutEye, posture.EyesShut), 1));
        // The sign of the flick picks the ear: below 0 it turns the first, above 0 the second.
        pose.Turn(rig.Ears[0], -posture.EarsBack, -MathF.Max(0, -posture.EarFlick));
        pose.Turn(rig.Ears[1], -posture.EarsBack, MathF.Max(0, posture.EarFlick));
    }

    /// <summary>Lowers the neck until the nose or the cheek, whichever hangs lower, is on the ground.</summary>
    static void Stoop(Rig rig, Pose pose, Quaternion head, float share)
    {
        var hang = -MathF.Min(Below(rig.HeadForm[6]), Below(rig.HeadForm[2]));
        var root = pose.Of(rig.Neck);
        var neck = pose.Of(rig.Head).Position - root.Position;
        // The sine of the neck's slope is the drop it needs over its length. With its root at 1, a
        // hang of 0.3 and a length of 0.9, that is 0.7 / 0.9, or about 51 degrees down. The clamp
        // keeps the arcsine defined when the neck is too short to get there.
        var slant = MathF.Asin(Math.Clamp((root.Position.Y - hang) / neck.Length(), -1, 1));
        var toward = Rotations.Looking(neck);
        var drop = MathF.Min(float.RadiansToDegrees(slant), SteepestStoop) - toward.Pitch;
        pose.Orient(rig.Neck, Rotations.About(toward.Right, drop * share) * root.Rotation);

        float Below(Section cut) => head.Turn(cut.Across(1) - rig.Skull.Position).Y;
    }

    static void PutFoot(Rig rig, Leg leg, in Footfall foot, Pose pose, Footing footing)
    {
        var (body, girdle) = (pose.Of(rig.Body), pose.Of(leg.Girdle).Rotation);
        var place = leg.Fetlock + foot.Offset;
        var ground = footing.GroundAt(place);
        var target = Vector3.Lerp(place + Vector3.Up * ground, body.ToWorld(place - rig.Centre), foot.Carried);
        // However far an offset sinks it, the fetlock stays at least half its resting height above
        // the land.
        target.Y = MathF.Max(target.Y, ground + leg.Fetlock.Y / 2);
        var level = Quaternion.Identity.TurnedToward(body.Rotation, foot.Carried);
        var top = pose.Of(leg.Upper).Position;
        if (foot.Cannon is { } swing)
        {
            var cannon = level * Rotations.FromAngles(swing, 0, 0);
            // The cannon's angle is given here, so the upper joints aim for the place its top must
            // have for the fetlock to land on the target.
            Reach(leg.Cannon, target + cannon.Turn(rig.Skeleton.JointOf(leg.Cannon) - leg.Fetlock));
            pose.Orient(leg.Cannon, cannon);
        }
        else
        {
            // A leg drawn in by a tenth closes the hock by 17 degrees; one stretched beyond its
            // rest opens it, by 22 at most. This bend comes before the reach, which has to allow
            // for it.
            var drawnIn = 1 - top.DistanceTo(target) / leg.Top.DistanceTo(leg.Fetlock);
            pose.Turn(leg.Cannon, leg.IsFore ? foot.Fold : -MathF.Max(StraightestHock, drawnIn * HockFlex));
            Reach(leg.Foot, target);
        }

        // At full stretch the shoulder or the hip gives, so that the foot stays where it was put.
        pose.Shift(leg.Upper, girdle.Inverted.Turn(target - pose.Of(leg.Foot).Position));
        pose.Orient(leg.Foot, level * Rotations.FromAngles(foot.Toe, 0, 0));

        // The sign makes fore and hind legs bend opposite ways.
        void Reach(int end, Vector3 point) => pose.Reach(
            leg.Upper, leg.Lower, end, point, Vector3.Cross(point - top, girdle.Right) * (leg.IsFore ? -1 : 1));
    }
}
