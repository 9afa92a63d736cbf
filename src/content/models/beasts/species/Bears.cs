using Stillhunt.Content.Models.Beasts.Motions;
using Stillhunt.Content.Models.Beasts.Shape;
using static Stillhunt.Content.Models.Beasts.Shape.Parts;
using static Stillhunt.Content.Models.Beasts.Shape.Section;

namespace Stillhunt.Content.Models.Beasts.Species;

/// <summary>Bears: a smoky gray one, and the larger grizzly with its hump and frosted shoulders.</summary>
static class Bears
{
    static readonly Box Bed = new(new(0, 0.4f, 0.5f), new(1, 0.8f, 1));

    static readonly Anatomy Build = new()
    {
        Trunk =
        [
            Cut(-47, 78, -48, 58, 8), Cut(-40, 91, -42, 45, 19), Cut(-24, 99, -24, 40, 26), Cut(-6, 98, -6, 37, 27),
            Cut(10, 98, 10, 36, 27.5f, 0.1f), Cut(28, 104, 28, 39, 25, 0.2f), Cut(42, 101, 47, 45, 22.5f, 0.15f),
        ],
        Neck = [Cut(51, 97, 56, 52, 19.5f), Cut(58, 96, 62, 57, 17.5f), Cut(64, 96, 67, 61, 16.2f), Cut(69, 94, 71, 65, 13.5f)],
        Head =
        [
            Upright(-8, 7, -7, 8), Upright(-1, 15, -15, 16.5f, 0.1f), Upright(10, 13, -14, 13.6f), Upright(17, 5.6f, -12, 7.8f),
            Upright(23, 3.2f, -11, 6.3f), Upright(29, 2.2f, -9.6f, 5.5f), Upright(31.5f, 1.4f, -4.6f, 3.5f),
        ],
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
        Ears = new(new(11, 11, 0), 9.5f, 5.2f, Splay: 30, Lean: 14, Ears.Round),
        Eyes = new(1.35f, Along: 2.55f, Around: 0.27f, Forward: 52),
        Features = [new Teeth(3.2f), new Claws(Color.Hex(0xD9CDB4), 5.5f)],
    };

    static readonly Manner Ways = new(
        new("eat", Pastimes.Graze, 17), new("idle", Pastimes.Watch, 17),
        new("search", Pastimes.Search, 17) { IsTracking = true })
    {
        Walk = Gait.Walk with { Sway = 3.2f, Lift = 0.09f, Nod = 3, Landings = [0.18f, 0.68f, 0, 0.5f] },
        Trot = Gait.Trot with { Stride = 1.25f, Planted = 0.52f, Lift = 0.12f, Sway = 4, Landings = [0.15f, 0.65f, 0, 0.5f] },
        Run = Gait.Gallop with { Stride = 2, Planted = 0.33f, Lift = 0.19f, Sway = 3, Rock = 8, Reach = 0.14f, NeckPitch = 4 },
        Attack = Attacks.Maul,
        RiseSeconds = 1.9f,
    };

    public static BeastModel Gray { get; } =
        new("bear-gray", Build, CoatOf(Color.Hex(0x66625F), Color.Hex(0x8E8A85), Color.Hex(0xB9A68C)), Ways)
        {
            Scale = 4.5f,
            Ahead = -0.03f,
            StandingBox = new(new(0, 0.6f, 0.2f), new(0.6f, 1.15f, 1.2f)),
            LyingBox = Bed,
        };

    public static BeastModel Grizzly { get; } = new(
        "bear-grizzly",
        Build with { Trunk = [.. Build.Trunk[..4], Cut(10, 100, 10, 36, 27.5f, 0.15f), Cut(28, 112, 28, 39, 25, 0.3f), Cut(42, 105, 47, 45, 22.5f, 0.2f)] },
        CoatOf(Color.Hex(0x6E4829), Color.Hex(0xA57C4C), Color.Hex(0xB8935F)),
        Ways with { RiseSeconds = 3 })
    {
        Scale = 4.5f,
        Unit = 0.0104f,
        Ahead = -0.04f,
        StandingBox = new(new(0, 0.65f, 0.2f), new(0.5f, 1.25f, 1.3f)),
        LyingBox = Bed,
    };

    static Coat CoatOf(Color fur, Color frost, Color muzzle) => new(
        fur,
        [
            new(fur.MixedWith(frost, 0.45f), new(Trunk, 0.5f, 11, Low: 0.3f), 1),
            new(frost, new(Trunk, 4.2f, 6.6f, Low: 0.42f), 0.9f),
            new(fur.Shaded(0.62f), new(Trunk, -1, 12, Top: 0.68f), 0.9f),
            new(fur.Shaded(0.58f), new(Legs, 2.2f, 11), 1.4f),
            new(fur.MixedWith(frost, 0.55f), new(Head, 0.5f, 7, Low: 0.6f)),
            new(fur.Shaded(0.7f), new(Head, 2.2f, 3, 0.17f, 0.4f), 0.2f),
            new(muzzle, new(Head, 3.1f, 7), 0.4f),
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
            new(new(Trunk, 2.5f, 9.5f, Top: 0.7f), 1, new(-3, -6)),
            new(new(Head, 0, 1.5f, 0.5f, 0.84f), 2.4f, new(-5, -3)),
            new(new(Forelegs, 2, 4, Top: 0.75f), 2, new(-1, -6)),
        ],
    };
}
