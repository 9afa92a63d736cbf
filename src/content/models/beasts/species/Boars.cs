/*
 * Describes the wild boar as one model put together from a body, a coat and a set of manners. The
 * tusks and snout are features of the body, and Tusk makes the horns that hang on the jaw. The
 * model is built last, since static initialisers run in the order written and it reads the three
 * fields above it.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>The wild boar: a wedge of shoulder and snout on short legs, with a bristling crest.</summary>
static class Boars
{
    static readonly Color Fur = Color.Hex(0x655446);
    /// <summary>
    /// Shared by the crest, belly, legs, tail, snout and backs of the ears, so changing it darkens
    /// or lightens them together.
    /// </summary>
    static readonly Color Dark = Color.Hex(0x39302B);

    /// <summary>
    /// The wedge comes from the depth of the cuts: about 13 at the rump, 55 at the shoulder, where
    /// z is 16. Feature points are (x, y, z, radius) around the head's own origin. The last horn is
    /// only 0.15 long and closes from radius 1.3 to 0, which makes a flat dark spot just in front
    /// of the last head cut at z 34.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-35, 55, -36, 42, 4), Cut(-30, 62, -31, 33, 10.5f), Cut(-20, 67, -20, 30, 13.5f),
            Cut(-8, 69, -8, 28, 14.5f, 0.1f), Cut(4, 74, 4, 25, 16.5f, 0.15f), Cut(16, 79, 16, 24, 16.5f, 0.25f),
            Cut(25, 78, 27, 26, 15.5f, 0.2f),
        ],
        Neck =
        [
            Cut(31, 75, 32, 29, 14.2f, 0.15f), Cut(36, 72, 35, 31, 13),
            Cut(40, 69, 38, 33, 12), Cut(43, 65, 40, 37, 10),
        ],
        Head =
        [
            Upright(-7, 8, -8, 7), Upright(-1, 16, -16, 12, 0.15f), Upright(9, 11.5f, -14, 10, 0.15f),
            Upright(17, 6.4f, -10.5f, 6.6f), Upright(25, 3, -8, 4.8f), Upright(32, 1.4f, -7, 4.1f),
            Upright(34, 2.4f, -5.6f, 4.4f),
        ],
        HeadPitch = 24,
        Foreleg =
        [
            Level(68, 26, 14, 2.5f), Level(49, 33, 7, 6.5f), Level(30, 28, 11, 5.8f), Level(23, 25.5f, 14, 4.3f),
            Level(17, 23.4f, 16.6f, 2.9f), Level(14.5f, 23.6f, 16.8f, 3.1f), Level(11, 22.8f, 17.5f, 2.4f),
            Level(6, 23, 17.3f, 2.6f), Level(3.5f, 24.4f, 18.6f, 2.7f), Level(0, 26.6f, 18.6f, 3.1f),
        ],
        Hindleg =
        [
            Level(63, -15, -27, 3), Level(50, -8, -35, 7), Level(34, -10, -33, 6.2f), Level(26, -17, -32, 4.3f),
            Level(20, -24, -32.4f, 2.8f), Level(17, -25.6f, -33.6f, 3), Level(12, -26, -31.6f, 2.4f),
            Level(6, -24.8f, -30.4f, 2.6f), Level(3.5f, -23.2f, -29, 2.7f), Level(0, -21, -29, 3.1f),
        ],
        Tail = Along((-32, 58, 1.6f), (-38, 55, 1.1f), (-40, 47, 0.9f), (-40.5f, 39, 2), (-40, 32, 0.2f)),
        Ears = new(new(7.4f, 11.5f, 0), 11.5f, 4.8f, Splay: 28, Lean: 26, Ears.Pointed),
        Eyes = new(1.2f, Along: 2.3f, Around: 0.32f),
        HasHooves = true,
        Features =
        [
            Tusk((3, -6, 25, 1.5f), (7, -3.5f, 26.5f, 1.35f), (8.8f, 1, 25.5f, 0.9f), (8.4f, 6, 22.5f, 0.1f)),
            Tusk((3, -6.5f, 21, 1.1f), (6.6f, -4, 21.5f, 0.8f), (7.2f, 0, 20, 0.1f)) with { IsFine = true },
            new Horn(Tints.Jet, Tints.Jet, (1.7f, -1.4f, 34.15f, 1.3f), (1.7f, -1.4f, 34.3f, 0)) { IsFine = true },
        ],
    };

    /// <summary>
    /// Marks overlap on purpose, so their order matters: the pinkish snout from 5.5 to 7 lies
    /// within the dark muzzle from 3.8 to 7 and has to follow it to show.
    /// </summary>
    static readonly Coat Bristles = new(
        Fur,
        [
            new(Color.Hex(0x887560), new(Trunk, 3.5f, 11, 0.2f, 0.6f), 1),
            new(Dark, new(Trunk, 1, 12, Low: 0.13f)),
            new(Dark, new(Trunk, -1, 12, Top: 0.75f), 0.9f),
            new(Dark, new(Legs, 2.4f, 11), 1),
            new(Dark, new(Tail, 2, 5)),
            new(Color.Hex(0x9A8C7A), new(Head, 1, 3.2f, 0.45f, 0.8f)),
            new(Dark, new(Head, 3.8f, 7), 0.9f),
            new(Color.Hex(0x9C7570), new(Head, 5.5f, 7), Mark.Sharp),
            .. Tints.Maw,
            Tints.Hooves,
        ])
    {
        // The first lock is the crest. It covers the top 0.15 of the back, almost the same strip
        // as the dark mark that ends at 0.13, so move the two together.
        EarInside = Color.Hex(0x7C6458),
        EarBack = Dark,
        Iris = Color.Hex(0x7A3A14),
        Grizzle = 0.09f,
        Locks =
        [
            new(new(Trunk, 2, 10, Low: 0.15f), 6.5f, new(-5, 0)),
            new(new(Trunk, 3, 8, 0.7f, 0.86f), 0.8f, new(-3, -4)),
            new(new(Head, 1, 2, 0.5f, 0.84f), 2, new(-6, -1)),
        ],
    };

    /// <summary>
    /// Walk and Run copy the common gaits and replace only what is named. No trot is given, so that
    /// stays as Manner sets it.
    /// </summary>
    static readonly Manner Ways = new(
        new("eat1", Pastimes.Root, 3), new("eat2", Pastimes.Graze, 4),
        new("search", Pastimes.Search, 2.3f), new("chrom", Pastimes.Shake, 1.9f))
    {
        Walk = Gait.Walk with { Stride = 0.8f, Lift = 0.08f, NeckPitch = 3 },
        Run = Gait.Gallop with { Stride = 2.1f, Lift = 0.18f, Flex = 7, Reach = 0.14f, NeckPitch = 0, TailLift = 115 },
        Attack = Attacks.Gore,
        RiseSeconds = 3,
        SleepsOnSide = true,
    };

    /// <summary>
    /// The lying box suits an animal that sleeps on its side: it is shifted 0.4 sideways and is 0.4
    /// high, against 0.9 when standing. If SleepsOnSide changes in the manners, this box has to
    /// change too.
    /// </summary>
    public static BeastModel Tusker { get; } = new("boar", Build, Bristles, Ways)
    {
        Scale = 4.5f,
        Unit = 0.0098f,
        Ahead = -0.01f,
        StandingBox = new(new(0, 0.45f, 0.15f), new(0.2f, 0.9f, 0.8f)),
        LyingBox = new(new(0.4f, 0.2f, 0.15f), new(0.6f, 0.4f, 1)),
    };

    /// <summary>
    /// Ties the horn to the jaw, so a tusk follows the mouth as it opens. The result is a record,
    /// so a caller can still adjust it using "with", as the small tusk does.
    /// </summary>
    static Horn Tusk(params (float, float, float, float)[] path) =>
        new(Tints.Ivory, Color.White, path) { IsOnJaw = true };
}
