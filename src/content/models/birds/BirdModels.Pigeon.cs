namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>A gray dove with a sheen on its neck and two black bars on its wing.</summary>
    public static BirdModel Pigeon { get; } = new()
    {
        Name = "pigeon",
        Scale = 7,
        BodyBox = new(new(0, 0.12f, -0.015f), new(0.16f, 0.24f, 0.28f)),
        Centimetre = 0.068f,
        Haunt = Haunt.Perch,
        Shape = new()
        {
            Sections =
            [
                new(-10, 8.6f, -9.5f, 6.8f, 1.8f), new(-7, 11, -6, 5.5f, 3.2f),
                new(-3.5f, 13.4f, -2, 4.2f, 4.6f), new(0, 15.2f, 2.8f, 4.4f, 5.3f),
                new(2.4f, 16.4f, 7, 6.8f, 5.1f), new(3.6f, 17.4f, 9.6f, 11, 4.2f),
                new(4.4f, 18.8f, 9.9f, 15.4f, 3), new(4.8f, 20.4f, 9.2f, 18.6f, 2.1f),
                new(5, 22.2f, 9.1f, 20, 1.9f), new(6.4f, 23.8f, 9.3f, 20.5f, 1.8f),
                new(8.6f, 23.9f, 9.6f, 20.8f, 1.4f), new(10, 22.1f, 9.9f, 21, 0.55f),
                new(11, 21.6f, 10.9f, 20.9f, 0.35f), new(11.9f, 20.9f, 11.8f, 20.7f, 0.08f),
            ],
            Stance = 24,
            Wing = new(Reach: 31, Chord: 12, Roundness: 0.15f, Beats: 4, Gliding: 0.25f),
            Tail = new(Length: 10, Taper: 0.06f, Lift: -16),
            Foot = 3.2f,
        },
        Plumage = new()
        {
            Patches =
            [
                new(0x8C98AC, 0, 13, Mottle: 0x98A3B5), new(0xE8EAEE, 1, 2, Bottom: 0.2f),
                new(0x80648E, 4.6f, 5.6f, Mottle: 0x8C7098), new(0x3F8472, 5.6f, 7, Mottle: 0x4A7F80),
                new(0x66738C, 7, 11), new(0x3A3638, 11, 13), new(0xF2EEE8, 11, 11.5f, Bottom: 0.5f),
            ],
            Spots =
            [
                .. Spot.Eye(0.55f, ring: 0xF08A24),
            ],
            Wing = new(0xB4BECC, 0x23262E, 0xA6B0C0, 0x23262E, 0x4C5464, 0xE8EAEE) { Fringe = 0xA2ADBE },
            Tail = [0x7F8BA0, 0x8C98AC, 0x8C98AC, 0x23262E, 0x23262E],
            Legs = 0xD8505A,
        },
    };
}
