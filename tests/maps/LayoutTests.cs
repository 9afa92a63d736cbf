/*
 * Checks every hunting map against rules for its land, its camp and the ways that its animals
 * walk, swim and fly. Each theory runs once for each name in Maps and takes the built map from
 * Surveyed, which the theories share, so they must only read it. Most of them sample points along
 * a line, gather what is wrong in a list of faults and hand it to AssertNone at the end. The
 * helpers at the bottom supply grids, compass ways and the geometry that finds a branch under a
 * bird.
 */
using Stillhunt.Content.Maps;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models.Plants;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Maps;

/// <summary>The rules of the world for laying out a map, checked on each map as the game builds it.</summary>
public sealed class LayoutTests
{
    /// <summary>The hunter walks at 6 a second: half a minute's walk.</summary>
    const float HalfAMinute = 180;

    /// <summary>How near the ranges of the game that can kill him keep from his camp.</summary>
    const float DangerKeepsOff = 200;

    /// <summary>A slope of 25 degrees, which is already a steep bank in land that rolls as gently as ours.</summary>
    const float SteepBank = 0.906f;

    /// <summary>The half-width of a walking animal, which a trunk or a rock must leave free.</summary>
    const float Elbow = 1.5f;

    const float EyeHeight = 6.4f;

    /// <summary>From this far out, a duck on the lowest way in is lower than the hunter is tall.</summary>
    const float LastOfTheWayDown = 45;

    static readonly string[] Dangerous = [Species.Boar, Species.Bear, Species.Wolf];
    static readonly string[] Perching = [Species.Pigeon, Species.Brindlet];
    /// <summary>
    /// Must stay below Perching, since static fields are set in the order of the text. Partridges
    /// and pheasants are not listed, so their legs are checked as walks.
    /// </summary>
    static readonly string[] Flying = [.. Perching, Species.Duck, Species.Goose];

    public static TheoryData<string> Maps => Surveyed.Names;

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_land_is_a_gently_rolling_square_with_a_level_camp(string name)
    {
        var map = Surveyed.Map(name);
        // Samples every 5 units, both borders included: 201 x 201 heights.
        var heights = Grid(0, 1000, 5).Select(map.Ground.HeightAt).ToArray();
        // It rolls by about 8, and its beaches go down a little further, to the water.
        var dry = heights.Where(height => height >= Landscape.WaterLevel).ToArray();
        Assert.InRange(dry.Max() - dry.Min(), 0, 10);
        Assert.InRange(heights.Min(), Landscape.WaterLevel - 2.5f, Landscape.GroundLevel);
        Assert.InRange(heights.Max(), Landscape.GroundLevel, Landscape.GroundLevel + 8);

        // Where he wakes, and round the fire and the tent.
        var camp = new[] { Camp.Position, Camp.Fire, Camp.Fire + new Vector3(15, 0, 21) }
            .SelectMany(place => Grid(-3, 3, 1).Select(offset => map.Ground.HeightAt(place.Plan + offset)));
        // Each of the three places is sampled on 7 x 7 points, and each height may differ from the
        // camp's by 0.1.
        Assert.All(camp, height => Assert.Equal(Camp.Position.Y, height, 0.1f));

        // Just inside the border he can stand; just outside, a wall is there.
        foreach (var along in (float[])[5, 300, 700, 995])
        {
            // One pair for each of the four sides, 1 unit to either side of the border; 5 and 995
            // try the walls close to the corners.
            foreach (var (inside, outside) in (ReadOnlySpan<(Vector2, Vector2)>)
                [(new(1, along), new(-1, along)), (new(999, along), new(1001, along)), (new(along, 1), new(along, -1)), (new(along, 999), new(along, 1001))])
            {
                Assert.False(IsWalled(inside), $"A wall at {inside}");
                Assert.True(IsWalled(outside), $"No wall at {outside}");
            }
        }

        bool IsWalled(Vector2 place)
        {
            var found = new List<Collider>();
            // The sphere hangs 3 above the ground and reaches only 0.5, so from 1 unit inside it
            // does not touch the border line itself. The layer then keeps trees and rocks from
            // passing for a wall.
            map.Run.Runtime.Physics.FindWithin(place.AtHeight(map.Ground.HeightAt(place) + 3), 0.5f, found);
            return found.Any(collider => collider.Layer == Layer.Border);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_species_has_a_range_of_its_own_and_the_menus_have_room_for_them_all(string name)
    {
        var map = Surveyed.Map(name);
        var species = map.Ranges.Select(range => range.Species).ToArray();
        Assert.Equal(map.Sheet.Habitats.Select(habitat => habitat.Species).Order(), species.Order());
        // The sorted lists would also match if both named a species twice, so repeats are ruled
        // out on their own.
        Assert.Distinct(species);
        Assert.InRange(species.Length, 1, 5);
        Assert.False(species.Contains(Species.Pigeon) && species.Contains(Species.Brindlet), "Pigeons and brindlets share their keys");
        Assert.All(map.Ranges.Where(range => range.Species != Species.Goose), range =>
            Assert.True(range.Points.Distinct().Count() >= Habitat.PointCount, $"{range.Species} has too few points"));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Game_on_foot_walks_between_its_points_over_open_dry_ground(string name)
    {
        var map = Surveyed.Map(name);
        var faults = new List<string>();
        foreach (var range in map.Ranges.Where(range => !Flying.Contains(range.Species)))
        {
            Assert.Equal(Habitat.PointCount, range.Points.Count);
            foreach (var point in range.Points.Where(point => MathF.Abs(point.Y - map.Ground.HeightAt(point.Plan)) > 0.05f))
                faults.Add($"{range.Species} point {point} is off the ground");

            // Legs joins every two points of the range, so a new point must have a clear way to
            // all the others.
            foreach (var (from, to) in range.Legs)
            {
                var leg = Surveyed.Along(from, to).ToArray();
                // FirstOrDefault gives the zero vector when nothing matches, so that value means
                // no fault, here and in the two checks below. A leg reports just its first place
                // of each kind.
                if (leg.FirstOrDefault(at => map.IsWet(at.Plan)) is var wet && wet != default)
                    faults.Add($"{range.Species} wades at {wet} from {from} to {to}");
                // The upward part of the normal is the cosine of the slope: cos 25° is about
                // 0.906, and a steeper bank gives less.
                if (leg.FirstOrDefault(at => map.FlatnessAt(at.Plan) < SteepBank) is var steep && steep != default)
                    faults.Add($"{range.Species} climbs a steep bank at {steep}");
                // A leg is a straight line that may cut through a rise, so each sample is first
                // set on the ground. A sphere of 1.5 centred 2 up spans 0.5 to 3.5 above it, and
                // samples at most 2 apart make the spheres overlap.
                var body = leg.Select(at => at.Plan.AtHeight(map.Ground.HeightAt(at.Plan) + 2));
                if (body.FirstOrDefault(at => map.ObstaclesWithin(at, Elbow).Any()) is var blocked && blocked != default)
                    faults.Add($"{range.Species} walks into {map.ObstaclesWithin(blocked, Elbow).First().Owner.Path} at {blocked}");
            }
        }

        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Harmless_game_is_nearest_the_camp_and_something_is_in_sight_half_a_minute_away(string name)
    {
        var map = Surveyed.Map(name);
        var nearest = map.Ranges.MinBy(range => range.Points.Min(FromCamp))!;
        Assert.DoesNotContain(nearest.Species, Dangerous);
        foreach (var range in map.Ranges.Where(range => Dangerous.Contains(range.Species)))
        {
            // The legs are measured and not just the points: two points 250 away on opposite sides
            // of the camp would have a leg right through it.
            var closest = range.Legs.SelectMany(leg => Surveyed.Along(leg.From, leg.To)).Min(FromCamp);
            Assert.True(closest >= DangerKeepsOff, $"The {range.Species} comes within {closest:0} of the camp");
        }

        var eye = Camp.Position + Vector3.Up * EyeHeight;
        // The ray aims 1 above the point and stops 3 short of its distance, so that what stands
        // right at the point does not count as hiding it. One clear view is enough.
        var seen = map.Ranges.Where(range => range.Species != Species.Goose)
            .SelectMany(range => range.Points)
            .Where(point => FromCamp(point) < HalfAMinute)
            .Where(point => !map.Run.Runtime.Physics.CastRay(eye, point + Vector3.Up - eye, eye.DistanceTo(point) - 3, out _));
        Assert.NotEmpty(seen);

        static float FromCamp(Vector3 point) => Vector2.Distance(point.Plan, Camp.Position.Plan);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Perching_birds_sit_on_branches(string name)
    {
        var map = Surveyed.Map(name);
        var snags = map.Scatters.Where(scatter => scatter.Levels[0].Mesh == DeadWood.Snag.Levels[0].Mesh)
            .SelectMany(scatter => scatter.Patches.ToArray().SelectMany(patch => patch.Copies)).ToArray();
        foreach (var range in map.Ranges.Where(range => Perching.Contains(range.Species)))
        {
            Assert.All(range.Points, perch =>
            {
                // A perch does not say which snag it belongs to, so the nearest one in plan is
                // taken.
                var snag = snags.MinBy(snag => Vector2.Distance(snag.Position.Plan, perch.Plan));
                // The perch is carried into the mesh's own space, so IsOnTop can use the vertices
                // as they are, and its margins are in the mesh's units.
                var placement = new Placement(snag.Position, Rotations.Looking(snag.Facing.AtHeight(0)), snag.Width);
                Assert.True(IsOnTop(DeadWood.Snag.Levels[0].Mesh, placement.ToLocal(perch)), $"{perch} is in the air");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Ducks_come_down_through_open_air_onto_water_and_swim_on_it(string name)
    {
        var map = Surveyed.Map(name);
        if (!map.Ranges.Any(range => range.Species == Species.Duck))
            return;

        var spots = map[Species.Duck].Points;
        // Landing points and swim ends are paired by index, so a missing end would upset the loop
        // below.
        Assert.Equal(spots.Count, map.SwimEnds.Count);
        var faults = new List<string>();
        for (var spot = 0; spot < spots.Count; spot++)
        {
            // Places count from 1, so even the first bird is one Spacing away from the spot. Both
            // ends shift alike, which keeps each bird's swim parallel to the others.
            for (var place = 1; place <= DuckSpawnScript.LargestFlock; place++)
            {
                var (landing, leaving) = (spots[spot] + DuckSpawnScript.Spacing * place, map.SwimEnds[spot] + DuckSpawnScript.Spacing * place);
                if (Surveyed.Along(landing, leaving).FirstOrDefault(at => !map.IsWet(at.Plan)) is var aground && aground != default)
                    faults.Add($"A duck runs aground at {aground}");

                // The lowest way in from each side, for the last of the way down, which is what is watched.
                foreach (var side in Compass(300))
                {
                    // The way in runs from 300 out and 50 up. Scaled by 45 / 300 it starts 45 out
                    // and 7.5 above the landing.
                    var last = landing + (side.AtHeight(50) * LastOfTheWayDown / side.Length());
                    if (map.Giants.FirstOrDefault(giant => giant.Blocks(last, landing)) is { } tree)
                        faults.Add($"A duck coming in to {landing} flies through what stands at {tree.Placement.Position}");
                }
            }
        }

        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Geese_are_called_from_a_hide_over_open_lanes(string name)
    {
        var map = Surveyed.Map(name);
        // A hide must stand on a map with geese and on no other; a map without a decoy has nothing
        // more to check.
        Assert.Equal(map.Ranges.Any(range => range.Species == Species.Goose), map.Hide is not null);
        if (map.Decoy is not { } decoy)
            return;

        Assert.InRange(Vector2.Distance(map.Hide!.Position.Plan, decoy.Plan), 10, 40);
        Assert.Equal(map.Ground.HeightAt(map.Hide.Position.Plan), map.Hide.Position.Y, 0.2f);
        var faults = new List<string>();
        // Rounding clears the tiny remainders that sines and cosines leave, without which the
        // tests for 0 would fail. Of the eight ways, the four along the axes remain.
        foreach (var side in Compass(Skein.Distance).Select(Vector2.Round).Where(side => side.X == 0 || side.Y == 0))
        {
            // Three lanes from each side: the middle one, and one 18 beyond the spread on either
            // hand. All of them end 10 above the decoy.
            foreach (var aside in (float[])[-Skein.Spread - 18, 0, Skein.Spread + 18])
            {
                // Swapping X and Y turns the way by a right angle only because one of them is 0;
                // on a diagonal it would shift the start along the flight instead.
                var start = (decoy.Plan + side + new Vector2(side.Y, side.X) / Skein.Distance * aside).AtHeight(50);
                if (map.Giants.FirstOrDefault(giant => giant.Blocks(start, decoy + Vector3.Up * 10)) is { } tree)
                    faults.Add($"Geese from {start} fly through what stands at {tree.Placement.Position}");
            }
        }

        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Flushed_game_birds_fly_off_over_the_land_and_not_into_it(string name)
    {
        var map = Surveyed.Map(name);
        var solid = map.Run.Scenes.Root.FindBelow<GroundCollider>()!.Field;
        var faults = new List<string>();
        foreach (var range in map.Ranges.Where(range => range.Species is Species.Partridge or Species.Pheasant))
        {
            // Each way is divided by its larger part, which puts the far points on a square and
            // not on a circle: heading 45 becomes (1, 1), and so (448, 448) and (894, 894).
            foreach (var point in range.Points)
            {
                // The lowest far points: 25 up, the nearest and the furthest that a flush can draw, on all sides.
                foreach (var away in Compass(1).Select(way => way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))).SelectMany(way => (Vector2[])[way * 448, way * 894]))
                {
                    // Inside the border the land rolls too gently to matter; beyond it rise the hills.
                    var far = point + away.AtHeight(25);
                    foreach (var at in Surveyed.Along(point, far, 5).Where(at => IsBeyondTheBorder(at.Plan)))
                    {
                        // The flight is a straight climb of 25 over its whole length, so the near
                        // far point climbs steeply and the distant one stays low for longer.
                        if (at.Y < solid.HeightAt(at.Plan))
                            faults.Add($"A {range.Species} flushed from {point} flies into the ground at {at}");
                    }
                }
            }
        }

        AssertNone(faults);
    }

    /// <summary>
    /// The border line itself, at 0 and at 1000, counts as inside.
    /// </summary>
    static bool IsBeyondTheBorder(Vector2 place) => place.X is < 0 or > 1000 || place.Y is < 0 or > 1000;

    /// <summary>
    /// Faults are gathered first, so that one run shows them all. The count includes repeats, while
    /// the list drops them and ends after 40.
    /// </summary>
    static void AssertNone(List<string> faults) =>
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults.Distinct().Take(40))}");

    /// <summary>
    /// Both ends are included when the step divides the span. The steps in use, 1 and 5, add up
    /// exactly in a float, so no last row is lost to rounding.
    /// </summary>
    static IEnumerable<Vector2> Grid(float from, float to, float step)
    {
        for (var x = from; x <= to; x += step)
        {
            for (var z = from; z <= to; z += step)
                yield return new(x, z);
        }
    }

    /// <summary>Eight ways, this far.</summary>
    static IEnumerable<Vector2> Compass(float distance) =>
        Enumerable.Range(0, 8).Select(i => Rotations.FromHeading(i * 45).Forward.Plan * distance);

    // Something lies under the point, near enough to bear a bird's feet.
    static bool IsOnTop(Mesh mesh, Vector3 perch)
    {
        // Tries every triangle, three indices at a time, and is content with any surface close
        // under the perch, whether or not it is the topmost.
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            // A triangle seen edge-on from above has no area in plan, by which Barycentric would
            // divide. The absolute value lets triangles of either winding through.
            if (MathF.Abs(normal.Y) < 1e-6f)
                continue;

            var (u, v, w) = Barycentric(perch.Plan, a.Plan, b.Plan, c.Plan);
            // A negative weight means that the perch is outside this triangle in plan.
            if (u < 0 || v < 0 || w < 0)
                continue;

            // The weights give the triangle's height right under the perch. A perch at 5.3 over a
            // surface at 5.0 is 0.3 above it and passes; one sunk by 0.2 does not.
            var below = perch.Y - (a.Y * u + b.Y * v + c.Y * w);
            if (below is > -0.1f and < 0.5f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Gives the weights of a, b and c that make up p; they add up to 1, and at p = a they are 1,
    /// 0, 0. Each is the area of the triangle opposite its corner over the whole, so the winding
    /// cancels out. The whole must not be 0.
    /// </summary>
    static (float, float, float) Barycentric(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Cross(b - a, c - a);
        var (u, v) = (Cross(b - p, c - p) / area, Cross(c - p, a - p) / area);
        return (u, v, 1 - u - v);

        static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
    }
}
