using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Red deer: a maned stag of twelve points, and a slender doe.</summary>
static class Deer
{
    static readonly Color Beam = Color.Hex(0x6E5236);
    static readonly Color Cream = Color.Hex(0xEBD9B4);

    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-33, 77, -34, 65, 4), Cut(-28, 83.5f, -29, 57, 10), Cut(-16, 87, -16, 55, 13), Cut(0, 85, 0, 53, 13.2f),
            Cut(16, 84.5f, 16, 47, 15.5f, 0.1f), Cut(32, 88.5f, 33, 45, 14, 0.2f), Cut(43, 91, 51, 51, 12.5f, 0.15f),
        ],
        Neck = [Cut(51, 97, 64, 65, 11), Cut(58, 106, 72, 83, 9.3f), Cut(64, 115, 76, 100, 7.2f), Cut(69, 123, 78, 113, 5)],
        Head =
        [
            Upright(-6, 3, -3, 2.5f), Upright(-2, 7, -7, 5.8f), Upright(6, 7.5f, -8.5f, 6.5f, -0.25f),
            Upright(12, 5.2f, -7.3f, 4.6f), Upright(18, 3, -6, 3.4f), Upright(24, 1.8f, -5.2f, 3.1f),
            Upright(26.5f, 0.6f, -3.2f, 2),
        ],
        HeadPitch = 16,
        Foreleg =
        [
            Level(85, 43, 33, 2), Level(69, 53, 28, 5.5f), Level(51, 47.5f, 31, 5), Level(42, 44.7f, 34.8f, 3.5f),
            Level(31, 42.5f, 37.5f, 2.1f), Level(27, 43.3f, 37.3f, 2.7f), Level(21, 42, 38.1f, 1.7f),
            Level(7, 42.3f, 37.6f, 2), Level(4, 43.8f, 39, 2.1f), Level(0, 46, 39, 2.7f),
        ],
        Hindleg =
        [
            Level(84, -11, -25, 3), Level(71, -2, -33, 7), Level(54, -5, -30.5f, 6), Level(44, -15, -29.5f, 3.8f),
            Level(35, -24.5f, -31.5f, 2.1f), Level(31, -26.3f, -34, 2.6f), Level(24, -27.5f, -32, 1.8f),
            Level(7, -26, -30.6f, 2), Level(4, -24.4f, -29.2f, 2.1f), Level(0, -22, -29, 2.7f),
        ],
        Tail = Along((-29, 81, 2), (-34, 79, 2.6f), (-37, 75, 3), (-38, 70, 2.3f), (-38, 65, 0.4f)),
        Ears = new(new(4.2f, 4.5f, -1.5f), 15, 3.8f, Splay: 55, Lean: 25, Ears.Leaf),
        Eyes = new(1.3f, Along: 2.25f, Around: 0.36f, Forward: 18),
        HasHooves = true,
    };

    static readonly IFeature[] Antlers =
    [
        new Horn(Beam, Beam.Shaded(1.35f), (2.8f, 6, 2, 2), (7, 15, -3, 1.6f), (14, 25, -11, 1.5f), (19, 36, -18, 1.4f), (19, 47, -20, 1.3f)),
        Tine((3.5f, 9, 1, 1.3f), (6, 13, 9, 1), (7, 20, 14, 0.1f)),
        Tine((6, 14, -2, 1.2f), (11, 18, 4, 0.9f), (13, 25, 7, 0.1f)),
        Tine((15, 27, -12, 1.3f), (19, 33, -4, 1), (20, 41, -1, 0.1f)),
        Tine((19, 45, -20, 1.3f), (18, 52, -13, 1), (15, 60, -11, 0.1f)),
        Tine((19, 46, -20, 1.3f), (24, 53, -22, 1), (25, 62, -22, 0.1f)),
        Tine((19, 46, -20, 1.3f), (16, 52, -27, 1), (12, 59, -31, 0.1f)),
    ];

    static readonly Manner Ways = new(new("eat", Pastimes.Graze, 12.5f), new("idle", Pastimes.Watch, 8))
    {
        Run = Gait.Gallop with { Bounce = 0.08f, Peak = 0.42f, Crouch = 0, Landings = [0.66f, 0.58f, 0, 0.07f] },
        RiseSeconds = 1.8f,
    };

    public static BeastModel Stag { get; } = new(
        "stag",
        Build with { Features = Antlers },
        CoatOf(Color.Hex(0xA5642F), neck: Color.Hex(0x5C3E28)) with { Locks = [new(new(Trunk, 6.5f, 9.5f, Top: 0.42f), 1.6f, new(-1, -7))] },
        Ways with { HeadRoll = 45 })
    {
        Scale = 5,
        StandingBox = new(new(0, 0.65f, 0.3f), new(0.35f, 1.3f, 1.3f)),
        LyingBox = new(new(0.1f, 0.25f, 0), new(0.6f, 0.5f, 1)),
    };

    public static BeastModel Doe { get; } = new(
        "doe",
        Build with
        {
            Neck = [Cut(50, 94, 61, 69, 8.6f), Cut(57, 103, 67, 87, 6.2f), Cut(63, 114, 72, 103, 5), Cut(67, 124, 75, 116, 4.4f)],
            HeadSize = 0.94f,
            Ears = Build.Ears with { Length = 18, HalfWidth = 4.6f, Splay = 42 },
            Eyes = Build.Eyes with { Radius = 1.5f },
        },
        CoatOf(Color.Hex(0xBC7F45), neck: Color.Hex(0xAE8558)),
        Ways)
    {
        Scale = 5,
        Unit = 0.0083f,
        Ahead = 0.05f,
        StandingBox = new(new(0, 0.55f, 0.3f), new(0.3f, 1.1f, 1)),
        LyingBox = new(new(0, 0.2f, 0), new(0.6f, 0.4f, 1)),
    };

    static Horn Tine(params (float, float, float, float)[] path) => new(Beam.Shaded(1.2f), Tints.Ivory, path);

    static Coat CoatOf(Color fur, Color neck) => new(
        fur,
        new(fur.Shaded(0.72f), new(Trunk, 1, 11, Low: 0.16f)),
        new(neck, new(Trunk, 6.3f, 12), 0.9f),
        new(Cream.Shaded(0.9f), new(Trunk, 0, 5.3f, Top: 0.76f)),
        new(Cream, new(Trunk, -1, 0.95f), 0.3f),
        new(Cream, new(Trunk, 9.4f, 12, Top: 0.7f)),
        new(fur.MixedWith(Color.Hex(0x4A3A2E), 0.6f), new(Legs, 3.5f, 11), 1.5f),
        new(Cream, new(Tail, -1, 5, Low: 0.5f)),
        new(fur.MixedWith(Color.Hex(0x8A7560), 0.5f), new(Head, -1, 7)),
        new(fur.Shaded(0.62f), new(Head, 2.5f, 7, Low: 0.25f)),
        new(Cream, new(Head, 1, 7, Top: 0.72f)),
        new(Cream, new(Jaw, -1, 4)),
        Tints.Nose,
        Tints.Hooves)
    { EarInside = Color.Hex(0xE3CDB0), EarTip = fur.Shaded(0.55f) };
}
