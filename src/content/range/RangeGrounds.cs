/*
 * Describes the range's ground, weather, woods and built works as one Landscape, which the range
 * scene hands to the landscape builder. Regions are world plots fixed around RangeLayout.Feet,
 * while Works gives its places as distances ahead and to the right, which Put turns into world
 * positions. Land is built once, when the class is initialised, and runs through Works at that
 * moment. Static initialisers run in the order they are written, so Rows, Field, Mown and Yard
 * must stay above Land; below it they would still be unset when it reads them.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Plants;
using Stillhunt.Content.Models.Props;
using Stillhunt.Content.Sounds;
using static Stillhunt.Content.Maps.Land.Region;
using static Stillhunt.Content.Maps.Land.Where;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Content.Range;

/// <summary>The range's land: a mown clearing in a spruce and birch wood, under hills, on a clear summer morning.</summary>
public static class RangeGrounds
{
    /// <summary>
    /// The land's square edge, which also sets how far the woods and the main track reach. Feet is
    /// an absolute point, so changing this leaves the range where it is and moves the border around
    /// it.
    /// </summary>
    const float Side = 400;

    /// <summary>
    /// The far row's numbers are larger, to be read as far, and stand behind the cut-outs' tails so as not to hide
    /// their legs.
    /// </summary>
    public static readonly (Row Row, float Scale, float Aside)[] Rows = [(NearRow, 1, 0), (FarRow, 1.6f, 5.5f)];

    /// <summary>
    /// Centre, then full size: x runs from 133 to 323 and z from 121 to 279. That holds the
    /// backstop (x 166), the side banks (z 136 and 264) and the fence (x 302), so widen it if any
    /// of them moves outward.
    /// </summary>
    static readonly Region Field = Plot(Feet.X - 62, Feet.Z, 190, 2 * SideBanks + 30);
    /// <summary>
    /// Spans z 141 to 259, just inside the side banks' centre lines. It recolours the ground and
    /// thins the grass to a quarter, but the levelling comes from Field and Yard.
    /// </summary>
    static readonly Region Mown = Plot(Feet.X - 60, Feet.Z, 150, 2 * SideBanks - 10);
    static readonly Region Yard = Round(Feet.X + 16, Feet.Z, 26);

    /// <summary>
    /// The woods cover the whole square except Field, Yard and a strip for the track, and the
    /// clearings level that ground to Feet.Y, the height from which At measures. The strip in Woods
    /// and the first of the Tracks both end at (Side, Feet.Z + 30); change them together, or trees
    /// will stand on the track.
    /// </summary>
    public static Landscape Land { get; } = new()
    {
        Seed = 23,
        Border = (Vector2.Zero, new(Side)),
        Air = Airs.Range,
        Weather = new()
        {
            SunHeading = 125,
            SunHeight = 38,
            HazeDistance = 1900,
            Mist = 0.35f,
            Sunlight = new(1.3f, 1.17f, 0.92f),
            SkyLight = new(0.6f, 0.68f, 0.84f),
            GroundLight = new(0.52f, 0.52f, 0.44f),
            Zenith = Color.Hex(0x3F7ECC),
            Horizon = Color.Hex(0xD6E4EC),
            SunGlow = Color.Hex(0xFFF0CE),
        },
        Clouds = new(26, 0xFFFFFA, 0xB4C0D4) { Puffiness = 0.9f },
        Palette = new()
        {
            Open = (0x6C9A3E, 0x9CB450),
            Patches = 0x86A846,
            WoodFloor = 0x5E7A3A,
            Track = 0xB29A72,
            Shore = 0x8C8068,
            Shade = 0x96A6C8,
        },
        Relief = new() { Roll = 5, Breadth = 90, Rim = 55 },
        OuterWoods = 0.9f,
        Horizon =
        [
            new(380, 200, 0x3C6440, 0x4C7446) { Trees = Timberland.Conifers },
            new(1000, 420, 0x4A6A62, 0x5E7C70),
            new(2200, 880, 0x5A6C92, 0x7A86A4) { Cragginess = 0.5f, SnowLine = 0.72f, Summits = [230, 270, 320] },
        ],
        Woods = [Plot(Side / 2, Side / 2, Side, Side).Without(AnyOf([Field, Yard, Along(14, (Feet.X, Feet.Z), (Side, Feet.Z + 30))])).Ragged(24)],
        Clearings = [new(Field, Feet.Y), new(Yard, Feet.Y)],
        Covers = [new(Mown, 0x7EA846) { Furrows = 0, Fade = 6 }],
        Tracks =
        [
            Along(3, (Feet.X + 4, Feet.Z), (Feet.X + 40, Feet.Z + 12), (Side, Feet.Z + 30)),
            Along(2.2f, (Feet.X - 4, Feet.Z - 9), (Feet.X - 118, Feet.Z - 40)),
        ],
        Landmarks = [.. Works()],
        Sowings =
        [
            new(Trees.Spruce.In(0x365E3E, 0x2F5640, 0x44703F), 25, InWoods.InDrifts(110, 0.7f)) { Scale = (0.7f, 1.25f) },
            new(Trees.Birch.In(0x8CB446, 0xA2BE4E), 30, AtWoodsEdge * 0.7f | InWoods * 0.3f) { Scale = (0.6f, 1) },
            new(Trees.Pine.In(0x4E7A44), 34, InWoods & !Anywhere.InDrifts(110, 0.6f)),
            new(Trees.Spruce.In(0x4A7A44), 24, AtWoodsEdge * 0.6f) { Scale = (0.18f, 0.4f) },
            new(Shrubs.In(0x5E8E3C, 0x74A044), 16, AtWoodsEdge * 0.8f),
            new(Rocks.Boulders(0x8E8C88, 0x7C9A4C), 50, InWoods * 0.4f) { Scale = (0.5f, 1.3f) },
            new(DeadWood.Fallen(0x6C9040), 60, InWoods * 0.6f),
            new(Rocks.Pebbles(0xA8A49C), 3.5f, OnTracks * 0.6f) { Scale = (0.25f, 0.6f) },
            new(Herbs.Grass, 3.2f, (InTheOpen & !In(Mown)) | In(Mown) * 0.25f),
            new(Herbs.Flowers(0xF4F0DC, 0xF2C84A), 6, (InTheOpen & !In(Mown)).InDrifts(24, 0.4f)),
            new(Herbs.Spires(0x8A6CD8, 0xD47AB8), 6, AtWoodsEdge.InDrifts(30, 0.35f)),
            new(Herbs.Ferns(0x5C9A40, 0x78A844), 7, InWoods.InDrifts(28, 0.45f)),
        ],
    };

    /// <summary>
    /// Headings here are world headings, although the places are relative to the shooter.
    /// </summary>
    static IEnumerable<Landmark> Works()
    {
        yield return Put(RangeWorks.Stand, 0, 0, Heading);
        yield return Put(RangeWorks.Thrower, Thrower.X, Thrower.Y, Heading);
        // The range scene adds the control board itself with the same Board and BoardHeading, so
        // that it sits in this frame.
        yield return Put(RangeWorks.BoardFrame(ControlBoard.Size, ControlBoard.Foot), Board.X, Board.Y, BoardHeading);

        yield return Put(RangeWorks.Berm(2 * SideBanks + 24, 15, 1), BackstopAhead, 0, Heading - 180);
        // A rail fence closes the field behind the firing line, with a gap where the track comes in.
        foreach (var side in (int[])[-1, 1])
        {
            // Twelve behind the feet, from 16 to 72 out on either side. The gap is 32 wide, and
            // the track crosses this line less than 3 from its middle.
            var (near, far) = (At(-12, side * 16), At(-12, side * (SideBanks + 8)));
            foreach (var length in Landmark.Row([Farmland.Fence], Farmland.FenceLength, near.Plan, far.Plan))
                yield return length;
        }

        yield return Put(RangeWorks.Flag, BackstopAhead - 10, -SideBanks + 12, 30);
        foreach (var side in (int[])[-1, 1])
        {
            // 102 long and centred 73 ahead, so it runs from 22 ahead to the backstop at 124. The
            // last argument comes to 4 on the left and 6 on the right.
            var bank = RangeWorks.Berm(BackstopAhead - 22, 9, side + 5);
            yield return Put(bank, (BackstopAhead + 22) / 2, side * SideBanks, side < 0 ? 0 : 180);
        }

        foreach (var lane in BoarLanes)
        {
            // 96 long, which carries the rails 6 past the screens at both ends.
            yield return Put(RangeWorks.Rails(2 * BoarLaneReach + 12), lane, 0, 0);
            foreach (var side in (int[])[-1, 1])
                yield return Put(RangeWorks.Screen, lane - 3.5f, side * BoarLaneReach, 0);
        }

        foreach (var (row, scale, aside) in Rows)
        {
            // Ahead[0] has to be a row's nearest place, or the board would stand among the
            // targets. The far row's boards are 85 ahead and 5.5 to the right of their lanes.
            // LaneNumbers repeats this sum for its plates.
            foreach (var lane in row.Lanes)
                yield return Put(RangeWorks.LaneBoard, row.Ahead[0] - LaneBoardsBefore, lane + aside, Heading - 180, scale);
        }
    }

    /// <summary>The heading that turns the board's face toward the shooter.</summary>
    public static float BoardHeading => Rotations.Looking(Feet - At(Board)).Heading;

    /// <summary>How far in front of its row of targets a lane's number stands.</summary>
    public const float LaneBoardsBefore = 5;

    /// <summary>
    /// Keeps the plan position and drops the height: 124 ahead and 0 to the right becomes x 166, z
    /// 200.
    /// </summary>
    static Landmark Put(Fixture fixture, float ahead, float right, float heading, float scale = 1)
    {
        var place = At(ahead, right);
        return new(fixture, place.X, place.Z, heading, scale);
    }
}
