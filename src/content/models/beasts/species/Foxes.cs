/*
 * Describes the red fox as a single model made from a body, a coat and a set of manners. The
 * coat's marks and tufts are placed by counting along the body's cuts, so adding or removing a cut
 * shifts them. The model is built last because it reads the other fields, and static fields are
 * filled in the order written.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>The red fox: low and light, with black stockings, a white bib and a great brush.</summary>
static class Foxes
{
    static readonly Color Fur = Color.Hex(0xCB6C2E);
    static readonly Color White = Color.Hex(0xF7F1E4);
    /// <summary>
    /// Colours both the stockings and the backs of the ears.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x30231F);

    /// <summary>
    /// Along turns the tail's path into cuts set square to it. For (-46, 33, 8), the neighbours
    /// give a direction of (13, -26), which scaled to length 8 is about (3.6, -7.2). The top then
    /// lies at (-42.4, 25.8) and the low end at (-49.6, 40.2), so the top is the underside.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-25, 45, -26, 37, 3), Cut(-21, 50, -22, 32, 7), Cut(-13, 52.5f, -13, 31, 9), Cut(-2, 52, -1, 31, 8.8f),
            Cut(9, 51, 10, 27, 10), Cut(19, 52.5f, 20, 25.5f, 9.8f), Cut(26, 54, 32, 28.5f, 9.4f),
        ],
        Neck =
        [
            Cut(30, 57, 40, 36, 9), Cut(34, 61, 43.5f, 44, 8.2f),
            Cut(37, 65, 46, 52, 7.4f), Cut(41, 68, 47, 58, 5.6f),
        ],
        Head =
        [
            Upright(-5, 3, -3, 3.5f), Upright(-1, 6.8f, -6.8f, 7.8f), Upright(5.5f, 6.2f, -6.6f, 6.9f),
            Upright(9.5f, 2.4f, -5.4f, 3.6f), Upright(13.4f, 0.7f, -4.8f, 2.5f), Upright(17.2f, -0.2f, -4.2f, 1.7f),
            Upright(18.8f, -0.3f, -2.3f, 1),
        ],
        HeadSize = 1.12f,
        HeadPitch = 9,
        Foreleg =
        [
            Level(50, 27, 20, 1.5f), Level(40, 33, 16, 4), Level(28, 29, 18.5f, 3.5f), Level(21, 27.4f, 21, 2.5f),
            Level(12, 26.4f, 22.4f, 1.8f), Level(9.5f, 26.6f, 22.3f, 1.9f), Level(6.5f, 26.8f, 23, 1.7f),
            Level(3.8f, 27.4f, 23.4f, 1.8f), Level(2.2f, 30, 23.4f, 2.5f), Level(0, 30.8f, 23.8f, 2.5f),
        ],
        Hindleg =
        [
            Level(50, -10, -19, 2), Level(41, -4, -25, 4.8f), Level(30, -5.5f, -22, 4.2f), Level(23, -13, -23, 2.8f),
            Level(17.5f, -20.6f, -25.4f, 1.7f), Level(15, -22.2f, -27, 1.8f), Level(10.5f, -22.6f, -26.2f, 1.6f),
            Level(3.8f, -21.4f, -25.4f, 1.8f), Level(2.2f, -18.6f, -25.4f, 2.4f), Level(0, -17.8f, -25, 2.4f),
        ],
        Tail = Along((-22, 46, 2.4f), (-33, 41, 5), (-46, 33, 8), (-59, 28, 7), (-75, 27, 0.4f)),
        Ears = new(new(4.5f, 5, 0), 10.5f, 4, Splay: 19, Lean: 8, Ears.Pointed),
        Eyes = new(1, Along: 2.5f, Around: 0.29f) { Slant = 14 },
    };

    /// <summary>
    /// The white tail tip must follow the darker tail mark, which reaches over the same end.
    /// Starting at 2.75, it lies three quarters of the way from the cut at z -46 to the one at -59,
    /// about z -56, which leaves roughly the last 19 of the brush white.
    /// </summary>
    static readonly Coat Russet = new(
        Fur,
        new(Color.Hex(0xAB5224), new(Trunk, 0.5f, 9, Low: 0.24f), 0.7f),
        new(White.Shaded(0.9f), new(Trunk, 1, 12, Top: 0.8f), 0.3f),
        new(White, new(Trunk, 6, 12, Top: 0.58f), 0.2f),
        new(Soot, new(Legs, 3.4f, 11), 0.8f),
        new(Color.Hex(0xA9501F), new(Tail, 1.5f, 5, Low: 0.5f), 0.9f),
        new(White, new(Tail, 2.75f, 5), 0.1f),
        new(White, new(Head, 0.4f, 7, Top: 0.5f), 0.1f),
        new(White, new(Jaw, -1, 4)),
        Tints.Nose)
    {
        // The first lock starts at the same 0.58 as the white bib and stays within its length, so
        // the chest tufts grow out of white fur.
        EarInside = White.Shaded(0.9f),
        EarBack = Soot,
        Iris = Color.Hex(0xE39A22),
        Locks =
        [
            new(new(Trunk, 6, 9.5f, Top: 0.58f), 1, new(-1.4f, -3.6f)),
            new(new(Head, 0, 1.5f, 0.5f, 0.84f), 2.8f, new(-3, -1)),
            new(new(Tail, 1, 2.5f), 0.6f, new(-7, -1.5f)),
        ],
    };

    static readonly Manner Ways = new(new Pastime("Search", Pastimes.Search, 10.4f) { IsTracking = true })
    {
        // Both gaits are copies of the common ones with a few values replaced; no walk is given,
        // so Manner's own applies.
        Trot = Gait.Trot with { Stride = 1.3f, NeckPitch = 20, TailLift = 12 },
        Run = Gait.Gallop with { Stride = 3.3f, Planted = 0.22f, Flex = 17, Reach = 0.3f, TailLift = 22 },
        Drowse = 0.3f,
        RiseSeconds = 2.4f,
    };

    /// <summary>
    /// The neck's top at 68 times 0.0055 is 0.37, just under the 0.4 of the standing box. The brush
    /// reaches back to z -75, about -0.41, well behind the box, which is meant for the body.
    /// </summary>
    public static BeastModel Red { get; } = new("fox", Build, Russet, Ways)
    {
        Scale = 5.5f,
        Unit = 0.0055f,
        Ahead = 0.05f,
        StandingBox = new(new(0, 0.2f, 0.15f), new(0.15f, 0.4f, 0.5f)),
        LyingBox = new(new(0, 0.15f, 0.15f), new(0.2f, 0.3f, 0.5f)),
    };
}
