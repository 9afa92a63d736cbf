using System.Runtime.CompilerServices;
using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>Changes a posture to that of a moment in a motion.</summary>
delegate void Act(ref Posture posture, float seconds);

/// <summary>Where a foot is put, and how its leg is held.</summary>
struct Footfall
{
    /// <summary>From where it stands at rest.</summary>
    public Vector3 Offset;

    /// <summary>How far the wrist is bent, in degrees. A hock bends by itself.</summary>
    public float Fold;

    /// <summary>In place of the fold: how far the cannon is swung back from its rest, in degrees.</summary>
    public float? Cannon;

    /// <summary>How far the toes point down and back, in degrees.</summary>
    public float Toe;

    /// <summary>At 0 it is placed on the ground; at 1 it goes with the body.</summary>
    public float Carried;
}

/// <summary>
/// What an animal is doing with its body, in an animator's terms; all zero is standing at rest. Angles are in degrees,
/// and a positive pitch lowers the nose. <see cref="Poser"/> turns it into bones.
/// </summary>
struct Posture(Rig rig)
{
    public readonly Rig Rig = rig;

    public Vector3 Shift;
    public float Pitch, Roll;

    /// <summary>The back: rounded upward, and bent to the right.</summary>
    public float Arch, Curl;

    public float NeckPitch, NeckTurn;

    /// <summary>From 0 to 1, how far the neck is lowered to bring the head to the ground.</summary>
    public float Stoop;

    /// <summary>The head keeps these whatever the body and the neck do.</summary>
    public float HeadPitch, HeadTurn, HeadRoll;

    public float Jaw, EarsBack, EarFlick, TailLift, TailSwing;

    /// <summary>From 0 to 1.</summary>
    public float EyesShut, Breath;

    /// <summary>In the order of the rig's legs.</summary>
    public InlineArray4<Footfall> Feet;

    /// <summary>Lowers the body by a share of the legs' length.</summary>
    public void Crouch(float share) => Shift.Y -= share * Rig.LegLength;

    /// <summary>Tips the body about the hips: up to rear, or down, below 0, to bow.</summary>
    public void Rear(float degrees)
    {
        var fromHips = Rig.Centre - Rig.Legs[^1].Top with { X = 0 };
        Pitch -= degrees;
        Shift += Rotations.FromAngles(-degrees, 0, 0).Turn(fromHips) - fromHips;
    }

    /// <summary>Turns the neck part of the way and the head all of it.</summary>
    public void Look(float heading)
    {
        NeckTurn += heading * 0.6f;
        HeadTurn += heading;
    }

    /// <summary>Moves the nose a share of the way to a pitch against the level.</summary>
    public void PointNose(float pitch, float share = 1) =>
        HeadPitch = float.Lerp(HeadPitch, pitch - Rig.Anatomy.HeadPitch, share);
}
