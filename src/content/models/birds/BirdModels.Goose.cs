namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>A gray goose. It is only ever met on the wing, so the box is that of the flying bird.</summary>
    public static BirdModel Goose { get; } = new()
    {
        Name = "goose",
        Scale = 1,
        BodyBox = new(new(0, 1.3f, 0.45f), new(3, 1.7f, 4.5f)),
        Centimetre = 0.046f,
        Haunt = Haunt.Sky,
        Shape = new()
        {
            Sections =
            [
                new(-30, 32, -30, 28.5f, 3.5f), new(-23, 35, -22, 22, 8),
                new(-12, 39, -11, 15.5f, 11.5f), new(1, 41, 2, 14, 12.5f),
                new(10, 41, 15, 18, 11.5f), new(14.5f, 42, 24.5f, 29, 8),
                new(17, 46, 26, 42, 4.4f), new(17, 58, 23.6f, 57, 3.2f),
                new(16.2f, 66, 23.6f, 62.5f, 3.3f), new(19, 70.6f, 24.6f, 63.3f, 3.4f),
                new(24, 71, 26.2f, 63.6f, 2.8f), new(28, 68.3f, 27.6f, 63.8f, 1.8f),
                new(31.5f, 66.2f, 31.2f, 63.7f, 1.4f), new(34.2f, 64.7f, 34, 63.5f, 0.9f),
            ],
            Stance = 9,
            Wing = new(Reach: 72, Chord: 27, Roundness: 0.25f, Beats: 2.3f),
            Tail = new(Length: 16, Taper: 0.2f, Lift: 2),
            Foot = 9,
            IsWebbed = true,
        },
        Plumage = new()
        {
            Patches =
            [
                new(0xBDBBB8, 0, 13, Mottle: 0xACA9A6), new(0x74706C, 2, 5, Bottom: 0.35f),
                new(0x8A8682, 2, 4, 0.35f, 0.7f, Mottle: 0x6F665B), new(0xF6F4EC, 0, 1), new(0xF6F4EC, 1, 2, Top: 0.5f),
                new(0x96928E, 6, 11, Mottle: 0x8A8580), new(0x6E6964, 6, 11, Bottom: 0.35f),
                new(0xF08A32, 11, 12.6f), new(0xF4E4CC, 12.6f, 13),
            ],
            Spots =
            [
                .. new Spot(0xDCD6C8, 2.1f, 0.66f, 0.9f, 7, Corners: 4).Repeated(4.1f, 0.68f, 6, 1),
                .. Spot.Eye(1, ring: 0xD89A5A, along: 9.8f, down: 0.34f),
            ],
            Wing = new(0x96989C, 0xE6E2D8, 0x595249, 0xCFC8BA, 0x3F3B38, 0xBFC3C6) { Fringe = 0x686055 },
            Tail = [0xF6F4EC, 0x6A645C, 0xF6F4EC],
            Legs = 0xE89A86,
        },
    };
}
