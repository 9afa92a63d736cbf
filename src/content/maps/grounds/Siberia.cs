/*
 * Describes the Siberia ground for HuntingMap, with a frozen river as the line that much of it
 * hangs on. The outline of the river is held in Ice and used to level the ground, colour it and
 * keep tussocks off it, while a narrower strip of open water follows the same course. Wilderness
 * builds its spruces first, because a landmark and two sowings share them, and then returns the
 * Landscape. The habitats lie in openings cut from the taiga, so their coordinates have to agree
 * with the cuts in Woods.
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

/// <summary>Larch taiga under snow, round a river that is nearly frozen over, in a low pink sun.</summary>
public sealed class Siberia : HuntingMap
{
    /// <summary>
    /// Colours the snow on the chapel, cabin, crags, boulders and fallen wood, so they stay alike.
    /// The ground does not use it: Palette has its own whites, which need changing separately.
    /// </summary>
    const int Snow = 0xF1F3FA;

    /// <summary>
    /// The ends at 1200 and -200 lie beyond the 0 to 1000 square of the woods, so the river runs
    /// right across it and does not stop inside. Waters repeats this course by hand with smaller
    /// widths, such as 24 at (345, 610) beside 52 at (330, 600); bend both together, or the open
    /// water leaves the ice.
    /// </summary>
    static readonly Region Ice = Winding((330, 1200, 30), (420, 800, 36), (330, 600, 52), (480, 480, 46), (520, 200, 34), (420, -200, 30));

    public override int Level => 5;
    public override (float Latitude, float Longitude) Place => (61.5f, 105);
    protected override Fixture Shelter => Campsite.Tent(0xC8562E, snowy: true);

    /// <summary>
    /// The centres repeat bends of the openings in Woods, whose widths are 12 to 17 larger: the
    /// bear has 78 inside 90, the boar 68 inside 85. Coats is set only for the wolves, as the one
    /// species here with two kinds, and stays null for the rest.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new HomeRange(Species.Bear, 4, new(760, 760), 78),
        new HomeRange(Species.Wolf, 6, new(770, 270), 80) { Coats = ("white", "gray") },
        new HomeRange(Species.Boar, 5, new(640, 520), 68),
        new HomeRange(Species.Hare, 9, new(255, 425), 62),
        new HomeRange(Species.Partridge, 10, new(215, 715), 58),
    ];

    protected override Landscape Wilderness()
    {
        // The with expression makes a changed copy, so Trees.Spruce itself keeps its own snow and
        // spread for other maps.
        var spruces = (Trees.Spruce with { Snow = 0.75f, Spread = 0.19f }).In(0x35544E, 0x3E5A4C);
        // Clearings sets the river one above the water level. Larch takes drifts of 140 at 0.7 and
        // spruce the wood outside drifts of 140 at 0.55, so retune them as a pair. The second
        // spruce sowing uses the same models at 0.14 to 0.36 of their size, for young trees along
        // the edge.
        return new()
        {
            Seed = 67,
            Border = Border,
            Air = Airs.Siberia,
            Steps = Footsteps.OnSnow,
            Weather = new()
            {
                SunHeading = 116,
                SunHeight = 13,
                HazeDistance = 2500,
                Mist = 1,
                Sunlight = new(1.3f, 0.96f, 0.66f),
                SkyLight = new(0.7f, 0.77f, 0.89f),
                GroundLight = new(0.68f, 0.68f, 0.8f),
                Zenith = Color.Hex(0x5C82BE),
                Horizon = Color.Hex(0xF3D0D0),
                SunGlow = Color.Hex(0xFFD2B0),
            },
            Clouds = new(18, 0xFFD8CC, 0xAFA0CA) { Puffiness = 0.32f },
            Palette = new()
            {
                Open = (0xE6ECF8, 0xFAFAFE),
                Patches = 0xEDF0FA,
                WoodFloor = 0xE4E6F2,
                Track = 0xCCD6E8,
                Shore = 0xD4E6F4,
                Water = 0x2C4A70,
                Shade = 0xAAC2E6,
            },
            Relief = new() { Roll = 6.5f, Breadth = 95, IsDrifted = true },
            Horizon =
            [
                new(400, 170, 0x5A6678, 0xDDE0F0)
                {
                    // The first two canopy colours repeat those of the spruces above, which makes
                    // the distant forest match the near one. They are separate literals, so a new
                    // spruce colour has to be entered in both places.
                    Trees = Timberland.Conifers,
                    Canopy = [0x35544E, 0x3E5A4C, 0x506A64, 0xB48A66, 0x9C7A62, 0xC4C8D4],
                },
                new(1200, 520, 0x77809E, 0x9CA2BE) { Cragginess = 0.6f, SnowLine = 0.35f },
                new(2500, 1350, 0x8088AC, 0x8C90B4) { Cragginess = 0.9f, SnowLine = 0.25f, Summits = [72, 170, 250, 350] },
            ],
            Waters = [Winding((385, 720, 8), (345, 610, 24), (400, 545, 22), (470, 470, 10)).Ragged(7)],
            Clearings = [new(Ice, Landscape.WaterLevel + 1)],
            Woods =
            [
                Plot(500, 500, 1000, 1000).Without(AnyOf(
                [
                    Winding((150, 546, 40), (330, 560, 85), (520, 560, 60), (640, 520, 85), (760, 760, 90)),
                    Winding((215, 715, 70), (190, 560, 30), (255, 425, 74), (520, 330, 40), (770, 270, 92), (660, 480, 30)),
                ])).Ragged(28),
            ],
            Covers = [new(Ice.Ragged(9), 0xB4D4EC) { Fade = 9 }],
            Tracks = [Along(1.8f, (155, 546), (215, 535), (290, 500), (400, 450), (500, 520), (520, 610))],
            Landmarks =
            [
                new(Buildings.Chapel(Snow), 530, 635, Heading: 160, Scale: 1.2f),
                new(Buildings.LogCabin(Snow), 492, 672, Heading: 130),
                .. Landmark.Row([Farmland.Fence], Farmland.FenceLength, new(190, 528), new(228, 521)),
                new(spruces[0], 214, 496, Scale: 0.7f),
            ],
            Sowings =
            [
                new(Rocks.Crags(0x6E7084, Snow), 110, Anywhere * 0.4f) { Scale = (0.6f, 1.3f) },
                new((Trees.Larch with { Snow = 0.45f }).In(0xA8744A, 0x8E6448, 0xBC8A4C), 28, InWoods.InDrifts(140, 0.7f)) { Scale = (0.6f, 1.15f) },
                new(spruces, 30, InWoods & !Anywhere.InDrifts(140, 0.55f)) { Scale = (0.55f, 1.15f) },
                new(spruces, 26, AtWoodsEdge * 0.6f) { Scale = (0.14f, 0.36f) },
                new([DeadWood.Snag], 90, AtWoodsEdge),
                new(Rocks.Boulders(0x74768A, Snow), 44, Anywhere * 0.5f) { Scale = (0.5f, 1.4f) },
                new(DeadWood.Fallen(Snow), 55, InWoods * 0.7f),
                new(Shrubs.Snowed(0x8A5A48, 0x5A6A5A), 30, AtWoodsEdge * 0.6f) { Scale = (0.5f, 1) },
                new(Herbs.Tussocks(0x9A7C58, 0xE6CCA0), 7, Anywhere.InDrifts(27, 0.3f) & !In(Ice)) { Scale = (0.5f, 1.1f) },
            ],
            Flurry = new()
            {
                PerSecond = 42,
                Seconds = 8,
                Velocity = new(-0.6f, -2.4f, 0.9f),
                Scatter = 0.7f,
                Radius = 24,
                Size = (0.2f, 0.2f),
                Color = (Color.White, Color.White with { A = 0.6f }),
            },
        };
    }
}
