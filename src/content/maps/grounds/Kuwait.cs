/*
 * Describes the Kuwait ground as data for HuntingMap: its level, place, shelter, animal habitats
 * and the landscape round them. Habitats is built once with the map, while Wilderness builds a new
 * Landscape whenever it is called. The two are tied only by coordinates written out by hand in
 * both, on one plan where the lagoon, palms, track and buildings also lie. Moving a habitat, the
 * water or a stand of palms therefore means checking the others. SaltFlats is the one outline held
 * in a field, because two parts of the landscape need it.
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

/// <summary>Dunes and salt flats round a lagoon with date palms, on a hard gold morning.</summary>
public sealed class Kuwait : HuntingMap
{
    /// <summary>
    /// Clearings levels this region and Covers colours it, so both take it from here and the pale
    /// salt stays on the flat ground. Ragged is applied here, not where the region is used, which
    /// gives both the same uneven edge.
    /// </summary>
    static readonly Region SaltFlats = AnyOf(
        [Winding((780, 480, 60), (880, 600, 80), (880, 820, 50)), Winding((180, 200, 60), (380, 140, 80))]).Ragged(25);

    public override int Level => 0;
    public override (float Latitude, float Longitude) Place => (29.3f, 47.7f);
    protected override Fixture Shelter => Campsite.HairTent(rug: 0xB5472F);

    /// <summary>
    /// HomeRange and Roost spread ten places over their disc: at radius 62 the first lies 62 *
    /// sqrt(1/10), about 19.6, from the centre and the last lies the full 62 out. The roost clears
    /// 4 more than its radius, 66 in all, and the duck water 35 more, 77. DuckWater sets its points
    /// at water level without reading the ground, so (375, 590) has to stay inside the lagoon that
    /// Waters winds through the same point.
    /// </summary>
    public override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new HomeRange(Species.Hare, 9, new(325, 395), 62),
        new Roost(Species.Pigeon, 14, new(235, 715), 62),
        new HomeRange(Species.Partridge, 10, new(470, 330), 65),
        new DuckWater(12, new(375, 590), 42),
        new HomeRange(Species.Fox, 5, new(705, 745), 70),
    ];

    /// <summary>
    /// The small pool and the palms round it share the centre (800, 260), with radii 36 and 80, so
    /// about 44 of wood is left between shore and edge; move them together. Boats take
    /// Footing.Water, and the reeds take AnyGround because their shore band, -6 to 6, reaches both
    /// sides of the waterline. In the sowing rules * binds before |, so a weight such as 0.6f
    /// applies only to the term beside it.
    /// </summary>
    protected override Landscape Wilderness() => new()
    {
        Seed = 11,
        Border = Border,
        Air = Airs.Kuwait,
        Steps = Footsteps.OnSand,
        Weather = new()
        {
            SunHeading = 168,
            SunHeight = 27,
            HazeDistance = 2600,
            Sunlight = new(1.2f, 1.08f, 0.84f),
            SkyLight = new(0.6f, 0.62f, 0.76f),
            GroundLight = new(0.7f, 0.58f, 0.46f),
            Zenith = Color.Hex(0x3C8ED2),
            Horizon = Color.Hex(0xF1E3C4),
            SunGlow = Color.Hex(0xFFEBB8),
        },
        Clouds = new(12, 0xFFFAEC, 0xE4D9D6) { Puffiness = 0.35f },
        Palette = new()
        {
            Open = (0xD9B070, 0xEDD096),
            Patches = 0xE2B26C,
            WoodFloor = 0x94A44C,
            Track = 0xC49C68,
            Shore = 0xF3E2B8,
            Water = 0x1FB5B4,
            Shade = 0xA39EBE,
        },
        Relief = new() { Roll = 8, Breadth = 80, IsDrifted = true, Rim = 70 },
        Horizon =
        [
            new(420, 210, 0xE2B06A, 0xEEC47E) { Cragginess = 0.45f },
            new(1200, 430, 0xD59A5C, 0xB9714A) { Cragginess = 0.8f, Summits = [62, 128, 220, 330] },
            new(2600, 820, 0xB98A72, 0xA87868) { Cragginess = 0.7f, Summits = [95, 20, 175, 270] },
        ],
        Waters =
        [
            Winding((265, 575, 36), (375, 590, 85), (480, 560, 55), (560, 500, 36)).Ragged(12),
            Round(800, 260, 36).Ragged(9),
        ],
        Woods =
        [
            Winding((215, 500, 16), (330, 490, 22), (450, 470, 30), (600, 440, 40), (610, 560, 45), (480, 680, 36), (340, 700, 25)).Ragged(14),
            Round(110, 590, 50).Ragged(12), Round(215, 628, 24), Round(800, 260, 80).Ragged(18), Round(520, 880, 45).Ragged(14),
        ],
        OuterWoods = 0,
        Clearings = [new(SaltFlats, Level: 23)],
        Covers = [new(SaltFlats, 0xF6F0E2) { Fade = 12 }],
        Tracks = [Along(3.5f, (155, 546), (190, 500), (300, 500), (400, 440), (560, 410), (640, 470), (610, 590), (560, 720), (520, 860))],
        Landmarks =
        [
            new(Buildings.Fort(), 650, 585, Heading: 15, Scale: 1.5f),
            new(Boats.Dhow(), 515, 535, Heading: 200) { Footing = Footing.Water },
            new(Boats.Skiff(0x2E7FA8), 243, 556, Heading: 40) { Footing = Footing.Water },
            new(Palms.Of(36)[0], 216, 520, Heading: 250),
            new(Palms.Of(30)[0], 224, 505, Heading: 60),
        ],
        Sowings =
        [
            new(Rocks.Crags(0xC4875A, 0xE6BA7C), 75, InTheOpen.InDrifts(170, 0.25f)) { Scale = (0.7f, 1.9f) },
            new(Palms.Of(28, 35, 42, 48), 19, InWoods.InDrifts(45, 0.7f)),
            new(Trees.Acacia.In(0x8A9A48, 0x76904A), 85, InTheOpen.InDrifts(140, 0.4f)),
            new(Rocks.Boulders(0xBD875C, 0xDFB57C), 40, Anywhere.InDrifts(170, 0.35f)) { Scale = (0.5f, 1.4f) },
            new(Shrubs.In(0x6E9444, 0x8CA04A), 17, InWoods * 0.6f | OnShore(4, 30) * 0.3f),
            new(Shrubs.In(0x9FA46C, 0xAE9A62), 20, InTheOpen.InDrifts(60, 0.2f)) { Scale = (0.4f, 0.85f) },
            new(Herbs.Reeds(0x5E8A3C, 0xB9C468, 0xE6D6A2), 5, OnShore(-6, 6).InDrifts(38, 0.3f)) { Footing = Footing.AnyGround },
            new(Herbs.Grass, 3.2f, AtWoodsEdge * 0.3f | InWoods),
            new(Herbs.Tussocks(0xA08E4C, 0xE8D898), 8, Anywhere.InDrifts(34, 0.4f) * 0.7f) { Scale = (0.5f, 1.05f) },
            new(Shrubs.Low(0x9CA872, 0xB4A468), 17, Anywhere.InDrifts(52, 0.4f) * 0.7f),
            new(Herbs.Flowers(0xF6C832, 0xE2608A), 7, InWoods.InDrifts(22, 0.3f)),
            new(Rocks.Pebbles(0xD2A878), 8, Anywhere.InDrifts(41, 0.4f) * 0.6f | OnTracks) { Scale = (0.4f, 1.2f) },
        ],
    };
}
