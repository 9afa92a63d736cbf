/*
 * Builds the land round the lodge as data, once. Four ground regions, measured from the walls and
 * porch in LodgeLayout and the back door in Room, are reused by Land to cut the woods, set ground
 * heights, lay tracks and keep plants out, so moving one carries through to its uses. Static
 * initialisers run from the top down, so the regions, Plants and Evening must stay above Land,
 * which reads them. Indoors also starts from Evening when it dims the room.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Plants;
using Stillhunt.Content.Models.Props;
using Stillhunt.Content.Sounds;
using static Stillhunt.Content.Lodge.LodgeLayout;
using static Stillhunt.Content.Maps.Land.Region;
using static Stillhunt.Content.Maps.Land.Where;

namespace Stillhunt.Content.Lodge;

/// <summary>The lodge's clearing in a spruce wood, with the yard in front, at the end of a warm summer evening.</summary>
static class LodgeGrounds
{
    /// <summary>Where the yard's backstop stands, across the far end.</summary>
    public const float BackstopZ = 628;

    /// <summary>
    /// Centred on the room at x = 412 and 72 wide, 8 past each inner wall face. The depth is 538 +
    /// 9 - 488 + 8 = 67, enough to take in the porch steps, which end at z = 542.4.
    /// </summary>
    static readonly Region Footprint = Plot(412, 512, East - West + 16, PorchEdge + 9 - Back + 8);
    static readonly Region YardGround = Plot(410, 585, 78, 96);
    static readonly Region Path = Along(3.2f, (410, PorchEdge + 4), (410, 556), (405, 600));
    /// <summary>
    /// Starts just outside the west wall, level with the back door at z = 517. Land cuts it from
    /// the woods and lists it as a track but not as a clearing, so it gets no set height there.
    /// </summary>
    static readonly Region Lane = Along(3, (West - 4, Room.BackDoorZ), (360, 520), (320, 470), (260, 455));

    /// <summary>
    /// No rule here needs to leave out the lodge, since Land takes the footprint out of each
    /// sowing. It does not do so for the yard, so the flowers exclude that themselves.
    /// </summary>
    static readonly Sowing[] Plants =
    [
        new(Trees.Spruce.In(0x365E3E, 0x2F5640, 0x44703F), 22, InWoods.InDrifts(100, 0.75f)) { Scale = (0.75f, 1.3f) },
        new(Trees.Birch.In(0x8CB446, 0xA2BE4E), 30, AtWoodsEdge * 0.7f | InWoods * 0.25f) { Scale = (0.6f, 1) },
        new(Trees.Pine.In(0x4E7A44), 30, InWoods & !Anywhere.InDrifts(100, 0.6f)),
        new(Shrubs.In(0x5E8E3C, 0x74A044), 15, AtWoodsEdge * 0.8f),
        new(Rocks.Boulders(0x8E8C88, 0x7C9A4C), 45, InWoods * 0.4f) { Scale = (0.5f, 1.2f) },
        new(DeadWood.Fallen(0x6C9040), 55, InWoods * 0.5f),
        new(Herbs.Grass, 3.4f, InTheOpen),
        new(Herbs.Flowers(0xF4F0DC, 0xF2C84A), 6, (InTheOpen & !In(YardGround)).InDrifts(24, 0.5f)),
        new(Herbs.Spires(0x8A6CD8, 0xD47AB8), 6, AtWoodsEdge.InDrifts(30, 0.4f)),
        new(Herbs.Ferns(0x5C9A40, 0x78A844), 7, InWoods.InDrifts(28, 0.45f)),
    ];

    public static Weather Evening { get; } = new()
    {
        SunHeading = 212,
        SunHeight = 13,
        HazeDistance = 1500,
        Mist = 0.5f,
        Sunlight = new(1.45f, 1.08f, 0.66f),
        SkyLight = new(0.55f, 0.6f, 0.78f),
        GroundLight = new(0.5f, 0.45f, 0.4f),
        Zenith = Color.Hex(0x3E64A8),
        Horizon = Color.Hex(0xF2CFA8),
        SunGlow = Color.Hex(0xFFB870),
    };

    public static Landscape Land { get; } = new()
    {
        Seed = 41,
        Border = (new(300, 420), new(520, 700)),
        Air = Airs.Sweden,
        Weather = Evening,
        Clouds = new(20, 0xFFD8B0, 0xB8A4C0) { Puffiness = 0.6f },
        Palette = new()
        {
            Open = (0x6E9440, 0xA2AE52),
            Patches = 0x8AA44A,
            WoodFloor = 0x5A7038,
            Track = 0xA88E68,
            Shore = 0x8C8068,
            Shade = 0x98A0C4,
        },
        Relief = new() { Roll = 4, Breadth = 80, Rim = 60 },
        OuterWoods = 0.95f,
        Horizon =
        [
            new(360, 190, 0x33563C, 0x40603E) { Trees = Timberland.Conifers },
            new(900, 380, 0x4C6668, 0x627A74),
            new(2000, 760, 0x66688C, 0x8C86A0) { Cragginess = 0.45f, SnowLine = 0.8f, Summits = [20, 70, 330] },
        ],
        Woods = [Plot(410, 560, 600, 600).Without(AnyOf([Footprint.Ragged(2), YardGround.Ragged(10), Lane, Path])).Ragged(18)],
        Clearings = [new(Footprint, Yard), new(YardGround, Yard), new(Path, Yard)],
        Covers = [new(Plot(410, 585, 70, 86), 0x86A84A) { Fade = 8 }],
        Tracks = [Path, Lane],
        Landmarks = [.. Works()],
        Sowings = [.. Plants.Select(sowing => sowing with { Where = sowing.Where & !In(Footprint) })],
    };


    static IEnumerable<Landmark> Works()
    {
        yield return new(RangeWorks.Berm(84, 11, 3), 410, BackstopZ, 180);
        yield return new(Campsite.Woodpile, East + 6, 500, 90);
        yield return new(Campsite.Woodpile, East + 6, 508, 96);
        yield return new(Campsite.Crates, West - 6, 498, 90);
        foreach (var side in (int[])[-1, 1])
        {
            // Mirrored about x = 410, the line of the door: the runs go from 399 to 370 and from
            // 421 to 450, at z = 544. The gap of 22 keeps the path and the steps open.
            var (near, far) = (new Vector2(410 + side * 11, PorchEdge + 6), new Vector2(410 + side * 40, PorchEdge + 6));
            foreach (var length in Landmark.Row([Farmland.Fence], Farmland.FenceLength, near, far))
                yield return length;
        }
    }
}
