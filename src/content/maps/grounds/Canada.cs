/*
 * Describes one hunting ground as data: its animals, and a landscape of river, woods, glades,
 * landmarks and sowings. The builders turn that description into height, colour and meshes, so
 * most of the work here lies in keeping coordinates in step: the same places recur in the
 * habitats, the glades cut from the woods, the track and the landmarks. Habitats are made once per
 * map, while each call of Wilderness describes the landscape afresh.
 */
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Plants;
using Stillhunt.Content.Models.Props;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.State;
using static Stillhunt.Content.Maps.Land.Region;
using static Stillhunt.Content.Maps.Land.Where;

namespace Stillhunt.Content.Maps.Grounds;

/// <summary>A river valley of pine and aspen under snowy mountains, at a clear noon.</summary>
public sealed class Canada : HuntingMap
{
    /// <summary>
    /// Enters and leaves outside the 1000 by 1000 plot of the woods, at x = -120 and x = 1090, so
    /// neither end shows as a tip within it. Wilderness roughens its banks by 8.
    /// </summary>
    static readonly Region River = Winding(
        (-120, -60, 18), (120, -40, 22), (200, 150, 24), (130, 350, 22), (255, 480, 28), (300, 570, 36), (450, 540, 34), (560, 600, 44),
        (740, 520, 40), (900, 580, 44), (1040, 560, 36), (1090, 380, 24));

    public override int Level => 4;
    public override (float Latitude, float Longitude) Place => (52.2f, -117.2f);
    protected override Fixture Shelter => Campsite.Tent(0xE8DFC6);

    /// <summary>
    /// Each centre is also a point of the glades that Wilderness cuts from the woods, where its
    /// third number is larger: the bear's 78 at (760, 740) lies in a glade of 90. Move both
    /// together, or the range loses its glade.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new HomeRange(Species.Bear, 4, new(760, 740), 78),
        new HomeRange(Species.Wolf, 5, new(740, 260), 80) { Coats = ("black", "gray") },
        new HomeRange(Species.Moose, 5, new(440, 390), 72),
        new HomeRange(Species.Deer, 6, new(270, 700), 66),
        new HomeRange(Species.Calf, 4, new(480, 740), 58),
    ];

    /// <summary>
    /// The order of the sowings matters. Earlier ones claim room for bulky things first, and each
    /// one's place in the list sets its seed, so inserting one reshuffles all that follow; new ones
    /// disturb least at the end. The first ridge of the horizon also colours the plain below the
    /// mountains. Boulders and pebbles sown into the water need Footing.AnyGround, because dry land
    /// begins only 4 from the shore.
    /// </summary>
    protected override Landscape Wilderness() => new()
    {
        Seed = 53,
        Border = Border,
        Air = Airs.Canada,
        Weather = new()
        {
            SunHeading = 195,
            SunHeight = 50,
            HazeDistance = 4200,
            Sunlight = new(1.02f, 0.97f, 0.84f),
            SkyLight = new(0.56f, 0.64f, 0.8f),
            GroundLight = new(0.5f, 0.53f, 0.52f),
            Zenith = Color.Hex(0x2A6FD0),
            Horizon = Color.Hex(0xB9D8F0),
            SunGlow = Color.Hex(0xF4F6EE),
        },
        Clouds = new(20, 0xFFFFFF, 0xBCCBE4),
        Palette = new()
        {
            Open = (0x5E8E42, 0xAAAC56),
            Patches = 0x9C9C50,
            WoodFloor = 0x66763E,
            Track = 0xA8906A,
            Shore = 0xB4B0A4,
            Water = 0x2AA6BE,
        },
        Relief = new() { Rim = 60 },
        Horizon =
        [
            new(420, 200, 0x2F5A42, 0x3C6A46) { Trees = Timberland.Conifers },
            new(1300, 900, 0x3C6650, 0x858892) { Cragginess = 1, SnowLine = 0.52f, Summits = [58, 124, 190, 250, 345] },
            new(2700, 1750, 0x5A7088, 0x808AA0) { Cragginess = 1, SnowLine = 0.42f, Summits = [93, 20, 160, 290] },
        ],
        Waters = [River.Ragged(8)],
        Woods =
        [
            Plot(500, 500, 1000, 1000).Without(AnyOf(
            [
                Winding((150, 546, 45), (300, 580, 95), (560, 580, 95), (900, 560, 85)),
                Winding((200, 600, 30), (270, 700, 76), (480, 740, 66), (760, 740, 90), (800, 600, 30)),
                Winding((330, 500, 40), (440, 390, 84), (600, 310, 36), (740, 260, 92), (780, 470, 30)),
            ])).Ragged(26),
        ],
        Tracks = [Along(2.6f, (155, 546), (205, 555), (240, 620), (340, 650), (420, 625), (560, 690), (680, 650))],
        Landmarks =
        [
            new(Buildings.LogCabin(0x4F6A52), 405, 640, Heading: 120),
            new(Boats.Skiff(0xC8382A), 250, 548, Heading: 25) { Footing = Footing.Water },
            new(HuntingGear.HighSeat, 610, 470, Heading: 270, Scale: 1.8f),
            new(Trees.Aspen.In(0xF0C838)[0], 212, 512, Scale: 0.85f),
            new(Trees.Aspen.In(0xE4CC44)[0], 203, 494),
        ],
        Sowings =
        [
            new(Rocks.Crags(0x8C8E96, 0xA4A6A8), 110, InWoods * 0.5f) { Scale = (0.7f, 1.5f) },
            new(Trees.Aspen.In(0xF0C838, 0xE4CC44, 0xB8C448), 21, AtWoodsEdge.InDrifts(100, 0.45f)),
            new((Trees.Spruce with { Height = 70, Spread = 0.16f, CrownFoot = 0.2f, Tiers = 11 }).In(0x2F6246, 0x3A6C48, 0x35665A), 27, InWoods * 0.85f)
            {
                // Takes the Height of 70 to between 42 and 84. The with expression above makes a
                // copy, so the young spruces sown further down keep the shape of Trees.Spruce.
                Scale = (0.6f, 1.2f),
            },
            new(Trees.Pine.In(0x44744A), 70, InWoods.InDrifts(110, 0.4f)),
            new(Trees.Spruce.In(0x468050), 32, AtWoodsEdge * 0.6f) { Scale = (0.16f, 0.4f) },
            new(Rocks.Boulders(0x9A9CA0, 0xB8B8B4), 19, OnShore(-22, 14) * 0.45f) { Scale = (0.35f, 1.2f), Footing = Footing.AnyGround },
            new(DeadWood.Fallen(0x8A7658), 50, InWoods * 0.6f | OnShore(4, 24)),
            new(Shrubs.In(0x6E9A44, 0xB85A34), 26, AtWoodsEdge * 0.5f | OnShore(8, 40) * 0.3f) { Scale = (0.5f, 1) },
            new(Rocks.Pebbles(0xA8A49C), 3.5f, OnTracks * 0.6f) { Scale = (0.25f, 0.6f) },
            new(Herbs.Grass, 3, (InTheOpen | Anywhere * 0.45f) & !OnShore(-10, 12)),
            new(Herbs.Spires(0xDE4E9C), 4.5f, (AtWoodsEdge | OnShore(6, 50)).InDrifts(23, 0.25f)),
            new(Herbs.Flowers(0xF8D238, 0xFAF6EA), 5, InTheOpen.InDrifts(29, 0.25f)),
            new(Herbs.Tussocks(0x7C8C44, 0xDCD08C), 9, InTheOpen.InDrifts(33, 0.3f)),
            new(Shrubs.Low(0x7C9C58, 0xB46A3C), 13, Anywhere.InDrifts(38, 0.3f)),
            new(Herbs.Ferns(0x5C9A40), 8, InWoods.InDrifts(28, 0.35f)),
            new(Rocks.Pebbles(0xA6A6A4), 4.5f, OnShore(-5, 13)) { Footing = Footing.AnyGround },
        ],
    };
}
