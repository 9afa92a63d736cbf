/*
 * Describes a moose bull, cow and calf from one adult body. The bull adds shovels, a bell and a
 * mane; the cow replaces the neck and carries a smaller bell; the calf replaces most of the body
 * but keeps the hind legs, tail and lower forelegs. CoatOf paints the three alike from a fur and a
 * stocking colour. Static fields are filled in the order written, so colours, body, features and
 * manners come before the models.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Moose: humped, long in the leg and heavy in the nose. The bull carries shovels and a bell.</summary>
static class Moose
{
    static readonly Color Shovel = Color.Hex(0x8E7452);

    /// <summary>Worn pale at the points and rim, but still brown bone, not white.</summary>
    static readonly Color Rim = Color.Hex(0xCDB68C);
    /// <summary>
    /// Used for the bull's bell and the cow's, so it has to be set before both Shovels and Cow.
    /// </summary>
    static readonly Color Beard = Color.Hex(0x30241C);

    /// <summary>
    /// The lowest cut of the chest ends at y 61 under a back at 127, so the legs make up nearly
    /// half the height. The heavy nose comes from the head's top line, which dips to 7 at z 17 and
    /// rises again to 8.4 at z 26. Calf takes the foreleg from its third cut on, so adding or
    /// moving one of the first two changes the calf's leg as well.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-19, 101, -21, 87, 4), Cut(-14, 109, -16, 77, 11), Cut(-2, 114, -2, 73, 15.5f),
            Cut(13, 113, 13, 69, 16.5f), Cut(29, 119, 29, 63, 19, 0.15f), Cut(47, 127, 47, 61, 18, 0.35f),
            Cut(61, 127, 68, 67, 16, 0.25f),
        ],
        Neck =
        [
            Cut(72, 124.5f, 80, 80, 13), Cut(80, 125, 87, 92, 10.5f),
            Cut(86, 129, 93, 103, 8.8f), Cut(92, 131, 97, 111, 6.5f),
        ],
        Head =
        [
            Upright(-6, 4, -4, 3), Upright(-1, 9, -11, 7.4f), Upright(8, 9.5f, -12, 8, -0.2f),
            Upright(17, 7, -10, 5.6f), Upright(26, 8.4f, -10, 5.9f), Upright(35, 5.8f, -11.5f, 6.6f),
            Upright(39.5f, -1.5f, -10.5f, 4.2f),
        ],
        HeadPitch = 24,
        Foreleg =
        [
            Level(120, 60, 46, 2.5f), Level(96, 72, 40, 7), Level(70, 65, 44, 6.4f), Level(57, 61.5f, 48.5f, 4.5f),
            Level(43, 58.5f, 52, 2.8f), Level(38, 59.5f, 51.7f, 3.5f), Level(30, 58, 52.7f, 2.3f),
            Level(9, 58.3f, 52, 2.7f), Level(5, 60.3f, 53.6f, 2.9f), Level(0, 64, 53.6f, 3.7f),
        ],
        Hindleg =
        [
            Level(110, 4, -11, 3.5f), Level(94, 14, -20, 8), Level(73, 11, -17, 7), Level(60, 0, -16.5f, 4.6f),
            Level(49, -10, -19, 2.8f), Level(44, -12.4f, -22, 3.3f), Level(35, -13.6f, -19.6f, 2.4f),
            Level(9, -11, -17.2f, 2.7f), Level(5, -9, -15.6f, 2.9f), Level(0, -5.4f, -15.6f, 3.7f),
        ],
        Tail = Along((-15, 106, 2), (-19, 104, 2.5f), (-22, 101, 2.5f), (-23, 97, 1.8f), (-23, 94, 0.4f)),
        Ears = new(new(5.2f, 6, -2), 19, 4.6f, Splay: 42, Lean: 36, Ears.Leaf),
        Eyes = new(1.4f, Along: 2.15f, Around: 0.34f),
        HasHooves = true,
    };

    /// <summary>
    /// The stem comes first, then two palms that spread from the same root, (13, 12, 3), close to
    /// the stem's middle point. Their other points follow the edge in order, from the front at z 25
    /// round to the back at z -35, so a new point belongs between its neighbours. The last horn is
    /// the bell, hanging from y -8 to -29; it is listed here because setting Features replaces the
    /// whole list.
    /// </summary>
    static readonly IFeature[] Shovels =
    [
        new Horn(Shovel.Shaded(0.7f), Shovel, (4, 8, 3, 2.6f), (12, 10.5f, 3, 2.4f), (21, 9.5f, 1, 1.2f)),
        new Palm(Shovel, Rim, new(13, 12, 3), new(22, 20, 25), new(31, 22, 21), new(38, 23, 14)),
        new Palm(Shovel, Rim, new(13, 12, 3),
            new(45, 24, 6), new(50, 27, -4), new(51, 29, -14), new(48, 31, -23), new(41, 31, -31), new(31, 28, -35)),
        new Horn(Beard, Beard, (0.5f, -8, 6, 6), (0.5f, -16, 9, 5.4f), (0.3f, -23, 12, 3.4f), (0, -29, 15, 0.6f)),
    ];

    /// <summary>
    /// One lock lies back along the top of the shoulders and neck, the other hangs from the throat.
    /// Only the bull is given them.
    /// </summary>
    static readonly Locks[] Mane =
    [
        new(new(Trunk, 4.5f, 9, Low: 0.15f), 2.6f, new(-5, 0)),
        new(new(Trunk, 6.5f, 10, Top: 0.7f), 1.5f, new(-1, -6)),
    ];

    /// <summary>
    /// Shared by the bull and the cow. The calf builds its manners from nothing, so a change here
    /// does not reach it.
    /// </summary>
    static readonly Manner Ways = new(new Pastime("eat", Pastimes.Graze, 17))
    {
        Trot = Gait.Trot with { Stride = 1.25f, Lift = 0.2f, NeckPitch = 0 },
        Run = Gait.Gallop with { Stride = 1.8f, Planted = 0.33f, Rock = 5, Flex = 8, NeckPitch = 4, TailLift = 20 },
        Drowse = 0.25f,
        RiseSeconds = 3,
    };

    public static BeastModel Bull { get; } = new(
        "moose-bull",
        Build with { Features = Shovels },
        CoatOf(Color.Hex(0x564030), Color.Hex(0x8C7E6C)) with { Locks = Mane },
        Ways with { HeadRoll = 20 })
    {
        // No unit is given, so the bull takes the default of BeastModel, and changing that default
        // resizes him but not the cow or calf, which set their own.
        Scale = 6,
        Ahead = -0.02f,
        StandingBox = new(new(0, 0.75f, 0.5f), new(0.4f, 1.5f, 1.3f)),
        LyingBox = new(new(0.1f, 0.3f, 0), new(0.6f, 0.6f, 1.3f)),
    };

    /// <summary>
    /// Features holds just the small bell, so she has no shovels. Her neck keeps four cuts but is
    /// drawn higher than the bull's, 138 against 131 at the top, and her head is smaller.
    /// </summary>
    public static BeastModel Cow { get; } = new(
        "moose-cow",
        Build with
        {
            Neck =
            [
                Cut(71, 124, 79, 84, 11.5f), Cut(78, 128, 86, 99, 9),
                Cut(84, 134, 92, 111, 7.6f), Cut(89, 138, 95, 120, 6),
            ],
            HeadSize = 0.94f,
            Ears = Build.Ears with { Length = 22, HalfWidth = 5.2f, Splay = 34 },
            Features = [new Horn(Beard, Beard, (0.3f, -8, 5, 4), (0.3f, -15, 8, 2.8f), (0, -22, 11, 0.2f))],
        },
        CoatOf(Color.Hex(0x6A4F39), Color.Hex(0xA2937E)),
        Ways)
    {
        // The top of the neck at 138 times 0.0098 is 1.35, which fits under the standing box's
        // 1.5.
        Scale = 6,
        Unit = 0.0098f,
        StandingBox = new(new(0, 0.75f, 0.5f), new(0.4f, 1.5f, 1.4f)),
        LyingBox = new(new(0, 0.3f, 0), new(0.6f, 0.6f, 1)),
    };

    /// <summary>Its mother's legs under a slight body, with a short nose and ears it has yet to grow into.</summary>
    public static BeastModel Calf { get; } = new(
        "calf",
        Build with
        {
            Trunk =
            [
                Cut(-19, 101, -21, 88, 4), Cut(-14, 108, -16, 80, 10.5f), Cut(-2, 112, -2, 77, 14),
                Cut(13, 110, 13, 76, 14.5f), Cut(29, 111, 29, 70, 16.5f, 0.1f), Cut(47, 119, 47, 68, 15.5f, 0.3f),
                Cut(60, 119, 68, 73, 14, 0.2f),
            ],
            Neck =
            [
                Cut(68, 121, 78, 88, 10.5f), Cut(73, 127, 85, 104, 8.4f),
                Cut(78, 135, 89, 117, 7.4f), Cut(82, 142, 92, 128, 6),
            ],
            Head =
            [
                Upright(-7, 4, -4, 3.5f), Upright(-2, 10, -10, 8.2f), Upright(7, 10.5f, -11, 8.8f, -0.2f),
                Upright(15, 6.6f, -9.5f, 6), Upright(22, 5.4f, -8.6f, 5.1f), Upright(29, 3.4f, -9, 5.3f),
                Upright(32.5f, -1, -7.5f, 3.5f),
            ],
            HeadSize = 1.1f,
            Foreleg = [Level(113, 59, 47, 2.5f), Level(96, 69, 42, 6.5f), .. Build.Foreleg[2..]],
            Ears = Build.Ears with { Length = 21, HalfWidth = 5.6f, Splay = 40 },
            Eyes = Build.Eyes with { Radius = 1.7f },
        },
        CoatOf(Color.Hex(0x8E603F), Color.Hex(0xB09272)),
        new(new Pastime("search", Pastimes.Search, 16.5f))
        {
            Run = Gait.Gallop with { Stride = 2, NeckPitch = 10 },
            Drowse = 0.5f,
            RiseSeconds = 1.05f,
        })
    {
        // The calf is drawn nearly at adult size, with its neck reaching 142, so its smallness
        // comes from the unit: 142 times 0.0044 is 0.62, just under the top of its standing box at
        // about 0.645. A cut copied from Build needs no scaling of its own.
        Scale = 7,
        Unit = 0.0044f,
        Ahead = -0.2f,
        StandingBox = new(new(0, 0.32f, 0), new(0.2f, 0.65f, 0.6f)),
        LyingBox = new(new(0.05f, 0.15f, 0), new(0.2f, 0.3f, 0.6f)),
    };

    /// <summary>
    /// The legs change from dark fur to stockings at cut 4, which is y 43 on the foreleg and 49 on
    /// the hind leg. The small black mark near the end of the nose lies inside the dark one from
    /// 4.7 to 7, so it has to come after it to be seen.
    /// </summary>
    static Coat CoatOf(Color fur, Color stockings) => new(
        fur,
        new(fur.Shaded(1.3f), new(Trunk, 1, 8, Low: 0.3f), 0.9f),
        new(fur.Shaded(0.7f), new(Trunk, -1, 12, Top: 0.62f), 0.9f),
        new(fur.Shaded(0.75f), new(Legs, 0, 4)),
        new(stockings, new(Legs, 4, 11), 1.7f),
        new(fur.Shaded(1.28f), new(Head, 2.6f, 7), 0.9f),
        new(fur.Shaded(0.7f), new(Head, 4.7f, 7)),
        new(Tints.Jet, new(Head, 5, 5.5f, 0.33f, 0.5f), Mark.Sharp),
        Tints.Hooves)
    { EarInside = stockings, Grizzle = 0.06f };
}
