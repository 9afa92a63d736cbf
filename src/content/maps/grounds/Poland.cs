/*
 * Describes the Poland ground for HuntingMap, with its habitats in one list and the land, weather
 * and planting in the Landscape from Wilderness. The wood is made the other way round from
 * scattered stands: it starts as one square over the plan, and glades and passages are cut out of
 * it. The habitats sit in those cuts, so the two sets of coordinates have to be changed together.
 * Habitats keeps the same objects for the life of the map, while Wilderness returns a new
 * Landscape on each call.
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

/// <summary>An old wood of oak and birch with glades in it, on a red autumn afternoon.</summary>
public sealed class Poland : HuntingMap
{
    public override int Level => 2;
    public override (float Latitude, float Longitude) Place => (52.7f, 23.8f);
    protected override Fixture Shelter => Campsite.Tent(0x6F7F52);

    /// <summary>
    /// These centres match bends of the glades that Wilderness cuts from the wood, with radii kept
    /// smaller than the cuts. The boar range at (690, 290) has radius 75 inside a cut of 90, and
    /// the pigeon roost at (250, 760) has 60 inside 70, which still holds the 64 that a Roost
    /// clears. The deer are the one range slightly off its bend, at 375 against 380. Keep that
    /// margin when a radius grows, since animals do not steer round things.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new HomeRange(Species.Boar, 5, new(690, 290), 75),
        new HomeRange(Species.Deer, 6, new(375, 560), 78),
        new HomeRange(Species.Fox, 5, new(660, 760), 70),
        new HomeRange(Species.Pheasant, 10, new(250, 350), 58),
        new Roost(Species.Pigeon, 14, new(250, 760), 60),
    ];

    /// <summary>
    /// The wood is a plot centred on (500, 500) with sides of 1000, so it covers 0 to 1000 both
    /// ways before the glades come out. Ragged comes after Without, so the edges of the glades are
    /// roughened too. Oak grows in drifts of 130 at 0.72, and birch takes the wood outside drifts
    /// of 130 at 0.62, plus some of the edge; change those numbers as a pair, or the balance of the
    /// two trees shifts. Flurry's 9 per second over 9 seconds comes to 81 pieces.
    /// </summary>
    protected override Landscape Wilderness() => new()
    {
        Seed = 37,
        Border = Border,
        Air = Airs.Poland,
        Weather = new()
        {
            SunHeading = 222,
            SunHeight = 29,
            HazeDistance = 2100,
            Mist = 0.8f,
            Sunlight = new(1.25f, 1.03f, 0.74f),
            SkyLight = new(0.66f, 0.66f, 0.78f),
            GroundLight = new(0.64f, 0.53f, 0.45f),
            Zenith = Color.Hex(0x5A8FCB),
            Horizon = Color.Hex(0xEBD9C2),
            SunGlow = Color.Hex(0xFFD9A0),
        },
        Clouds = new(22, 0xFFF1DC, 0xC3B8C6) { Puffiness = 0.8f },
        Palette = new()
        {
            Open = (0x7C9440, 0xB4A850),
            Patches = 0xB08E42,
            WoodFloor = 0xB06E36,
            Track = 0xB4966C,
            Shore = 0x85704A,
            Water = 0x3E6E78,
            Shade = 0xA2A6CC,
        },
        Relief = new() { Roll = 6, Rim = 45 },
        Horizon =
        [
            new(400, 220, 0xB4622E, 0xC2863A) { Trees = Timberland.Broadleaves },
            new(1100, 480, 0x8A5E48, 0x96704C),
            new(2300, 900, 0x5C6488, 0x66708E) { Cragginess = 0.4f },
        ],
        Waters = [Winding((505, 440, 26), (560, 520, 44), (570, 600, 24)).Ragged(10)],
        Woods =
        [
            Plot(500, 500, 1000, 1000).Without(AnyOf(
            [
                Round(125, 505, 62),
                Winding((150, 548, 36), (260, 545, 44), (380, 560, 95), (560, 520, 80), (760, 520, 40), (880, 540, 70)),
                Winding((200, 520, 20), (250, 350, 70), (450, 220, 45), (690, 290, 90), (600, 460, 25)),
                Winding((200, 580, 20), (250, 760, 70), (460, 850, 45), (660, 760, 85), (590, 600, 25)),
            ])).Ragged(26),
        ],
        Tracks =
        [
            Along(3.2f, (155, 546), (215, 530), (280, 555), (350, 520), (450, 580), (520, 670), (640, 620), (720, 520), (860, 540)),
            Along(2.6f, (180, 540), (210, 450), (320, 290), (450, 215), (600, 240)),
        ],
        Landmarks =
        [
            new(HuntingGear.HighSeat, 285, 503, Heading: 250),
            new(HuntingGear.HighSeat, 600, 235, Heading: 240),
            new(Buildings.LogCabin(0x6A5A48), 885, 550, Heading: 180),
            new(Campsite.Woodpile, 236, 562, Heading: 60, Scale: 1.7f),
            new(Trees.Oak.In(0xCC4A28)[0], 468, 640, Scale: 1.6f),
            new(Trees.Birch.In(0xF0C03C)[0], 212, 510, Scale: 0.9f),
        ],
        Sowings =
        [
            new(Trees.Oak.In(0xCE5C28, 0xE08C2E, 0xB4402A, 0xA0983A), 40, InWoods.InDrifts(130, 0.72f)),
            new(Trees.Birch.In(0xF2C440, 0xE8A834, 0xCCC04A), 29, (InWoods & !Anywhere.InDrifts(130, 0.62f)) | AtWoodsEdge * 0.35f),
            new(Trees.Spruce.In(0x3E6648), 60, InWoods.InDrifts(90, 0.3f)),
            new(DeadWood.Fallen(0x7E8C3C), 48, InWoods * 0.7f),
            new(Rocks.Boulders(0x8E8A82, 0x8A9648), 70, Anywhere * 0.5f) { Scale = (0.5f, 1.2f) },
            new(Shrubs.In(0xB83E2A, 0xD08A32, 0x8A9038), 22, AtWoodsEdge * 0.8f | InWoods * 0.12f),
            new(Herbs.Reeds(0x7C8040, 0xDDBB6C, 0x5F3E2A), 5, OnShore(-8, 8).InDrifts(30, 0.5f)) { Footing = Footing.AnyGround },
            new(Rocks.Pebbles(0xA89880), 3.5f, OnTracks * 0.6f) { Scale = (0.25f, 0.6f) },
            new(Herbs.Grass, 3, InTheOpen | Anywhere * 0.3f),
            new(Herbs.Ferns(0xC87A30, 0x9A9A3A), 7, (InWoods | AtWoodsEdge).InDrifts(28, 0.42f)),
            new(Herbs.Tussocks(0x948A3E, 0xEAD088), 9, InTheOpen.InDrifts(33, 0.35f)),
            new(Herbs.Litter(0.36f, 0xD8642A, 0xF0B43C, 0xB03C26), 4.5f, InWoods | Anywhere * 0.35f),
        ],
        Flurry = new()
        {
            PerSecond = 9,
            Seconds = 9,
            Velocity = new(0.8f, -2, 0.5f),
            Scatter = 0.9f,
            Radius = 26,
            Size = (0.3f, 0.3f),
            Color = (Color.Hex(0xF0A838), Color.Hex(0xD0582A)),
        },
    };
}
