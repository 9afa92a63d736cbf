namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>A plump brown thrush with a speckled breast.</summary>
    public static BirdModel Brindlet { get; } = new()
    {
        Name = "brindlet",
        Scale = 7,
        BodyBox = new(new(0, 0.105f, -0.005f), new(0.15f, 0.21f, 0.27f)),
        Centimetre = 0.082f,
        Haunt = Haunt.Perch,
        Shape = new()
        {
            Sections =
            [
                new(-7, 7.2f, -6.5f, 5.7f, 1.3f), new(-5, 9.2f, -4, 4.9f, 2.4f),
                new(-2.6f, 11.2f, -1, 3.8f, 3.6f), new(-0.4f, 12.6f, 2.4f, 4.2f, 4.1f),
                new(1, 13.4f, 5.2f, 6.2f, 3.9f), new(1.8f, 14, 6.8f, 9, 3.4f),
                new(2.3f, 14.7f, 7.2f, 11.4f, 2.8f), new(2.7f, 15.5f, 7.2f, 13, 2.3f),
                new(3.4f, 16.5f, 7.3f, 13.9f, 2.1f), new(4.8f, 17.3f, 7.5f, 14.4f, 1.9f),
                new(6.7f, 17.2f, 7.8f, 14.8f, 1.4f), new(8, 16.1f, 8.1f, 15.1f, 0.55f),
                new(9, 15.95f, 9, 15.3f, 0.32f), new(9.9f, 15.65f, 9.9f, 15.55f, 0.04f),
            ],
            Stance = 27,
            Wing = new(Reach: 19.5f, Chord: 8.5f, Roundness: 0.55f, Beats: 5, Gliding: 0.2f),
            Tail = new(Length: 8, Taper: 0.04f, Lift: -14),
            Foot = 2.4f,
        },
        Plumage = new()
        {
            Patches =
            [
                new(0xF4ECD8, 0, 13), new(0xE8C88A, 4, 7, Top: 0.5f, Mottle: 0xF0DCB0),
                new(0x84603A, 0, 11, Bottom: 0.5f, Mottle: 0x765432), new(0xB8935E, 7, 10, 0.5f, 0.66f),
                new(0x3E3024, 11, 13), new(0xDDB04A, 11, 13, Top: 0.5f),
            ],
            Spots =
            [
                .. new Spot(0x43301E, 2.6f, 0.62f, 0.85f, 0.55f, Corners: 3).Repeated(7, 1, 8, 4),
                .. Spot.Eye(0.62f, ring: 0xEADBB4),
            ],
            Wing = new(0x84603A, 0xDDB97A, 0x7C5630, 0x94703F, 0x573E26, 0xE2A85C) { Fringe = 0x6E4E2E },
            Tail = [0x7C5630, 0x6A4A2A, 0x573E26],
            Legs = 0xD6A484,
        },
    };
}
