/*
 * Describes the Sweden ground for HuntingMap, where lakes and a bog break up a spruce wood.
 * Habitats says where the animals live, and Wilderness returns a new Landscape with the land that
 * suits them. Woods begins as a full square and loses the bog, the glades and the ways between
 * them, so habitats and cuts have to be moved together. Bog is shared through a field because the
 * woods, the ground colour and several sowings must agree on where it lies.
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

/// <summary>Lakes and bog among spruces and granite, on a long summer evening.</summary>
public sealed class Sweden : HuntingMap
{
    /// <summary>
    /// Woods leaves this region out, Covers tints it, and the sowings use it both ways: flowers and
    /// tussocks grow only in it, and spires only outside it. Its outline also has to keep holding
    /// the goose decoys at (640, 260), which are placed by their own numbers in Habitats.
    /// </summary>
    static readonly Region Bog = Winding((560, 230, 110), (700, 300, 130)).Ragged(28);

    public override int Level => 3;
    public override (float Latitude, float Longitude) Place => (62.4f, 15.2f);
    protected override Fixture Shelter => Campsite.LeanTo;

    /// <summary>
    /// The goose hide has a single point, its centre, and puts its blind 24 behind that, against
    /// the heading of 60. It also clears two crossing lanes of 140 by 350, so round (640, 260) one
    /// runs from 570 to 710 across and 85 to 435 along, and the other from 465 to 815 and 190 to
    /// 330. Leave room for those lanes when moving it. The other habitats lie in glades cut wider
    /// than they are, such as the moose with 75 inside 90.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new HomeRange(Species.Moose, 5, new(690, 780), 75),
        new HomeRange(Species.Calf, 4, new(470, 830), 58),
        new HomeRange(Species.Deer, 6, new(265, 385), 68),
        new GooseHide(26, new(640, 260), Heading: 60),
        new Roost(Species.Brindlet, 14, new(215, 745), 60),
    ];

    /// <summary>
    /// The two Without calls leave islands in the lake, of radius 24 at (420, 625) and 17 at (600,
    /// 545), and Ragged follows them so that the island shores are uneven too. Negative shore
    /// distances lie in the water: the floating litter, from -30 to -6, has Footing.Water, while
    /// reeds and boulders whose bands cross zero have AnyGround. In the birch rule &amp; binds
    /// before |, so it reads as half of the woods' edge, or shore that is also in the woods.
    /// </summary>
    protected override Landscape Wilderness() => new()
    {
        Seed = 41,
        Border = Border,
        Air = Airs.Sweden,
        Weather = new()
        {
            SunHeading = 158,
            SunHeight = 17,
            HazeDistance = 2500,
            Mist = 0.6f,
            Sunlight = new(1.5f, 1.18f, 0.7f),
            SkyLight = new(0.62f, 0.68f, 0.82f),
            GroundLight = new(0.52f, 0.54f, 0.52f),
            Zenith = Color.Hex(0x4672B8),
            Horizon = Color.Hex(0xF4DABE),
            SunGlow = Color.Hex(0xFFC880),
        },
        Clouds = new(22, 0xFFDDB4, 0xC0A8C4) { Puffiness = 0.55f },
        Palette = new()
        {
            Open = (0x5E9240, 0x9CB04C),
            Patches = 0x7AA046,
            WoodFloor = 0x55783E,
            Track = 0xA08E70,
            Shore = 0x9E978C,
            Water = 0x2C5E86,
            Shade = 0x98A8C8,
        },
        Horizon =
        [
            new(400, 190, 0x33583E, 0x3E6644) { Trees = Timberland.Conifers },
            new(1100, 440, 0x34565A, 0x46665E),
            new(2400, 950, 0x4A5C88, 0x6C7098) { Cragginess = 0.55f, SnowLine = 0.66f, Summits = [80, 130, 200, 310] },
        ],
        Waters =
        [
            Winding((250, 555, 34), (370, 585, 95), (540, 580, 85), (700, 540, 60), (860, 570, 75))
                .Without(Round(420, 625, 24)).Without(Round(600, 545, 17)).Ragged(17),
            Round(330, 130, 55).Ragged(15), Round(790, 340, 22).Ragged(7), Round(520, 160, 18).Ragged(6),
        ],
        Woods =
        [
            Plot(500, 500, 1000, 1000).Without(AnyOf(
            [
                Bog, Winding((150, 546, 40), (240, 550, 62), (265, 385, 80), (400, 380, 35), (540, 300, 50)),
                Winding((200, 580, 30), (215, 745, 72), (470, 830, 65), (690, 780, 90)), Round(455, 480, 45),
                Round(205, 450, 70),
            ])).Ragged(24),
        ],
        Covers = [new(Bog, 0xB09A4E) { Fade = 30 }],
        Tracks = [Along(2.6f, (155, 546), (190, 518), (260, 480), (370, 455), (450, 465), (520, 390), (610, 255))],
        Landmarks =
        [
            new(Buildings.Cottage(0xA8362A, 0xF4F0E6, 0x4A4A50), 462, 478, Heading: 200, Scale: 1.1f),
            new(Boats.Jetty(), 216, 546, Heading: 84) { Footing = Footing.Water },
            new(Boats.Skiff(0xE8E2D4), 240, 540, Heading: 72) { Footing = Footing.Water },
            new(HuntingGear.HighSeat, 595, 815, Heading: 280),
            new(Trees.Pine.In(0x4E7A44)[0], 228, 512, Scale: 0.9f),
            new(Rocks.Boulders(0x9C9694, 0xAEAAA2)[0], 204, 530, Scale: 1.2f),
        ],
        Sowings =
        [
            new(Rocks.Crags(0x948E90, 0x8C9E62), 90, InWoods * 0.4f | OnShore(4, 40) * 0.6f) { Scale = (0.6f, 1.1f) },
            new(Trees.Spruce.In(0x35603F, 0x2F5844, 0x426C3E), 27, InWoods.InDrifts(120, 0.72f)) { Scale = (0.6f, 1.2f) },
            new(Trees.Pine.In(0x4E7A44, 0x5C8442), 36, InWoods & !Anywhere.InDrifts(120, 0.62f)),
            new(Trees.Birch.In(0x8CB446, 0xA4C050), 34, AtWoodsEdge * 0.5f | OnShore(4, 36) & InWoods) { Scale = (0.6f, 1) },
            new(Trees.Spruce.In(0x4A7A44), 30, AtWoodsEdge * 0.6f) { Scale = (0.16f, 0.38f) },
            new(Rocks.Boulders(0x9C9694, 0xAEAAA2), 17, OnShore(-9, 12).InDrifts(44, 0.5f)) { Scale = (0.4f, 1.5f), Footing = Footing.AnyGround },
            new(Rocks.Boulders(0x8E8C8C, 0x7C9A4C), 44, Anywhere * 0.5f) { Scale = (0.5f, 1.5f) },
            new(DeadWood.Fallen(0x6C9040), 60, InWoods * 0.7f),
            new(Herbs.Reeds(0x4E7C3C, 0xAEC468, 0x6B4A34), 5, OnShore(-10, 4).InDrifts(52, 0.25f)) { Footing = Footing.AnyGround },
            new(Herbs.Litter(1.1f, 0x5F9848, 0x7CAA50), 16, OnShore(-30, -6).InDrifts(47, 0.35f)) { Footing = Footing.Water },
            new(Rocks.Pebbles(0xA8A49C), 3.5f, OnTracks * 0.6f) { Scale = (0.25f, 0.6f) },
            new(Herbs.Grass, 3, InTheOpen | Anywhere * 0.5f),
            new(Shrubs.Low(0xA870A8, 0x5C8A48, 0x94609C), 8, (AtWoodsEdge | In(Bog) | InWoods * 0.4f).InDrifts(35, 0.4f)),
            new(Herbs.Ferns(0x5C9A40, 0x78A844), 7, InWoods.InDrifts(28, 0.45f)),
            new(Herbs.Spires(0x7C62D0, 0xD878B4, 0x6672DA), 4.5f, InTheOpen.InDrifts(21, 0.22f) & !In(Bog)),
            new(Herbs.Flowers(0xFAF6EA), 5, In(Bog).InDrifts(26, 0.55f)),
            new(Herbs.Tussocks(0x8C8440, 0xD8C27A), 8, In(Bog) * 0.6f),
        ],
    };
}
