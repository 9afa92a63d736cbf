/*
 * Turns one anatomy into three wolves that differ in coat and in a few measures. Each model passes
 * on the shared Build, a Coat that CoatOf mixes from four colours, and Ways or an altered copy of
 * it. Static initialisers run from top to bottom, so the boxes, Build and Ways must stay above the
 * models that read them.
 */
using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Wolves: deep in the chest, long in the leg and thick in the ruff, in three coats.</summary>
static class Wolves
{
    /// <summary>
    /// Only the black and the gray wolf use this box and Bed. The white one has another Unit and
    /// its own pair, so a change here does not reach it.
    /// </summary>
    static readonly Box Standing = new(new(0, 0.4f, 0.2f), new(0.3f, 0.85f, 0.7f));
    static readonly Box Bed = new(new(0, 0.2f, 0.1f), new(0.4f, 0.4f, 1));

    /// <summary>
    /// Sections keep their order along a part: the trunk's first figures climb from -23 to 30, the
    /// neck's go on from 35 to 47, and both legs run down to 0.
    /// </summary>
    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-23, 52, -24, 44, 3), Cut(-19, 57, -20, 39, 7), Cut(-11, 59.5f, -11, 39, 8.8f),
            Cut(0, 59, 1, 37.5f, 8.8f), Cut(11, 59.5f, 12, 32, 10.3f, -0.1f), Cut(22, 62.5f, 23, 29.5f, 10.5f),
            Cut(30, 64.5f, 36, 33.5f, 10.2f),
        ],
        Neck =
        [
            Cut(35, 67, 44, 42, 10.2f), Cut(39, 70, 48, 50, 9.6f),
            Cut(43, 73, 50.5f, 57, 8.4f), Cut(47, 74, 52, 62, 6),
        ],
        Head =
        [
            Upright(-5, 3, -3, 3.5f), Upright(-1, 6.6f, -7, 7.6f), Upright(5.5f, 6.2f, -7, 6.6f),
            Upright(9.5f, 2.9f, -5.9f, 3.8f), Upright(13.4f, 1.8f, -5.4f, 3), Upright(17, 1.2f, -4.8f, 2.4f),
            Upright(18.5f, 0.8f, -1.6f, 1.2f),
        ],
        HeadSize = 1.12f,
        HeadPitch = 10,
        Foreleg =
        [
            Level(59, 30, 23, 1.5f), Level(47, 37, 19, 4.2f), Level(33, 32.5f, 21, 3.9f), Level(25, 31, 23.6f, 2.9f),
            Level(14, 30, 25.2f, 2.1f), Level(11, 30.3f, 25, 2.3f), Level(7.5f, 30.4f, 26, 2),
            Level(4.4f, 31.2f, 26.4f, 2.2f), Level(2.6f, 34.4f, 26.4f, 3), Level(0, 35.2f, 26.8f, 3),
        ],
        Hindleg =
        [
            Level(57, -8, -17, 2), Level(48, -2, -23, 4.8f), Level(35, -3.5f, -20.5f, 4.3f), Level(27, -11, -21.5f, 3),
            Level(20, -19, -24.4f, 1.9f), Level(17, -20.8f, -26.4f, 2.1f), Level(12, -21.4f, -25.4f, 1.8f),
            Level(4.4f, -20.2f, -24.8f, 2.1f), Level(2.6f, -17, -24.8f, 2.8f), Level(0, -16.2f, -24.4f, 2.8f),
        ],
        Tail = Along((-20, 54, 2.2f), (-27, 49, 3.7f), (-32, 39, 5.2f), (-34.5f, 28, 4.3f), (-36, 19, 0.4f)),
        Ears = new(new(4.3f, 5, 0), 7.4f, 3.2f, Splay: 18, Lean: 8, Ears.Pointed),
        Eyes = new(0.85f, Along: 2.5f, Around: 0.27f) { Slant = 14 },
        Features = [new Teeth(2.3f)],
    };

    static readonly Manner Ways = new(
        new("howl", Pastimes.Howl, 6), new("search", Pastimes.Search, 17) { IsTracking = true })
    {
        // The gaits are copied by "with", so these figures stay with the wolves, and whatever is
        // not named, such as the trot's Stride, keeps the gait's own value.
        Walk = Gait.Walk with { Stride = 1, NeckPitch = 22 },
        Trot = Gait.Trot with { NeckPitch = 24 },
        Run = Gait.Gallop with { Stride = 2.8f, Planted = 0.25f, Flex = 15, Reach = 0.28f, TailLift = 45 },
        Attack = Attacks.Lunge,
        RiseSeconds = 2.6f,
    };

    public static BeastModel Black { get; } = new(
        "wolf-black",
        Build,
        CoatOf(Color.Hex(0x423F43), Color.Hex(0x27262A), Color.Hex(0x666163), Color.Hex(0x403A39)),
        Ways)
    {
        Scale = 4.5f,
        Ahead = -0.02f,
        StandingBox = Standing,
        LyingBox = Bed,
    };

    /// <summary>
    /// Apart from its coat and a rise of 0.95 seconds instead of 2.6, this is the black wolf, so
    /// keep their other measures in step.
    /// </summary>
    public static BeastModel Gray { get; } = new(
        "wolf-gray",
        Build,
        CoatOf(Color.Hex(0x8F8B85), Color.Hex(0x4C4A4B), Color.Hex(0xE6E0D2), Color.Hex(0xA8987F)),
        Ways with { RiseSeconds = 0.95f })
    {
        Scale = 4.5f,
        Ahead = -0.02f,
        StandingBox = Standing,
        LyingBox = Bed,
    };

    public static BeastModel White { get; } = new(
        "wolf-white",
        Build,
        CoatOf(Color.Hex(0xD9D8D6), Color.Hex(0xA9ACB2), Color.Hex(0xF7F5EF), Color.Hex(0xDDD3C0)),
        Ways with { SleepsOnSide = true })
    {
        // The lying box is centred at 0.3 and is 0.6 wide, so it runs from 0 to 0.6, all on one
        // side of the origin, to go with SleepsOnSide.
        Scale = 4.5f,
        Unit = 0.0122f,
        Ahead = -0.1f,
        StandingBox = new(new(0, 0.55f, 0.15f), new(0.2f, 1.1f, 1)),
        LyingBox = new(new(0.3f, 0.2f, 0.15f), new(0.6f, 0.4f, 1)),
    };

    /// <summary>
    /// Order matters where marks overlap. The pale leg mark, from 5.5 to 11, lies inside the tan
    /// one, from 2.6 to 11, and so comes after it.
    /// </summary>
    static Coat CoatOf(Color fur, Color saddle, Color pale, Color tan) => new(
        fur,
        [
            new(saddle, new(Trunk, 0.8f, 8, Low: 0.3f), 0.7f),
            new(pale, new(Trunk, -1, 12, Top: 0.7f)),
            new(pale, new(Trunk, 7.5f, 12, Top: 0.55f)),
            new(tan, new(Legs, 2.6f, 11), 1.4f),
            new(pale, new(Legs, 5.5f, 11), 2),
            new(saddle, new(Tail, -1, 5, Top: 0.6f)),
            new(saddle, new(Tail, 3.1f, 5)),
            new(fur.MixedWith(saddle, 0.5f), new(Head, 0, 3, Low: 0.17f), 0.3f),
            new(tan, new(Head, 3, 7, Low: 0.4f), 0.3f),
            new(pale, new(Head, 0.6f, 7, Top: 0.48f), 0.25f),
            new(pale, new(Jaw, -1, 4)),
            .. Tints.Maw,
            Tints.Nose,
        ])
    {
        // The ears follow the coat's colours, while Iris, Grizzle and Locks are the same for all
        // three wolves. The two trunk locks meet at 0.57, so move that border in both.
        EarInside = fur.MixedWith(saddle, 0.6f).Shaded(0.8f),
        EarBack = tan.MixedWith(saddle, 0.5f),
        Iris = Color.Hex(0xF0B030),
        Grizzle = 0.05f,
        Locks =
        [
            new(new(Trunk, 6, 9.5f, Top: 0.57f), 0.7f, new(-2.6f, -6)),
            new(new(Trunk, 5.5f, 9.5f, Low: 0.57f), 1, new(-6, -2.6f)),
            new(new(Head, 0, 1.5f, 0.34f, 0.84f), 2.2f, new(-3.4f, -1.2f)),
            new(new(Tail, 1.5f, 3.5f), 0.6f, new(-1, -4)),
        ],
    };
}
