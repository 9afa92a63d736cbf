namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>A green-headed drake. The box is that of the swimming bird.</summary>
    public static BirdModel Duck { get; } = new()
    {
        Name = "duck",
        Scale = 12,
        BodyBox = new(new(0, 0.05f, 0), new(0.1f, 0.1f, 0.2f)),
        Centimetre = 0.052f,
        Haunt = Haunt.Water,
        Shape = new()
        {
            Sections =
            [
                new(-20, 18.5f, -20, 16, 2.5f), new(-15, 19.8f, -15, 11.5f, 5.5f),
                new(-8, 21.5f, -8, 7.5f, 8), new(1, 22.5f, 1, 6, 9),
                new(7, 22, 10, 7.5f, 8.3f), new(9.5f, 22, 17, 13, 6.2f),
                new(11, 23.5f, 18.3f, 20, 3.8f), new(11.3f, 27, 16.8f, 25.5f, 2.7f),
                new(10.6f, 31, 17, 28, 3), new(13, 34.6f, 17.8f, 28.6f, 3.1f),
                new(17.3f, 34.8f, 19, 28.8f, 2.5f), new(20.3f, 31.8f, 20, 28.9f, 1.35f),
                new(23.5f, 29.8f, 23.2f, 28.3f, 1.45f), new(26, 28.9f, 25.8f, 27.9f, 1.3f),
            ],
            Stance = 6,
            Wing = new(Reach: 42, Chord: 16, Roundness: 0, Beats: 4.2f),
            Tail = new(Length: 10.5f, Taper: 0.3f, Lift: 18),
            Foot = 6,
            IsWebbed = true,
        },
        Plumage = new()
        {
            Patches =
            [
                new(0xD9D8D0, 0, 13, Mottle: 0xC6C6C0), new(0x6B5F52, 1, 4, Bottom: 0.2f), new(0x15191C, 0, 1),
                new(0x6A3420, 4, 6.3f, Mottle: 0x7F4429), new(0xFAFAF2, 6.3f, 6.6f),
                new(0x0B6B3E, 6.6f, 11, Mottle: 0x139356), new(0xE8C532, 11, 13),
            ],
            Spots =
            [
                .. Spot.Eye(0.9f, ring: 0x0A4A2E, down: 0.34f),
                new(0x4A3F18, 11.6f, 0.22f, 0.8f, 0.35f, Corners: 4),
            ],
            Wing = new(0x9A9184, 0xFAFAF2, 0x2F45B8, 0xFAFAF2, 0x5A5046, 0xF2F0E8) { Fringe = 0x827767 },
            Tail = [0xD0CCC2, 0xE4E0D6, 0xFAFAF2],
            Legs = 0xF07F1E,
        },
    };
}
