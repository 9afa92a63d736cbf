/*
 * Describes the brown hare as one model made from a body, a coat and a set of manners. It does not
 * walk or trot like the other beasts: one hop serves for both, and only the run is a gait of its
 * own. The hop is built before the manners, and the manners before the model, because static
 * fields are filled in the order written.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>The brown hare: a round back over long hind feet, and black-tipped ears.</summary>
static class Hares
{
    static readonly Color Fur = Color.Hex(0x9C7E58);
    static readonly Color White = Color.Hex(0xF4EEE0);

    /// <summary>
    /// The long hind foot comes from the last cuts of the hind leg: between y 4.8 and 3.8 the front
    /// jumps from -16 to -2, and the sole runs 29 from front to back against 9.6 for the forefoot.
    /// The ears, at 31, are longer than the head, which spans 27.6.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-33, 33, -33, 20, 5), Cut(-28, 45, -29, 13, 12), Cut(-17, 54, -17, 13, 15.5f), Cut(-5, 56, -4, 17, 15),
            Cut(6, 54, 8, 19, 14.5f), Cut(15, 53, 19, 20, 13), Cut(21, 54, 30, 25, 11.5f),
        ],
        Neck = [Cut(24, 56, 36, 35, 10), Cut(26, 59, 38, 44, 8.6f), Cut(28, 63, 39, 51, 7.6f), Cut(31, 67, 40, 57, 6)],
        Head =
        [
            Upright(-7, 3, -3, 3.5f), Upright(-3, 8, -8, 7.2f), Upright(5, 9, -9, 8), Upright(11, 7, -8.2f, 6.4f),
            Upright(15.5f, 4.4f, -7, 5), Upright(19, 1.8f, -5.6f, 3.8f), Upright(20.6f, 0, -2.6f, 1.5f),
        ],
        HeadPitch = 18,
        Foreleg =
        [
            Level(50, 24, 17, 2), Level(38, 30, 13, 4.6f), Level(24, 26, 15, 4), Level(18, 25.4f, 18, 2.9f),
            Level(11, 25.6f, 20.8f, 2.2f), Level(9, 26, 21, 2.2f), Level(6.5f, 26.3f, 21.6f, 2.1f),
            Level(4, 27, 22, 2.3f), Level(2.6f, 31, 22, 3), Level(0, 32, 22.4f, 2.9f),
        ],
        Hindleg =
        [
            Level(50, -11, -23, 3), Level(36, 0, -31, 8), Level(22, 2, -30, 8), Level(14, -7, -29, 5.4f),
            Level(9, -20, -29, 3), Level(7, -21.6f, -29.6f, 2.9f), Level(5.8f, -19, -29, 3),
            Level(4.8f, -16, -29, 3.2f), Level(3.8f, -2, -29, 4), Level(0, 1, -28, 3.8f),
        ],
        Tail = Along((-30, 26, 2.5f), (-35, 27, 4.4f), (-39, 30, 5.2f), (-41, 34, 4), (-41.5f, 38, 0.8f)),
        Ears = new(new(3.4f, 6.5f, -2), 31, 5.2f, Splay: 16, Lean: 36, Ears.Leaf),
        Eyes = new(1.9f, Along: 2.2f, Around: 0.38f),
    };

    /// <summary>
    /// The tail is first painted white all over and then black from 0.7 down, so the black must
    /// come second. Tail cuts have their tops on the underside, which puts that black on the upper
    /// side. The pale patch from 1.7 to 2.8 surrounds the eye, set at 2.2 along and 0.38 around.
    /// </summary>
    static readonly Coat Agouti = new(
        Fur,
        new(Color.Hex(0x6E5840), new(Trunk, 0.5f, 6, Low: 0.3f), 0.9f),
        new(Color.Hex(0xB78D5C), new(Trunk, 5.6f, 11, Top: 0.4f), 0.9f),
        new(White, new(Trunk, -1, 5.8f, Top: 0.76f)),
        new(Color.Hex(0xC79C66), new(Legs, 3, 11), 1),
        new(White, new(Tail, -1, 5)),
        new(Tints.Jet, new(Tail, -1, 3.4f, Top: 0.7f), 0.2f),
        new(Color.Hex(0xE0C9A0), new(Head, 1.7f, 2.8f, 0.28f, 0.52f), 0.2f),
        new(White, new(Head, 1, 7, Top: 0.72f)),
        new(Color.Hex(0xE0C9A0), new(Head, 4.4f, 7, Top: 0.35f)),
        new(White, new(Jaw, -1, 4)),
        new(Color.Hex(0x5C4038), new(Head, 5.5f, 7, Low: 0.5f), Mark.Sharp))
    { EarInside = Color.Hex(0xDDB5A0), EarTip = Color.Hex(0x3A2E26), Iris = Color.Hex(0x8F5A18), Grizzle = 0.07f };

    /// <summary>
    /// Two feet land together at 0 and the other two at 0.48 and 0.56, so the hare moves in jumps
    /// and not in steps. Walk and Trot hold this same object, and a change here alters both.
    /// </summary>
    static readonly Gait Hop = new(1.9f, 0.4f, [0.56f, 0.48f, 0, 0])
    {
        Lift = 0.16f,
        Crouch = -0.1f,
        Bounce = 0.1f,
        Peak = 0.5f,
        Rock = 10,
        Flex = 10,
        NeckPitch = 12,
        EarsBack = 6,
    };

    /// <summary>
    /// The run's landings fall in two tight groups, 0 with 0.02 and 0.63 with 0.7. Taking 0.15 as
    /// the time a foot stays down, the feet are all off the ground from 0.17 to 0.63, and the peak
    /// at 0.38 falls within that leap.
    /// </summary>
    static readonly Manner Ways = new(new("eat", Pastimes.Graze, 4.3f), new("stay", Pastimes.SitUp, 4.35f))
    {
        Walk = Hop,
        Trot = Hop,
        Run = new(6, 0.15f, [0.7f, 0.63f, 0, 0.02f])
        {
            Lift = 0.3f,
            Crouch = -0.3f,
            Bounce = 0.3f,
            Peak = 0.38f,
            Rock = 13,
            Flex = 24,
            Reach = 0.55f,
            NeckPitch = 24,
            TailLift = 20,
            EarsBack = 30,
        },
        Drowse = 0.25f,
        RiseSeconds = 1.1f,
    };

    /// <summary>
    /// Standing and lying use equal boxes, so the hare is no smaller a shape at rest. If one is
    /// resized, check the other.
    /// </summary>
    public static BeastModel Brown { get; } = new("hare", Build, Agouti, Ways)
    {
        Scale = 5.5f,
        Unit = 0.0036f,
        Ahead = 0.015f,
        StandingBox = new(new(0, 0.15f, 0.05f), new(0.1f, 0.3f, 0.3f)),
        LyingBox = new(new(0, 0.15f, 0.05f), new(0.1f, 0.3f, 0.3f)),
    };
}
