/*
 * Describes one hunting ground as data: its animals, and a landscape of marsh, fields, poplar rows
 * and scattered plants. The two field regions are shared by the ground's covers and the sowings,
 * so colour and growth follow the same outlines. Poplar rows run along the strips between those
 * fields, and habitats sit on particular fields and waters, which means that moving one shape
 * usually calls for moving its neighbours.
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

/// <summary>A reed marsh among stubble fields and rows of poplars, in the mist of dawn.</summary>
public sealed class Hungary : HuntingMap
{
    /// <summary>
    /// A plot is given by its centre and full size, so the first spans x 205 to 395 and z 290 to
    /// 500. Haystacks stand only here, and shrubs and tussocks keep out.
    /// </summary>
    static readonly Region Stubble = AnyOf([Plot(300, 395, 190, 210), Plot(560, 300, 270, 330), Plot(830, 560, 190, 260)]);
    /// <summary>
    /// Grass, flowers, shrubs and tussocks all leave these out, so the soil stays bare of them. The
    /// first plot ends at z 260 and the stubble begins at 290; a row of poplars fills the strip
    /// between at z 275.
    /// </summary>
    static readonly Region Ploughed = AnyOf([Plot(300, 170, 190, 180), Plot(830, 290, 190, 220)]);

    public override int Level => 1;
    public override (float Latitude, float Longitude) Place => (46.7f, 17.2f);
    protected override Fixture Shelter => Campsite.Tent(0xCDB98A);

    /// <summary>
    /// These centres depend on shapes defined elsewhere in the class. The geese are at the middle
    /// of the second stubble plot, the hares within the first, and the ducks on the point (385,
    /// 665) of the largest water. A change to those shapes needs a matching change here.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new GooseHide(26, new(555, 300), Heading: 90),
        new DuckWater(14, new(385, 665), 42),
        new HomeRange(Species.Pheasant, 10, new(620, 560), 60),
        new Roost(Species.Brindlet, 14, new(170, 770), 62),
        new HomeRange(Species.Hare, 9, new(290, 415), 65),
    ];

    /// <summary>
    /// The round cut from the first water at (690, 790) is an island, and the wood of the same
    /// centre is 2 smaller so that it stays on it. The filters on two poplar rows leave gaps beside
    /// the goose hide at (555, 300): z 215 to 385 in one, x 480 to 640 in the other. An OuterWoods
    /// of 0.52 lets woods grow beyond the border where the noise is below 0.04. Litter is sown with
    /// Footing.Water so that it lies on the surface and not on the bed.
    /// </summary>
    protected override Landscape Wilderness()
    {
        // Made once and used by the rows and the sowing alike. Copies are later grouped by fixture
        // object, not by equal value, so separate calls could split the same poplars into more
        // groups.
        var poplars = Trees.Poplar.In(0x6F9040, 0x8FA240, 0xB4AC42);
        return new()
        {
            Seed = 23,
            Border = Border,
            Air = Airs.Hungary,
            Weather = new()
            {
                SunHeading = 68,
                SunHeight = 13,
                HazeDistance = 2000,
                Mist = 4.5f,
                Sunlight = new(1.3f, 1.04f, 0.7f),
                SkyLight = new(0.72f, 0.72f, 0.82f),
                GroundLight = new(0.58f, 0.56f, 0.56f),
                Zenith = Color.Hex(0x7C9CCB),
                Horizon = Color.Hex(0xF4DED2),
                SunGlow = Color.Hex(0xFFDDA0),
            },
            Clouds = new(26, 0xFFE6C4, 0xC7AEBE) { Puffiness = 0.3f },
            Palette = new()
            {
                Open = (0x6C9444, 0xA4AE56),
                Patches = 0x84A04A,
                WoodFloor = 0x5F8040,
                Track = 0xB49C74,
                Shore = 0x7F7B4E,
                Water = 0x5F8C94,
                Shade = 0xADB4CE,
            },
            Relief = new() { Roll = 3.5f, Breadth = 170, Rim = 10 },
            Horizon =
            [
                new(380, 45, 0x5B7E48, 0x7C9450) { Trees = Timberland.Broadleaves },
                new(1000, 210, 0x55745A, 0x68825E),
                new(2000, 520, 0x4F6480, 0x5A6C8A) { Cragginess = 0.3f, Summits = [110, 10, 230] },
            ],
            Waters =
            [
                Winding((255, 590, 28), (385, 665, 92), (520, 730, 60), (680, 790, 85), (850, 860, 45))
                    .Without(Round(690, 790, 24)).Ragged(16),
                Winding((380, 720, 14), (330, 800, 16), (290, 880, 40)).Ragged(10),
                Winding((560, 780, 14), (590, 880, 18), (680, 930, 36)).Ragged(10),
            ],
            Woods =
            [
                Round(60, 470, 85).Ragged(22), Round(420, 920, 75).Ragged(22), Round(690, 790, 22), Round(930, 740, 55).Ragged(16),
                Round(90, 130, 80).Ragged(22), Round(540, 640, 22), Round(60, 930, 70).Ragged(22),
            ],
            OuterWoods = 0.52f,
            Covers = [new(Stubble, 0xDDBB68) { Furrows = 90 }, new(Ploughed, 0x8A6A4C) { Furrows = 0 }],
            Tracks = [Along(3.5f, (155, 546), (200, 522), (410, 520), (600, 480), (712, 480), (716, 300), (716, -100))],
            Landmarks =
            [
                new(Buildings.Windmill(), 738, 505, Heading: 170, Scale: 1.2f),
                new(Buildings.Cottage(0xF1EADA, 0x4C78A0, 0xA98C56), 440, 552, Heading: 140),
                new(Farmland.SweepWell, 300, 552, Heading: 10),
                new(Boats.Skiff(0x5A7A62), 250, 585, Heading: 70) { Footing = Footing.Water },
                .. Landmark.Row(poplars, 21, new(236, 508), new(300, 507)),
                .. Landmark.Row(poplars, 22, new(408, 500), new(410, 90)).Where(tree => tree.Z is > 385 or < 215),
                .. Landmark.Row(poplars, 22, new(470, 492), new(700, 466)).Where(tree => tree.X is > 640 or < 480),
                .. Landmark.Row(poplars, 22, new(940, 700), new(940, 150)),
                .. Landmark.Row(poplars, 22, new(190, 275), new(370, 275)),
                .. Landmark.Row([Farmland.Fence], Farmland.FenceLength, new(182, 519), new(196, 470)),
                .. Landmark.Row([Farmland.Fence], Farmland.FenceLength, new(320, 530), new(430, 528)),
            ],
            Sowings =
            [
                new(Trees.Willow.In(0x8AA860, 0x7A9C58), 36, OnShore(6, 50).InDrifts(90, 0.45f) & !In(Along(62, (200, 560), (500, 540)))),
                new(Trees.Oak.In(0x68903E, 0x8C9C3E), 33, InWoods),
                new(poplars, 48, InWoods * 0.6f),
                new([Farmland.Haystack], 52, In(Stubble) * 0.7f) { Scale = (0.85f, 1.1f) },
                new(Shrubs.In(0x5F8A40, 0x86983F), 19, (AtWoodsEdge | Anywhere.InDrifts(60, 0.15f)) & !In(Stubble) & !In(Ploughed)),
                new(Herbs.Reeds(0x6E8440, 0xE0C880, 0x6B4630), 5, OnShore(-16, 12).InDrifts(42, 0.6f)) { Footing = Footing.AnyGround },
                new(Herbs.Litter(1.2f, 0x5F9848, 0x7CAA50), 17, OnShore(-34, -8).InDrifts(50, 0.4f)) { Footing = Footing.Water },
                new(Rocks.Pebbles(0xB8A888), 3.5f, OnTracks * 0.6f) { Scale = (0.25f, 0.6f) },
            new(Herbs.Grass, 3, !In(Ploughed)),
                new(Herbs.Tussocks(0x6E8C40, 0xD2C878), 8, Anywhere.InDrifts(36, 0.35f) & !In(Stubble) & !In(Ploughed)),
                new(Herbs.Flowers(0xE0402E, 0xE8522E, 0xF6F2E4, 0x5A7CDC), 5, InTheOpen.InDrifts(24, 0.22f) & !In(Ploughed)),
            ],
        };
    }
}
