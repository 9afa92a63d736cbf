namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>The small movements of anything alive: breath, blinks, ears and tail.</summary>
static class Life
{
    const float SecondsPerBreath = 2.8f;

    /// <summary>No animal stands square: how far each foot is ahead of its place, in leg lengths.</summary>
    static readonly float[] Stance = [0.09f, -0.05f, 0.16f, -0.07f];

    /// <param name="seconds">On a clock of the animal's own, so that no two stir together.</param>
    public static void Stir(ref Posture posture, float seconds)
    {
        for (var leg = 0; leg < Stance.Length; leg++)
            posture.Feet[leg].Offset.Z = Stance[leg] * posture.Rig.LegLength;
        posture.Breath = 0.5f + 0.5f * float.SinPi(2 * seconds / SecondsPerBreath);
        posture.EyesShut = Ease.Hump(3, 3.25f, seconds % 4.3f);
        posture.EarFlick = 50 * (Ease.Hump(1, 1.45f, seconds % 5.3f) - Ease.Hump(2, 2.45f, seconds % 6.7f));
        posture.EarsBack = 7 * Noise.At(new(seconds * 0.6f, 0), seed: 1);
        var swish = Ease.Hump(4, 5.2f, seconds % 6.1f) * float.SinPi(5 * seconds);
        posture.TailSwing = 5 * float.SinPi(0.6f * seconds) + 24 * swish;
        posture.Look(7 * Noise.At(new(seconds * 0.3f, 0), seed: 2));
    }
}
