/*
 * Poses a bird that stands, moves on foot, floats or lies dead. Idle, Peck, Preen, Ruffle and Sing
 * go through Settle, which folds the wings and either plants the feet or sets a water bird afloat.
 * Hop, Walk and Run place the feet themselves. Feet are aimed at places measured from the rest
 * stance, so the body can dip or lean without carrying them along.
 */
namespace Stillhunt.Content.Models.Birds;

/// <summary>What a bird does on its feet, or afloat if it is a swimmer.</summary>
static class RestingMotions
{
    public static void Idle(Posture bird, float seconds)
    {
        // A bird's head does not wander: it snaps from one look to the next.
        const float LooksPerSecond = 1.1f;
        var look = (int)(seconds * LooksPerSecond);
        // The head holds still for the first 0.8 of each look and turns before 0.95.
        var snap = Ease.Smooth(0.8f, 0.95f, seconds * LooksPerSecond - look);
        var (turn, nod) = (Glance(1), Glance(2));
        Settle(bird, seconds, rise: 0.012f * float.SinPi(seconds));
        bird.Neck(6 * nod, 10 * turn).Head(8 * nod, 45 * turn, 8 * turn * nod).Tail(8 * float.SinPi(snap) * nod);

        // Each look ends on the hash that the next starts from, so the head does not jump; look 0
        // starts at 0.5, which maps to straight ahead.
        float Glance(int seed) =>
            float.Lerp(look == 0 ? 0.5f : Noise.Hash(look, 0, seed), Noise.Hash(look + 1, 0, seed), snap) * 2 - 1;
    }

    public static void Peck(Posture bird, float seconds)
    {
        // The second easing has its ends reversed, so it falls from 1 to 0 between 1.3 seconds and
        // the motion's end at 1.6.
        var down = Ease.Smooth(0, 0.3f, seconds) * Ease.Smooth(1.6f, 1.3f, seconds);
        var jab = down * (0.85f + 0.15f * float.SinPi(7 * seconds));
        var rig = bird.Rig;
        Settle(bird, seconds, (rig.Shape.Stance + 22) * down, -0.2f * down);
        bird.Neck((rig.NeckRise - rig.Shape.Stance + 8) * jab).Head(70 * jab).Tail(-10 * down);
    }

    public static void Preen(Posture bird, float seconds)
    {
        var round = Ease.Smooth(0, 0.4f, seconds) * Ease.Smooth(2.4f, 2, seconds);
        var nibble = float.SinPi(9 * seconds);
        Settle(bird, seconds);
        bird.Neck(22 * round, 70 * round).Head((42 + 9 * nibble) * round, 125 * round);
        bird.Tail(0, 0.4f * round, -15 * round);
    }

    public static void Ruffle(Posture bird, float seconds)
    {
        var fluff = Ease.Hump(0, 1, seconds);
        var shake = fluff * float.SinPi(13 * seconds);
        Settle(bird.Body(roll: 12 * shake).Fluff(fluff), seconds);
        bird.Head(0, -20 * shake).Tail(10 * fluff, 0.6f * fluff, 18 * shake);
    }

    public static void Sing(Posture bird, float seconds)
    {
        var up = Ease.Smooth(0, 0.3f, seconds) * Ease.Smooth(2, 1.7f, seconds);
        var trill = up * float.SinPi(11 * seconds);
        Settle(bird.Fluff(0.3f * up + 0.15f * trill), seconds, -10 * up);
        bird.Neck(-6 * up).Head(-35 * up + 5 * trill).Tail(4 * trill);
    }

    public static void Hop(Posture bird, float seconds)
    {
        // Airborne from 0.1 to 0.36 seconds, highest at 0.23; the two crouches overlap the
        // push-off and the landing.
        var air = float.SinPi(Ease.Linear(0.1f, 0.36f, seconds));
        var crouch = Ease.Hump(0, 0.14f, seconds) + Ease.Hump(0.32f, 0.45f, seconds);
        bird.Body(10 * crouch, 0.6f * air - 0.2f * crouch).Folded().Standing(0.7f * air).Head().Tail(18 * air);
    }

    /// <summary>Two steps to a second.</summary>
    public static void Walk(Posture bird, float seconds)
    {
        bird.Body(5, -0.08f + 0.02f * float.CosPi(4 * seconds), roll: 3 * float.SinPi(2 * seconds));
        bird.Neck(8 + 9 * float.SinPi(4 * seconds)).Head().Folded().Tail(0, 0, 5 * float.SinPi(2 * seconds));
        Steps(bird, seconds, bird.Rig.WalkingStride, grounded: 0.6f);
    }

    /// <summary>Two steps to a second.</summary>
    public static void Run(Posture bird, float seconds)
    {
        // The body is lowest at 0.15 seconds, about the middle of the right foot's time on the
        // ground.
        bird.Body(14, -0.1f - 0.04f * float.CosPi(4 * seconds - 0.6f), roll: 4 * float.SinPi(2 * seconds));
        bird.Neck(10).Head().Folded().Tail(-6);
        Steps(bird, seconds, bird.Rig.RunningStride, grounded: 0.28f);
    }

    /// <param name="sunk">How deep it lies, in girths.</param>
    public static void Dead(Posture bird, float sunk)
    {
        var rig = bird.Rig;
        // Puts the body's centre 0.9 girths above the ground, less the depth sunk; dividing by the
        // leg length cancels the multiplication in Body.
        var rise = ((0.9f - sunk) * rig.Girth - rig.Centre.Y) / rig.LegLength;
        // The angles by which neck, wings and tail hang depend on the height left beneath them and
        // on their length, so a long part slopes less.
        var sag = Slope((0.75f - sunk) * rig.Girth, rig.NeckLength);
        var droop = Slope((1.4f - sunk) * rig.Girth, 0.6f * rig.Shape.Wing.Reach);
        bird.Streamlined(neckRise: 0).Body(4, rise).Neck(sag, 30).Head(8, 65, 70);
        bird.Wings(-droop, -0.7f * droop, fold: 0.34f).Legs(90, tuck: 0.5f, apart: 10);
        bird.Tail(-Slope((1 - sunk) * rig.Girth, rig.Shape.Tail.Length + 2 * rig.Girth), 0.6f, -12);

        static float Slope(float drop, float length) => float.RadiansToDegrees(MathF.Atan2(drop, length));
    }

    static void Settle(Posture bird, float seconds, float pitch = 0, float rise = 0)
    {
        var rig = bird.Rig;
        bird.Folded();
        if (rig.Model.Haunt != Haunt.Water)
        {
            bird.Body(pitch, rise).Standing();
            return;
        }

        // Lowers the centre of a floating bird to 0.3 girths above its object's origin. Any rise
        // asked for is halved, and the legs paddle in opposition.
        var draught = (rig.Centre.Y - 0.3f * rig.Girth) / rig.LegLength;
        bird.Body(pitch + 2 * float.SinPi(seconds), rise / 2 - draught).Legs(35, 1, 30 * float.SinPi(2.5f * seconds));
    }

    /// <param name="grounded">The share of a stride for which a foot stays where it was put.</param>
    static void Steps(Posture bird, float strides, float stride, float grounded)
    {
        Step(bird.Rig.Right, strides % 1);
        // Half a stride behind the right foot, so the steps alternate.
        Step(bird.Rig.Left, (strides + 0.5f) % 1);

        void Step(BirdRig.Side side, float phase)
        {
            // A grounded foot slides back at one stride per second, matching a bird that advances
            // at that pace. With a stride of 13 and 0.6 grounded, it goes from 3.9 ahead to 3.9
            // behind in 0.6 seconds, then swings forward.
            var ahead = 0.5f - Ease.Linear(0, grounded, phase) + Ease.Smooth(grounded, 1, phase);
            var swing = Ease.Hump(grounded, 1, phase);
            bird.Foot(side, ahead * stride * grounded, 0.28f * swing, 60 * swing);
        }
    }
}
