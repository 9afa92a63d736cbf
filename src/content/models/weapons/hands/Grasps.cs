namespace Stillhunt.Content.Models.Weapons.Hands;

/// <summary>The ways in which the hunter holds things.</summary>
static class Grasps
{
    /// <summary>The left hand, from the underside of the fore-end.</summary>
    public static Grasp ForeEnd { get; } = Grasp.Of(
        palm: new(-16, -19, 0), along: new(0.68f, 0.08f, 0.72f), back: new(-0.3f, -1, 0.15f),
        new(-28, 32, 52), new(29, 24, 84), new(30, 36, 60), new(30, 38, 36), new(30, 30, 12));

    /// <summary>The right hand, from the trigger.</summary>
    public static Grasp Grip { get; } = Grasp.Of(
        palm: new(32, -3, -88), along: new(0.05f, -0.05f, 1), back: new(1, 0.2f, 0),
        new(-22, 30, -58), new(-2, -2, 6), new(-20, -6, -46), new(-21, -22, -62), new(-16, -38, -74));

    /// <summary>The right hand, from the knob of a bolt.</summary>
    public static Grasp Knob { get; } = Grasp.Of(
        palm: new(42, -26, -44), along: new(-0.1f, 0.3f, 0.9f), back: new(1, 0, 0.1f),
        new(-8, 14, -6), new(-6, 4, 18), new(-2, -17, 8), new(8, -34, -12), new(14, -48, -20));

    /// <summary>From the head of a cartridge, with the thumb behind it.</summary>
    public static Grasp LeftPinch { get; } = Grasp.Of(
        palm: new(-76, 14, -34), along: new(0.6f, 0.3f, 0.7f), back: new(-0.65f, 0.75f, 0),
        new(-2, 0, -8), new(0, 17, 20), new(-17, 2, 22), new(-42, -8, 4), new(-58, -14, 0));

    public static Grasp RightPinch { get; } = LeftPinch.Mirrored();
}
