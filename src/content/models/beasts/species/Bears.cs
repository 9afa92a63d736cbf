/*
 * Describes two bears as data: cuts through the body, a painted coat, gaits, and boxes for
 * standing and lying. The gray one takes the shared body and manners as they stand, while the
 * grizzly copies them using "with" and swaps the front of the trunk and the time to rise. CoatOf
 * gives both the same pattern from three colours apiece. Static initialisers run from top to
 * bottom, so the shared fields must stay above the two models that read them.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Bears: a smoky gray one, and the larger grizzly with its hump and frosted shoulders.</summary>
static class Bears
{
    static readonly Box Bed = new(new(0, 0.4f, 0.5f), new(1, 0.8f, 1));

    /// <summary>
    /// Trunk, neck and legs share one side view, with z growing towards the head and y up from
    /// soles at 0; head cuts are drawn around a point of their own. Cut(-6, 98, -6, 37, 27) is thus
    /// 61 deep and 54 wide. A pear of 0.1 leaves the half width alone midway, where the cosine is
    /// 0, and widens the flank below it.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-47, 78, -48, 58, 8), Cut(-40, 91, -42, 45, 19), Cut(-24, 99, -24, 40, 26), Cut(-6, 98, -6, 37, 27),
            Cut(10, 98, 10, 36, 27.5f, 0.1f), Cut(28, 104, 28, 39, 25, 0.2f), Cut(42, 101, 47, 45, 22.5f, 0.15f),
        ],
        Neck =
        [
            Cut(51, 99, 56, 52, 19.5f), Cut(58, 96, 62, 57, 17.5f),
            Cut(64, 96, 67, 61, 16.2f), Cut(69, 94, 71, 65, 13.5f),
        ],
        Head =
        [
            Upright(-8, 7, -7, 8), Upright(-1, 15, -15, 16.5f, 0.1f), Upright(10, 13, -14.5f, 14),
            Upright(17, 6.2f, -12.5f, 8.2f), Upright(22, 3.8f, -11.4f, 6.7f), Upright(27, 2.6f, -10, 5.9f),
            Upright(29.2f, 1.6f, -4.6f, 3.4f),
        ],
        HeadSize = 1.08f,
        HeadPitch = 14,
        Foreleg =
        [
            Level(96, 42, 24, 4), Level(73, 53, 14, 11), Level(47, 48, 17, 11), Level(34, 45.5f, 22, 9.4f),
            Level(22, 43.5f, 25.5f, 7.8f), Level(17, 43.4f, 26.4f, 7.5f), Level(12.5f, 43.4f, 27, 7.3f),
            Level(8.5f, 44.5f, 27, 7.5f), Level(5, 51, 27, 8.8f), Level(0, 52, 27.6f, 8.6f),
        ],
        Hindleg =
        [
            Level(93, -17, -36, 5), Level(72, -5, -48, 13), Level(47, -8, -45, 12), Level(33, -16, -43, 9.8f),
            Level(21, -24, -43, 7.8f), Level(16, -25.5f, -43.5f, 7.4f), Level(12, -25.4f, -43.5f, 7.2f),
            Level(8.5f, -23.5f, -43.5f, 7.4f), Level(5, -14.5f, -43.5f, 8.5f), Level(0, -13, -43, 8.3f),
        ],
        Tail = Along((-43, 80, 3), (-48, 78, 4), (-51, 75, 4), (-52, 71, 3), (-52, 68, 0.6f)),
        Ears = new(new(11, 11.5f, 0), 8, 4.9f, Splay: 30, Lean: 14, Ears.Round),
        Eyes = new(1.35f, Along: 2.55f, Around: 0.27f),
        Features = [new Teeth(4), new Claws(Color.Hex(0xBFB197), 5)],
    };

    /// <summary>
    /// Stands in for trunk cuts 4 to 6. The low ends are those of Build, but the tops rise from 98,
    /// 104 and 101 to 103, 110 and 106, so only the back grows. Keep three cuts, or the coat's
    /// places along the trunk no longer match.
    /// </summary>
    static readonly Section[] Hump =
        [Cut(10, 103, 10, 36, 27.5f, 0.1f), Cut(27, 110, 28, 39, 26, 0.15f), Cut(41, 106, 47, 45, 23, 0.15f)];

    static readonly Manner Ways = new(
        new("eat", Pastimes.Graze, 17), new("idle", Pastimes.Watch, 17),
        new("search", Pastimes.Search, 17) { IsTracking = true })
    {
        // The walk copies the common one and changes four values. Trot and Run are built anew, so
        // what they leave out falls to the defaults of Gait, not to the common trot or gallop; Run
        // borrows only the gallop's landings.
        Walk = Gait.Walk with { Sway = 3.2f, Lift = 0.09f, Nod = 3, Landings = [0.18f, 0.68f, 0, 0.5f] },
        Trot = new(1.25f, 0.52f, [0.15f, 0.65f, 0, 0.5f])
        {
            Lift = 0.12f,
            Crouch = 0.04f,
            Bounce = 0.012f,
            Beats = 2,
            Sway = 4,
            Nod = 3,
            NeckPitch = 10,
        },
        Run = new(2, 0.33f, Gait.Gallop.Landings)
        {
            Lift = 0.19f,
            Crouch = 0.04f,
            Bounce = 0.05f,
            Peak = 0.92f,
            Rock = 8,
            Flex = 13,
            Sway = 3,
            Nod = 6,
            Reach = 0.14f,
            EarsBack = 30,
        },
        Attack = Attacks.Maul,
        RiseSeconds = 1.9f,
    };

    public static BeastModel Gray { get; } =
        new("bear-gray", Build, CoatOf(Color.Hex(0x66625F), Color.Hex(0x8E8A85), Color.Hex(0xB9A68C)), Ways)
        {
            Scale = 4.5f,
            Unit = 0.0103f,
            Ahead = -0.05f,
            StandingBox = new(new(0, 0.6f, 0.2f), new(0.6f, 1.15f, 1.2f)),
            LyingBox = Bed,
        };

    public static BeastModel Grizzly { get; } = new(
        "bear-grizzly",
        Build with { Trunk = [.. Build.Trunk[..4], .. Hump] },
        CoatOf(Color.Hex(0x664630), Color.Hex(0x9C7B55), Color.Hex(0xA88A62)),
        Ways with { RiseSeconds = 3 })
    {
        // The hump's top at 110 times 0.0107 comes to 1.18, against 104 times 0.0103, or 1.07, for
        // the gray bear, hence the taller standing box.
        Scale = 4.5f,
        Unit = 0.0107f,
        Ahead = -0.05f,
        StandingBox = new(new(0, 0.65f, 0.2f), new(0.5f, 1.25f, 1.3f)),
        LyingBox = Bed,
    };

    /// <summary>
    /// Places along the trunk follow its cuts, so frost from 4.2 to 6.6 falls on the shoulders,
    /// where the grizzly has its hump. The marks are in brackets because Maw is spread into them,
    /// which a plain argument list does not allow.
    /// </summary>
    static Coat CoatOf(Color fur, Color frost, Color muzzle) => new(
        fur,
        [
            new(fur.MixedWith(frost, 0.45f), new(Trunk, 0.5f, 11, Low: 0.3f), 1),
            new(frost, new(Trunk, 4.2f, 6.6f, Low: 0.42f), 0.9f),
            new(fur.Shaded(0.62f), new(Trunk, -1, 12, Top: 0.68f), 0.9f),
            new(fur.Shaded(0.58f), new(Legs, 2.2f, 11), 1.4f),
            new(fur.MixedWith(frost, 0.55f), new(Head, 0.5f, 7, Low: 0.6f)),
            new(muzzle, new(Head, 3.2f, 7), 0.8f),
            new(muzzle.Shaded(0.8f), new(Jaw, 0.8f, 4)),
            .. Tints.Maw,
            Tints.Nose,
        ])
    {
        EarInside = fur.Shaded(0.5f),
        Iris = Color.Hex(0x6A3A12),
        Grizzle = 0.06f,
        Locks =
        [
            new(new(Trunk, 2.5f, 9.5f, Top: 0.7f), 0.4f, new(-5, -3.5f)),
            new(new(Head, 0, 1.5f, 0.5f, 0.84f), 2.4f, new(-5, -3)),
        ],
    };
}
