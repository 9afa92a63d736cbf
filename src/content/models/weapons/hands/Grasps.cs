namespace Stillhunt.Content.Models.Weapons.Hands;

/// <summary>The ways in which the hunter holds things.</summary>
static class Grasps
{
    /// <summary>The left hand, from the underside of the fore-end.</summary>
    public static Grasp ForeEnd { get; } = Grasp.Of(
        palm: new(-14, -15, 0), along: new(0.68f, 0.08f, 0.72f), back: new(-0.3f, -1, 0.15f),
        new(-31, 27, 72), new(27, 22, 86), new(28, 33, 64), new(28, 35, 40), new(28, 28, 14));

    /// <summary>The right hand, from the trigger.</summary>
    public static Grasp Grip { get; } = Grasp.Of(
        palm: new(30, -15, -88), along: new(0.05f, 0.05f, 1), back: new(1, 0.2f, 0),
        new(-19, 31, -48), new(-2, -2, 6), new(-20, -6, -46), new(-21, -22, -62), new(-16, -38, -74));

    /// <summary>The right hand, from the knob of a bolt.</summary>
    public static Grasp Knob { get; } = Grasp.Of(
        palm: new(40, -42, -30), along: new(-0.05f, 0.5f, 0.85f), back: new(1, -0.15f, 0.1f),
        new(-10, 10, -6), new(0, 4, 18), new(6, -16, 14), new(12, -38, 0), new(16, -54, 0));

    /// <summary>The left hand, from the head of a cartridge, with the thumb behind it.</summary>
    public static Grasp Pinch { get; } = Grasp.Of(
        palm: new(-62, -26, -24), along: new(0.3f, 0.45f, 0.85f), back: new(-1, 0.2f, 0.1f),
        new(-11, -3, -9), new(-14, 10, 20), new(-14, -12, 20), new(-30, -32, 6), new(-38, -46, 4));
}
