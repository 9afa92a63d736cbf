/*
 * Poses a flying, landing or falling bird for a moment given in seconds from the start of the
 * motion. The motions in the air first level the body with Streamlined and then add their own
 * angles, while Land starts from the standing stance. Powered flight shares Beat, which takes its
 * time in wing beats, so birds of different tempo share one stroke.
 */
namespace Stillhunt.Content.Models.Birds;

/// <summary>What a bird does in the air.</summary>
static class FlyingMotions
{
    /// <summary>
    /// Serves as both the motion's length and the end of the easing in Land, so the wings close
    /// just as it ends.
    /// </summary>
    public const float LandingSeconds = 0.7f;

    public static void Fly(Posture bird, float seconds)
    {
        var beats = seconds * bird.Rig.Shape.Wing.Beats;
        bird.Streamlined().Body(-3, -0.07f * float.CosPi(2 * beats)).Head(6).Legs(85, tuck: 1);
        Beat(bird, beats, 42).Tail(3 * float.SinPi(2 * beats), 0.3f);
    }

    public static void TakeOff(Posture bird, float seconds)
    {
        var beats = seconds * bird.Rig.Shape.Wing.Beats;
        var away = Ease.Smooth(0.5f, 3.5f, beats);
        bird.Streamlined().Body(-32 * (1 - away)).Head(-8).Legs(25 + 60 * away, away);
        Beat(bird, beats, 62).Tail(20 * (1 - away), 1 - 0.6f * away);
    }

    public static void Glide(Posture bird, float seconds)
    {
        // Round wings are held bowed, and long ones nearly flat.
        var (bow, sway) = (14 + 18 * bird.Rig.Shape.Wing.Roundness, float.SinPi(seconds));
        bird.Streamlined().Body(roll: 4 * sway).Head(8).Legs(85, tuck: 1);
        bird.Wings(9 + 2 * sway, bow, fold: 0.06f).Tail(0, 0.55f);
    }

    public static void Flare(Posture bird, float seconds)
    {
        bird.Streamlined(neckRise: -5).Body(-42).Head(15).Legs(-15);
        Beat(bird, seconds * bird.Rig.Shape.Wing.Beats, 34).Tail(12, 1);
    }

    public static void Land(Posture bird, float seconds)
    {
        var settled = Ease.Smooth(0.2f, LandingSeconds, seconds);
        var raise = 35 + 30 * float.CosPi(2 * seconds * bird.Rig.Shape.Wing.Beats) * (1 - settled);
        bird.Body(-18 * (1 - settled), -0.2f * Ease.Hump(0.1f, LandingSeconds, seconds)).Standing().Head();
        bird.Wings(raise, 10, settled).Tail(0, 1 - settled);
    }

    public static void Fall(Posture bird, float seconds)
    {
        var flutter = float.SinPi(5 * seconds);
        bird.Streamlined(neckRise: -15).Neck(10 * flutter, 25).Legs(30, apart: 20 * flutter).Tail(10 * flutter, 0.7f);
        bird.Wings(48 + 16 * flutter, -25 + 25 * float.CosPi(5 * seconds), fold: 0.35f);
        // Over the motion's 1.2 seconds the heading makes one full turn, 300 * 1.2 = 360 degrees.
        bird.Body(55 * Ease.Smooth(0, 0.6f, seconds), heading: 300 * seconds, roll: 35 * float.SinPi(1.7f * seconds));
    }

    /// <summary>From the top of the stroke: down with the wing spread, and up with the hand trailing.</summary>
    static Posture Beat(Posture bird, float beats, float sweep)
    {
        // Sine and cosine of one turn per beat: at 0 the wing is at the top, at 0.25 it moves down
        // fastest, and at 0.75 it rises, folded by 0.26.
        var (down, up) = float.SinCosPi(2 * beats);
        return bird.Wings(10 + sweep * up, 8 - 28 * down - 10 * up, 0.26f * MathF.Max(0, -down), 8 * down);
    }
}
