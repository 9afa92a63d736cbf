/*
 * Holds the measurements and colours of two ground birds as static data, built once when the class
 * is first used. Both draw on one shape; the hen copies it and replaces the tail alone, so a
 * change to the shared sections, stance, wing or foot alters both birds. Patches are layered:
 * Plumage.At takes the last one that covers a place, so the first, spanning 0 to 13, must stay
 * first and whole. On the hen, place 8 at 0.1 down matches both the base and 0x7C5C38, and takes
 * the latter.
 */
namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this field has to stay above the
    /// two properties; below them, they would read it before it was set. The fourteen sections
    /// match the whole places 0 to 13 over which the patches are laid. Beats sets the tempo of
    /// flight: 4.4 gives a stroke of 1 / 4.4, about 0.23 seconds. Roundness feeds the bow of the
    /// gliding wing, here 14 + 18 * 1 = 32 degrees, and Taper narrows the fanned tail, to 45 - 35 *
    /// 0.58 = 24.7 degrees a side.
    /// </summary>
    static readonly Shape PheasantShape = new()
    {
        Sections =
        [
            new(-16, 18.5f, -15.5f, 15, 2.8f), new(-12, 21.5f, -11, 12.5f, 4.6f),
            new(-6, 24.5f, -4.5f, 9.8f, 6.8f), new(1, 26, 3, 9.5f, 7.5f),
            new(6, 26.3f, 10, 12.5f, 6.7f), new(8.6f, 27, 14.6f, 18.5f, 4.9f),
            new(10.3f, 29, 15.9f, 25.5f, 3), new(11.2f, 32.5f, 15.3f, 31.3f, 2.05f),
            new(11, 36, 15.5f, 33.8f, 2.1f), new(12.5f, 38.2f, 15.9f, 34.3f, 2.1f),
            new(15.2f, 38.3f, 16.6f, 34.6f, 1.7f), new(17.2f, 36.8f, 17.1f, 35.1f, 0.8f),
            new(18.7f, 36.3f, 18.4f, 35.1f, 0.55f), new(19.8f, 34.9f, 19.7f, 34.8f, 0.06f),
        ],
        Stance = 14,
        Wing = new(Reach: 36, Chord: 17, Roundness: 1, Beats: 4.4f, Gliding: 0.45f),
        Tail = new(Length: 46, Taper: 0.58f, Lift: 14),
        Foot = 5,
    };

    /// <summary>Copper, with a green head, red wattles, a white collar and a long barred tail.</summary>
    public static BirdModel CockPheasant { get; } = new()
    {
        Name = "pheasant-cock",
        Scale = 6,
        BodyBox = new(new(0, 0.2f, -0.03f), new(0.24f, 0.4f, 0.52f)),
        Centimetre = 0.062f,
        Haunt = Haunt.Ground,
        Shape = PheasantShape,
        Plumage = new()
        {
            Patches =
            [
                new(0xD07A28, 0, 13, Mottle: 0xB85A1E), new(0x8A9488, 0, 2, Bottom: 0.35f),
                new(0x3C2620, 0, 4, Top: 0.83f),
                new(0x9C3A1C, 4, 6.2f, Mottle: 0xB85424), new(0xFAFAF2, 6.2f, 6.6f),
                new(0x14405E, 6.6f, 8, Mottle: 0x0E5A52), new(0x0E5E48, 8, 11), new(0xE6DCA8, 11, 13),
            ],
            Spots =
            [
                .. new Spot(0x241820, 1.8f, 0.6f, 1, 0.9f, Corners: 3).Repeated(5.4f, 0.86f, 7, 2),
                new(0xE0241E, 9.6f, 0.48f, 2.7f, 3, Corners: 8), .. Spot.Eye(0.5f, ring: 0xF0C040),
            ],
            Wing = new(0xA85A2C, 0xD8C49C, 0x9C8058, 0xC4A878, 0x70583C, 0xD8CCB4) { Fringe = 0xD8AC6C },
            Tail =
            [
                0xB48C48, 0x4A3220, 0xC09850, 0xB48C48, 0x4A3220, 0xC09850, 0xB48C48, 0x4A3220, 0xC09850, 0x4A3220,
                0xB48C48,
            ],
            Legs = 0x8C8474,
        },
    };

    /// <summary>Mottled buff, with a shorter tail.</summary>
    public static BirdModel HenPheasant { get; } = new()
    {
        Name = "pheasant-hen",
        Scale = 6,
        BodyBox = new(new(0, 0.185f, -0.02f), new(0.22f, 0.37f, 0.46f)),
        Centimetre = 0.057f,
        Haunt = Haunt.Ground,
        Shape = PheasantShape with { Tail = new(Length: 31, Taper: 0.52f, Lift: 8) },
        Plumage = new()
        {
            Patches =
            [
                new(0xD4B684, 0, 13, Mottle: 0xBC9866), new(0xB08A56, 0, 7, Bottom: 0.35f, Mottle: 0x5E4228),
                new(0x7C5C38, 7, 11, Bottom: 0.2f), new(0xE8D8B4, 7, 11, Top: 0.66f), new(0xB0A480, 11, 13),
            ],
            Spots =
            [
                .. new Spot(0x5E4228, 1.6f, 0.58f, 1.4f, 0.9f, Corners: 3).Repeated(6.2f, 0.92f, 9, 3),
                .. Spot.Eye(0.6f, ring: 0xF0E4C8),
            ],
            Wing = new(0xC4A06A, 0xE0CA9C, 0x8C6C44, 0xC4A878, 0x70583C, 0xDDD0B4) { Fringe = 0x543A22 },
            Tail = [0xB8945E, 0x5E4228, 0xC4A06A, 0x5E4228, 0xC4A06A, 0x5E4228, 0xC4A06A, 0x5E4228, 0xB8945E],
            Legs = 0x9C9078,
        },
    };
}
