namespace Stillhunt.Content.Models.Birds;

/// <summary>The moves that a bird's motions are put together from. Angles are in degrees.</summary>
readonly struct Posture(BirdRig rig, Pose pose)
{
    public BirdRig Rig => rig;

    /// <param name="pitch">Forward from the standing stance.</param>
    /// <param name="rise">In leg lengths.</param>
    public Posture Body(float pitch = 0, float rise = 0, float heading = 0, float roll = 0)
    {
        pose.Turn(rig.Body, pitch);
        pose.Turn(rig.Body, 0, heading, roll);
        pose.Shift(rig.Body, Vector3.Up * rise * rig.LegLength);
        return this;
    }

    public Posture Fluff(float share)
    {
        pose.Scale(rig.Body, new(1 + 0.12f * share));
        return this;
    }

    public Posture Neck(float pitch, float heading = 0)
    {
        pose.Turn(rig.Neck, pitch, heading);
        return this;
    }

    /// <summary>A bird steadies its head, so these angles hold whatever the body and the neck do.</summary>
    public Posture Head(float pitch = 0, float heading = 0, float roll = 0)
    {
        pose.Orient(rig.Head, Rotations.FromAngles(pitch, heading, roll));
        return this;
    }

    /// <summary>Levels the body, and stretches the neck out in line with it.</summary>
    public Posture Streamlined(float neckRise = 14)
    {
        var bend = MathF.Max(0, rig.NeckRise - rig.Shape.Stance - neckRise);
        pose.Turn(rig.Head, -0.9f * (rig.Shape.Stance + bend));
        pose.Turn(rig.Tail, -rig.Shape.Stance - rig.Shape.Tail.Lift);
        return Body(rig.Shape.Stance).Neck(bend);
    }

    /// <param name="fan">From 0 (closed) to 1.</param>
    public Posture Tail(float lift = 0, float fan = 0, float heading = 0)
    {
        var spread = fan * (45 - 35 * rig.Shape.Tail.Taper);
        pose.Turn(rig.Tail, rig.Shape.Tail.Lift + lift, heading);
        pose.Turn(rig.Right.Fan, 0, -spread, 25 * fan);
        pose.Turn(rig.Left.Fan, 0, spread, -25 * fan);
        return this;
    }

    /// <summary>Holds both wings alike.</summary>
    /// <param name="raise">At the shoulder.</param>
    /// <param name="droop">Of the hand below the arm.</param>
    /// <param name="fold">From 0 (spread) to 1 (closed on the flank).</param>
    /// <param name="twist">Of the leading edge downward.</param>
    public Posture Wings(float raise, float droop = 0, float fold = 0, float twist = 0)
    {
        pose.Turn(rig.Girdle, -rig.Shape.Stance);
        pose.Scale(rig.ClosedWings, new(float.Lerp(0.45f, 1, Ease.Smooth(0.3f, 0.9f, fold))));
        Wing(rig.Right, raise, droop, fold, twist);
        Wing(rig.Left, raise, droop, fold, twist);
        return this;
    }

    public Posture Folded() => Wings(0, fold: 1);

    /// <summary>Keeps both feet on the ground, or a share of a leg's length above it.</summary>
    public Posture Standing(float lift = 0) => Foot(rig.Right, 0, lift).Foot(rig.Left, 0, lift);

    /// <param name="ahead">Of where it stands at rest, in centimetres.</param>
    /// <param name="lift">In leg lengths.</param>
    public Posture Foot(BirdRig.Side side, float ahead, float lift, float curl = 0)
    {
        var place = rig.Joint(side.Foot) + new Vector3(0, lift * rig.LegLength, ahead);
        pose.Reach(side.Hip, side.Heel, side.Foot, place, -Vector3.Forward);
        pose.Orient(side.Foot, Rotations.FromAngles(curl, 0, 0));
        return this;
    }

    /// <summary>Swings both legs, which bear no weight, backward.</summary>
    /// <param name="tuck">From 0 to 1, how far they are drawn into the feathers.</param>
    public Posture Legs(float swing, float tuck = 0, float apart = 0) =>
        Leg(rig.Right, swing + apart, tuck).Leg(rig.Left, swing - apart, tuck);

    Posture Leg(BirdRig.Side side, float swing, float tuck)
    {
        pose.Turn(side.Hip, swing * 0.45f);
        pose.Turn(side.Heel, swing * 0.55f);
        pose.Turn(side.Foot, MathF.Max(0, swing));
        pose.Scale(side.Hip, new(1 - 0.35f * tuck));
        return this;
    }

    void Wing(BirdRig.Side side, float raise, float droop, float fold, float twist)
    {
        // Arm, forearm and hand close like a Z, and then slip under the feathers of the flank.
        var away = Ease.Smooth(0.55f, 1, fold);
        pose.Turn(side.Shoulder, twist, side.Sign * 65 * fold);
        pose.Turn(side.Shoulder, roll: side.Sign * float.Lerp(raise, -50, away));
        pose.Scale(side.Shoulder, new(1 - 0.8f * away));
        pose.Turn(side.Elbow, 0, side.Sign * -70 * fold, side.Sign * -0.35f * droop);
        pose.Turn(side.Wrist, twist, side.Sign * 115 * fold, side.Sign * -0.65f * droop);
        pose.Shift(side.Shoulder, (rig.Centre - rig.Joint(side.Shoulder)) with { Z = 0 } * away * 0.9f);
    }
}
