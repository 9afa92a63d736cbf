/*
 * Describes two partridges that share one body and differ only in name and plumage. Each passes
 * its plumage to Partridge, which adds PartridgeShape and the common measures. The rig, meshes and
 * motions are built when a model first dresses an object, and each model builds its own, although
 * the Shape is shared.
 */
namespace Stillhunt.Content.Models.Birds;

public sealed partial class BirdModels
{
    /// <summary>
    /// Must stay above the two birds, because static initialisers run in order and Partridge reads
    /// this field while they are being made. The fourteen sections run from tail to bill, and the
    /// patches count along them from 0 to 13, so adding or removing one shifts the colours of both
    /// birds.
    /// </summary>
    static readonly Shape PartridgeShape = new()
    {
        Sections =
        [
            new(-11.5f, 9.5f, -10.5f, 7.5f, 2.2f), new(-9, 13.5f, -7.5f, 5.8f, 4.6f),
            new(-4.5f, 16.8f, -3, 4.3f, 6.4f), new(0, 18, 2.5f, 4.3f, 6.9f),
            new(3, 18.2f, 7.5f, 6.8f, 6.2f), new(4.5f, 18.6f, 10.4f, 11.5f, 4.7f),
            new(5.3f, 19.6f, 10.6f, 16, 3.2f), new(5.7f, 21, 10.2f, 19, 2.3f),
            new(5.9f, 22.7f, 10.1f, 20.3f, 2.1f), new(7.2f, 24.3f, 10.3f, 20.8f, 2),
            new(9.4f, 24.4f, 10.7f, 21.2f, 1.6f), new(11, 23, 11, 21.6f, 0.7f),
            new(12, 22.6f, 11.8f, 21.6f, 0.5f), new(12.8f, 21.5f, 12.7f, 21.4f, 0.06f),
        ],
        Stance = 17,
        Wing = new(Reach: 25, Chord: 11.5f, Roundness: 1, Beats: 5, Gliding: 0.45f),
        Tail = new(Length: 7, Taper: 0.12f, Lift: -24),
        Foot = 3.4f,
    };

    /// <summary>Orange face, gray breast and a dark horseshoe on the belly.</summary>
    public static BirdModel GrayPartridge { get; } = Partridge("partridge-gray", new()
    {
        Patches =
        [
            new(0xA2A6A8, 0, 13, Mottle: 0x92979B), new(0xE6DCC6, 0, 3, Top: 0.66f),
            new(0x8A6C48, 0, 5, Bottom: 0.35f, Mottle: 0x6A4E32), new(0xDC8436, 7.4f, 11, Top: 0.2f),
            new(0x7C6042, 7, 11, Bottom: 0.2f), new(0x552A18, 3, 4, Top: 0.83f), new(0xB8B8A0, 11, 13),
        ],
        Spots =
        [
            .. new Spot(0x96421E, 1.7f, 0.64f, 0.9f, 3.2f, Corners: 4).Repeated(4.3f, 0.66f, 6, 1),
            .. Spot.Eye(0.58f, ring: 0xB8482A),
        ],
        Wing = new(0x9C7C52, 0xE2CC9C, 0x7C5C3A, 0xB89868, 0x5E4A34, 0xDDD6C6) { Fringe = 0x64422A },
        Tail = [0x8A6C48, 0xB4562A, 0xA04822],
        Legs = 0xB8A488,
    });

    /// <summary>Red bill and legs, a white throat in a black necklace, and barred flanks.</summary>
    public static BirdModel RedLeggedPartridge { get; } = Partridge("partridge-red", new()
    {
        Patches =
        [
            new(0x9AA6B6, 0, 13), new(0xE0A458, 0, 4, Top: 0.8f), new(0xEEE4CE, 1, 4, 0.5f, 0.8f),
            new(0x94765A, 0, 11, Bottom: 0.35f, Mottle: 0x9E7C5C), new(0x1C1818, 6.4f, 7, Top: 0.35f),
            new(0xFAF4E4, 7, 11, Top: 0.35f), new(0x1C1818, 7, 11, 0.35f, 0.5f), new(0xDC3428, 11, 13),
        ],
        Spots =
        [
            .. new Spot(0x2A1C18, 1.6f, 0.66f, 0.7f, 4.2f, Corners: 4).Repeated(4.2f, 0.68f, 6, 1),
            .. new Spot(0xA8481E, 1.75f, 0.66f, 0.7f, 4.2f, Corners: 4).Repeated(4.35f, 0.68f, 6, 1),
            .. Spot.Eye(0.58f, ring: 0xDC3428),
        ],
        Wing = new(0x9A7C5E, 0x8A8C94, 0x886A4C, 0xA88A62, 0x64503A, 0xE2CCA4) { Fringe = 0x866A50 },
        Tail = [0x8E8478, 0xB4562A, 0xA04822],
        Legs = 0xDC3428,
    });

    /// <summary>
    /// The box is in the object's own units, so it depends on Scale and Centimetre. The crown is
    /// 24.4 cm up, and 24.4 × 0.076 / 6 is about 0.31, the box's height; its centre, at 0.155, is
    /// half of that, which puts its floor at the feet. Change one of these measures and the box
    /// must follow.
    /// </summary>
    static BirdModel Partridge(string name, Plumage plumage) => new()
    {
        Name = name,
        Scale = 6,
        BodyBox = new(new(0, 0.155f, -0.01f), new(0.22f, 0.31f, 0.35f)),
        Centimetre = 0.076f,
        Haunt = Haunt.Ground,
        Shape = PartridgeShape,
        Plumage = plumage,
    };
}
