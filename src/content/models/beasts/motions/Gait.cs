using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>
/// A way of going. It is played by the distance covered, not by the clock, so a planted foot stays put at any speed.
/// Lengths are in leg lengths and angles in degrees.
/// </summary>
/// <param name="Stride">The ground covered by one round of all four feet.</param>
/// <param name="Planted">The share of the round that a foot spends on the ground.</param>
/// <param name="Landings">When in the round each foot comes down: left fore, right fore, left hind, right hind.</param>
sealed record Gait(float Stride, float Planted, float[] Landings)
{
    /// <summary>How far a wrist folds for each leg length that its foot is lifted.</summary>
    const float FoldPerLift = 480;

    const float MostFold = 115;

    public static Gait Walk { get; } = new(0.9f, 0.66f, [0.25f, 0.75f, 0, 0.5f])
    {
        Lift = 0.1f,
        Crouch = 0.02f,
        Bounce = 0.008f,
        Beats = 2,
        Peak = 0.33f,
        Sway = 1.2f,
        Nod = 2.5f,
        NeckPitch = 10,
    };

    public static Gait Trot { get; } = new(1.4f, 0.46f, [0.5f, 0, 0, 0.5f])
    {
        Lift = 0.18f,
        Crouch = 0.04f,
        Bounce = 0.018f,
        Beats = 2,
        Peak = 0.48f,
        Nod = 1.5f,
        NeckPitch = 14,
        TailLift = 20,
    };

    public static Gait Gallop { get; } = new(2.3f, 0.28f, [0.56f, 0.46f, 0, 0.1f])
    {
        Lift = 0.27f,
        Crouch = 0.04f,
        Bounce = 0.05f,
        Peak = 0.92f,
        Rock = 7,
        Flex = 13,
        Nod = 6,
        Reach = 0.2f,
        NeckPitch = 22,
        TailLift = 55,
        EarsBack = 30,
    };

    public float Lift { get; init; }

    /// <summary>How far a swinging leg trails behind, and then reaches ahead, of where it is planted.</summary>
    public float Reach { get; init; } = 0.03f;

    public float Crouch { get; init; }
    public float Bounce { get; init; }

    /// <summary>How often in a round the body rises.</summary>
    public int Beats { get; init; } = 1;

    /// <summary>When in the round it is highest.</summary>
    public float Peak { get; init; }

    public float Rock { get; init; }
    public float Flex { get; init; }
    public float Sway { get; init; }
    public float Nod { get; init; }
    public float NeckPitch { get; init; }
    public float TailLift { get; init; }
    public float EarsBack { get; init; }

    public void Show(ref Posture posture, float rounds)
    {
        var (sin, cos) = float.SinCosPi(2 * rounds);
        var beat = float.CosPi(2 * Beats * (rounds - Peak));
        posture.Crouch(Crouch - Bounce * beat);
        posture.Pitch -= Rock * float.SinPi(2 * rounds + 0.1f);
        posture.Arch += Flex * float.CosPi(2 * rounds + 0.15f);
        posture.Roll += Sway * sin;
        posture.Curl += Sway * cos;
        posture.NeckPitch += NeckPitch + Nod * float.SinPi(2 * Beats * rounds);
        posture.HeadPitch -= Nod * beat / 2;
        posture.TailLift += TailLift * (1 - 0.2f * beat);
        posture.TailSwing += Sway * 4 * sin;
        posture.EarsBack += EarsBack;
        for (var leg = 0; leg < Landings.Length; leg++)
            posture.Feet[leg] = Step(posture.Rig.Legs[leg], (rounds + 1 - Landings[leg]) % 1, posture.Rig.LegLength);
    }

    Footfall Step(Leg leg, float sinceLanding, float legLength)
    {
        var sweep = Stride * Planted;
        var middle = Vector3.Forward * (leg.Top.Z - leg.Fetlock.Z) * (leg.IsFore ? 0 : 0.6f);
        if (sinceLanding < Planted)
            return new() { Offset = middle + Vector3.Forward * (sweep / 2 - Stride * sinceLanding) * legLength };

        var swing = Ease.Linear(Planted, 1, sinceLanding);
        var ahead = sweep * (Ease.Smooth(0, 1, swing) - 0.5f) - Reach * float.SinPi(2 * swing);
        var (height, tuck) = (float.SinPi(swing), Ease.Hump(-0.05f, 0.9f, swing));
        return new()
        {
            Offset = middle + new Vector3(0, Lift * MathF.Pow(MathF.Abs(height), 0.7f), ahead) * legLength,
            Fold = MathF.Min(MostFold, Lift * FoldPerLift) * tuck,
            Toe = (35 + Lift * 250) * Ease.Hump(-0.15f, 0.85f, swing),
        };
    }
}
