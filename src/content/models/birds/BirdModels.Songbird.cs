namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>A small songbird in blue and yellow, with white cheeks.</summary>
    public static BirdModel Songbird { get; } = new()
    {
        Name = "songbird",
        Scale = 7,
        BodyBox = new(new(0, 0.065f, -0.005f), new(0.09f, 0.13f, 0.16f)),
        Centimetre = 0.085f,
        Haunt = Haunt.Perch,
        Shape = new()
        {
            Sections =
            [
                new(-4, 4.3f, -3.7f, 3.5f, 0.7f), new(-3, 5.5f, -2.4f, 2.9f, 1.5f),
                new(-1.7f, 6.7f, -0.7f, 2.3f, 2.2f), new(-0.5f, 7.5f, 1.3f, 2.4f, 2.5f),
                new(0.2f, 7.9f, 3, 3.5f, 2.45f), new(0.5f, 8.3f, 4, 5, 2.25f),
                new(0.7f, 8.8f, 4.3f, 6.3f, 2), new(1, 9.4f, 4.4f, 7.1f, 1.85f),
                new(1.6f, 10.1f, 4.5f, 7.6f, 1.75f), new(2.7f, 10.6f, 4.7f, 8, 1.55f),
                new(4.2f, 10.4f, 4.9f, 8.3f, 1.1f), new(5.2f, 9.35f, 5.2f, 8.65f, 0.38f),
                new(5.7f, 9.2f, 5.7f, 8.75f, 0.22f), new(6.3f, 8.95f, 6.3f, 8.9f, 0.03f),
            ],
            Stance = 26,
            Wing = new(Reach: 11, Chord: 5, Roundness: 0.7f, Beats: 6, Gliding: 0.2f),
            Tail = new(Length: 5.6f, Taper: 0, Lift: -12),
            Foot = 1.4f,
        },
        Plumage = new()
        {
            Patches =
            [
                new(0xF6D62E, 0, 13, Mottle: 0xEEC61E), new(0x86A648, 0, 6, Bottom: 0.35f),
                new(0x1C2C5C, 6, 6.7f), new(0xFAFAF4, 6.7f, 11), new(0x2C8AE0, 6.7f, 10, Bottom: 0.3f),
                new(0x1C2C5C, 6.7f, 11, 0.34f, 0.5f), new(0x1C2C5C, 6.7f, 11, Top: 0.85f), new(0x2A2A32, 11, 13),
            ],
            Spots =
            [
                .. Spot.Eye(0.42f, ring: 0x7C8CB4, down: 0.42f),
            ],
            Wing = new(0x2C80D4, 0xFAFAF4, 0x2A6CB8, 0xBFDCF2, 0x24487E, 0xEDEBCF) { Fringe = 0x3C96E4 },
            Tail = [0x2C80D4, 0x2A6CB8, 0x24487E],
            Legs = 0x5C6C88,
        },
    };
}
