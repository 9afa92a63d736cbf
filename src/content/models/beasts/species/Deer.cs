/*
 * Describes the red stag and doe from one body, one set of manners and one coat pattern. The stag
 * adds antlers, a mane and a head roll; the doe replaces the neck and resizes the head, ears and
 * eyes. Both are made by copying, so the shared records stay as they were. Fields are filled in
 * the order written, and the colours come first because Tine and CoatOf read them while later
 * fields are being built.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Red deer: a maned stag of twelve points, and a slender doe.</summary>
static class Deer
{
    /// <summary>
    /// Has to stay above Antlers: Tine reads it during that field's initialiser and would otherwise
    /// get an unset colour.
    /// </summary>
    static readonly Color Beam = Color.Hex(0x6E5236);
    static readonly Color Cream = Color.Hex(0xEBD9B4);

    /// <summary>
    /// The neck drawn here is the stag's. Its cuts slant, with the top behind the low end, and
    /// their depth shrinks from about 35.5 at the chest (13 along, 33 up) to about 14.9 at the
    /// head. Features are left out, so a model has no antlers unless it adds them.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-33, 77, -34, 65, 4), Cut(-28, 83.5f, -29, 57, 10), Cut(-16, 87, -16, 54, 14),
            Cut(0, 85, 0, 51.5f, 14), Cut(16, 84.5f, 16, 45.5f, 16.2f, 0.1f), Cut(32, 88.5f, 33, 44, 14.8f, 0.2f),
            Cut(43, 91, 51, 51, 12.5f, 0.15f),
        ],
        Neck =
        [
            Cut(50, 95, 63, 62, 11.5f), Cut(57, 102, 71, 78, 10),
            Cut(63, 110, 75, 94, 8), Cut(67, 117, 77, 106, 5.5f),
        ],
        Head =
        [
            Upright(-6, 3, -3, 2.5f), Upright(-2, 7, -7, 5.8f), Upright(5.5f, 7.5f, -8.5f, 6.5f, -0.2f),
            Upright(11.5f, 5.4f, -7.5f, 4.8f), Upright(17, 3.4f, -6.3f, 3.7f), Upright(22.5f, 2.3f, -5.7f, 3.4f),
            Upright(24.8f, 1.2f, -3, 2.2f),
        ],
        HeadSize = 1.1f,
        HeadPitch = 12,
        Foreleg =
        [
            Level(85, 43, 33, 2), Level(69, 53, 28, 5.5f), Level(51, 47.5f, 31, 5), Level(42, 44.7f, 34.8f, 3.5f),
            Level(31, 42.5f, 37.5f, 2.1f), Level(27, 43.3f, 37.3f, 2.7f), Level(21, 42, 38.1f, 1.7f),
            Level(7, 42.3f, 37.6f, 2), Level(4, 43.8f, 39, 2.1f), Level(0, 46, 39, 2.7f),
        ],
        Hindleg =
        [
            Level(84, -11, -25, 3), Level(71, -2, -33, 7), Level(54, -4, -30.5f, 6.4f), Level(44, -13.5f, -29, 4.2f),
            Level(35, -24.5f, -31.5f, 2.1f), Level(31, -26.3f, -34, 2.6f), Level(24, -27.5f, -32, 1.8f),
            Level(7, -26, -30.6f, 2), Level(4, -24.4f, -29.2f, 2.1f), Level(0, -22, -29, 2.7f),
        ],
        Tail = Along((-29, 81, 2), (-34, 79, 2.6f), (-37, 75, 3), (-38, 70, 2.3f), (-38, 65, 0.4f)),
        Ears = new(new(4.2f, 4.5f, -1.5f), 15, 4.1f, Splay: 52, Lean: 38, Ears.Leaf),
        Eyes = new(1.3f, Along: 2.25f, Around: 0.36f),
        HasHooves = true,
    };

    /// <summary>
    /// The first horn is the main beam and the six tines grow from it, which gives twelve points
    /// over both sides. Their starting points are typed in beside the beam, not worked out from it:
    /// (20, 39, -25) sits just under its end at (20, 40, -25). If the beam is moved, its tines must
    /// be moved by hand.
    /// </summary>
    static readonly IFeature[] Antlers =
    [
        new Horn(Beam, Beam.Shaded(1.3f),
            (2.8f, 6, 1.5f, 2.2f), (7, 13, -4, 1.8f), (14, 21, -14, 1.7f), (19, 30, -22, 1.6f), (20, 40, -25, 1.5f)),
        Tine((3.5f, 8.5f, 0.5f, 1.5f), (6, 11, 9, 1.1f), (7, 18, 15, 0.1f)),
        Tine((6.5f, 12.5f, -3.5f, 1.4f), (11, 17, 3, 1.1f), (13, 25, 7, 0.1f)),
        Tine((15, 22, -15, 1.5f), (19, 28, -6, 1.1f), (20, 38, -2, 0.1f)),
        Tine((20, 37, -24, 1.4f), (19, 44, -16, 1.1f), (16, 53, -13, 0.1f)),
        Tine((20, 39, -25, 1.5f), (25, 46, -27, 1.1f), (26, 56, -26, 0.1f)),
        Tine((20, 38, -25, 1.4f), (17, 43, -33, 1.1f), (13, 50, -39, 0.1f)),
    ];

    /// <summary>
    /// The seven trunk cuts are 0 to 6 and the neck follows on, so 6.5 to 9.5 is the neck, and a
    /// top of 0.42 keeps the hair to its lower side.
    /// </summary>
    static readonly Locks Mane = new(new(Trunk, 6.5f, 9.5f, Top: 0.42f), 1.6f, new(-1, -7));

    /// <summary>
    /// The landings form two close pairs, 0.66 with 0.58 and 0 with 0.07, which turns the gallop
    /// into bounds.
    /// </summary>
    static readonly Manner Ways = new(new("eat", Pastimes.Graze, 12.5f), new("idle", Pastimes.Watch, 8))
    {
        Run = Gait.Gallop with { Bounce = 0.07f, Peak = 0.45f, Reach = 0.3f, Landings = [0.66f, 0.58f, 0, 0.07f] },
        Drowse = 0.55f,
        RiseSeconds = 1.8f,
    };

    public static BeastModel Stag { get; } = new(
        "stag",
        Build with { Features = Antlers },
        CoatOf(Color.Hex(0x96603A), neck: Color.Hex(0x5A4231)) with { Locks = [Mane] },
        Ways with { HeadRoll = 45 })
    {
        Scale = 5,
        Unit = 0.0104f,
        StandingBox = new(new(0, 0.65f, 0.3f), new(0.35f, 1.3f, 1.3f)),
        LyingBox = new(new(0.1f, 0.25f, 0), new(0.6f, 0.5f, 1)),
    };

    /// <summary>
    /// The neck keeps four cuts, so the coat's neck marks still fall in the right place, but its
    /// first cut is about 26.9 deep against the stag's 35.5. Ears and eyes are copied from Build,
    /// so what is not named here, such as where they sit, follows the stag's.
    /// </summary>
    public static BeastModel Doe { get; } = new(
        "doe",
        Build with
        {
            Neck =
            [
                Cut(50, 93, 60, 68, 9), Cut(57, 100, 66, 84, 6.5f),
                Cut(63, 110, 72, 99, 5.4f), Cut(66, 120, 75, 111, 4.6f),
            ],
            HeadSize = 1.02f,
            Ears = Build.Ears with { Length = 17, HalfWidth = 4.6f, Splay = 44, Lean = 30 },
            Eyes = Build.Eyes with { Radius = 1.5f },
        },
        CoatOf(Color.Hex(0xAE7C4F), neck: Color.Hex(0x9F8162)),
        Ways)
    {
        // She is drawn slightly taller than the stag, 120 to his 117 at the neck, and it is the
        // unit that makes her smaller: 1.02 against 1.22.
        Scale = 5,
        Unit = 0.0085f,
        Ahead = 0.04f,
        StandingBox = new(new(0, 0.55f, 0.3f), new(0.3f, 1.1f, 1)),
        LyingBox = new(new(0, 0.2f, 0), new(0.6f, 0.4f, 1)),
    };

    static Horn Tine(params (float, float, float, float)[] path) => new(Beam.Shaded(1.2f), Tints.Ivory, path);

    /// <summary>
    /// Ranges start at -1 or run past the last cut to take in the ends of a part: -1 to 7 is the
    /// whole head of seven cuts. Along puts the tops of tail cuts on the underside, so the cream
    /// tail mark with a low of 0.5 colours the tail from below.
    /// </summary>
    static Coat CoatOf(Color fur, Color neck) => new(
        fur,
        new(fur.Shaded(0.72f), new(Trunk, 1, 11, Low: 0.16f)),
        new(neck, new(Trunk, 6.3f, 12), 0.9f),
        new(Cream.Shaded(0.9f), new(Trunk, 0, 5.3f, Top: 0.76f)),
        new(Cream, new(Trunk, -1, 1.25f), 0.3f),
        new(neck.MixedWith(Cream, 0.5f), new(Trunk, 9.4f, 12, Top: 0.7f)),
        new(fur.MixedWith(Color.Hex(0x4A3A2E), 0.6f), new(Legs, 3.5f, 11), 1.5f),
        new(Cream, new(Tail, -1, 5, Low: 0.5f)),
        new(fur.MixedWith(Color.Hex(0x8A7560), 0.5f), new(Head, -1, 7)),
        new(fur.Shaded(0.62f), new(Head, 2.5f, 7, Low: 0.25f)),
        new(Cream.Shaded(0.85f), new(Head, 4.7f, 7, Top: 0.5f)),
        new(neck, new(Jaw, -1, 4)),
        new(Cream, new(Jaw, 2.1f, 4)),
        Tints.Nose,
        Tints.Hooves)
    { EarInside = Color.Hex(0xE3CDB0), EarTip = fur.Shaded(0.55f) };
}
