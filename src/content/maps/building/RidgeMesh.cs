/*
 * Builds far hills as a ring of 24 separate meshes, and the flat plain they rise from. For each
 * sector, Sector lays a grid of corners from PointAt, paints it with ColorAt and then plants trees
 * on it. Whatever varies comes from noise or dice started from the seed, so a sector can be built
 * twice, at two levels of detail, and keep its shape.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Building;

/// <summary>One ring of the horizon, in sectors so that only those in sight are drawn.</summary>
sealed class RidgeMesh(Survey survey, Ridge ridge, int seed)
{
    const int Sectors = 24;
    const float Floor = Landscape.WaterLevel - 4;
    const float SummitWidth = 26;
    const int TreesPerSector = 120;

    /// <summary>Up to where a sector's trees are drawn with their finer facets: mostly through binoculars.</summary>
    const float FineReach = 200;

    static readonly Color Snow = Color.Hex(0xF6F7FC);

    /// <summary>
    /// Half the land's diagonal plus the distance, so the ring clears the corners. Because depth is
    /// at most the distance less 40, the foot of the slope stays at least 40 beyond them.
    /// </summary>
    readonly float crest = survey.Land.Size.Length() / 2 + ridge.Distance;
    readonly float depth = MathF.Min(ridge.Height + 200, ridge.Distance - 40);
    /// <summary>
    /// A craggy ridge gets 24 * 12 = 288 columns of 1.25 degrees, a smoother one 120 of 3 degrees.
    /// </summary>
    readonly int columns = ridge.Cragginess > 0.5f ? 12 : 5;
    readonly int rows = ridge.Cragginess > 0.5f ? 12 : 5;

    /// <summary>The plain from the edge of the ground to the mountains, which shows only through gaps.</summary>
    public static Mesh Plain(Survey survey)
    {
        const float Reach = 6000;
        var mesh = new MeshBuilder();
        // The innermost radius is half the ground's side, so the hole in the plain stays within
        // the square of ground.
        return mesh.Loft([Ring(Reach), Ring(survey.Side), Ring(survey.Side / 2)], closed: false).Smooth();

        // Coloured like the foot of the first ridge, so the horizon must hold at least one.
        Corner[] Ring(float radius) => mesh.Ring(survey.Land.Centre.AtHeight(Floor), Rotations.Looking(Vector3.Up),
            new(radius), Sectors, Color.Hex(survey.Land.Horizon[0].Foot));
    }

    /// <summary>
    /// The grain affects only trees, so a bare sector needs just one level.
    /// </summary>
    public IEnumerable<Detail[]> Build() => Enumerable.Range(0, Sectors).Select(sector => ridge.Trees == Timberland.None
        ? [new Detail(Sector(sector, Grain.Twenty))]
        : new Detail[] { new(Sector(sector, Grain.Twenty), FineReach), new(Sector(sector, Grain.Eight)) });

    Mesh Sector(int sector, Grain grain)
    {
        var (mesh, first) = (new MeshBuilder(), sector * columns);
        for (var row = 0; row <= rows + 1; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = mesh.Add(PointAt(first + column, row), Color.White);
                if (row == 0 || column == 0)
                    continue;

                // Each row adds columns + 1 corners. With 5 columns, corner 8 therefore joins 1, 7
                // and 2.
                var (a, b, c, d) = (corner - columns - 2, corner - 1, corner, corner - columns - 1);
                _ = (row + column) % 2 == 0 ? mesh.Quad(a, b, c, d) : mesh.Quad(b, c, d, a);
            }
        }

        // Comes before the planting, or the trees would be painted over as well.
        mesh.Paint((centre, normal, _) => ColorAt(centre, normal));
        // Plant draws the same numbers whatever the grain, so both levels grow the same trees.
        var dice = new Dice(seed + sector);
        for (var tree = 0; ridge.Trees != Timberland.None && tree < TreesPerSector; tree++)
        {
            var (column, row) = (first + dice.Whole(0, columns - 1), dice.Whole(1, rows));
            var foot = Vector3.Lerp(PointAt(column, row), PointAt(column + 1, row), dice.Between(0, 1));
            Plant(mesh, foot, Color.Hex(LeavesOf(tree, sector)), grain, dice);
        }

        return mesh.Mottle(0.03f).Faceted();
    }

    Vector3 PointAt(int column, int row)
    {
        // The last sector's final column becomes column 0, which closes the ring without a gap.
        column %= Sectors * columns;
        var heading = 360 * (column + 0.7f * Noise.Hash(column, row, seed)) / (Sectors * columns);
        var climb = (row + (row == 0 ? 0 : 0.6f * Noise.Hash(column, row, seed + 1) - 0.3f)) / rows;
        var place = survey.Land.Centre + Rotations.FromHeading(heading).Forward.Plan * (crest - depth * (1 - climb));

        var breadth = MathF.Max(ridge.Height * 0.8f, 330);
        var rounded = 0.6f + 0.55f * Noise.Layered(place / breadth, seed, 2);
        var peaked = 1 - 0.5f * MathF.Abs(Noise.At(place / breadth, seed)) - 0.3f * MathF.Abs(Noise.At(place / breadth * 2.9f, seed + 2));
        // The extra row behind the crest falls again: a climb of 1.1 gives 0.9.
        var slope = climb > 1 ? 2 - climb : float.Lerp(float.SinPi(climb / 2), climb, ridge.Cragginess);
        return place.AtHeight(Floor + ridge.Height * slope * Prominence(heading) * float.Lerp(rounded, peaked, ridge.Cragginess));
    }

    /// <summary>
    /// The remainder takes the shorter way round: heading 350 and summit 10 are 20 degrees apart,
    /// not 340. Beyond SummitWidth from every summit, the ridge keeps 0.45 of its height.
    /// </summary>
    float Prominence(float heading) => ridge.Summits.Length == 0 ? 1
        : 0.45f + 0.55f * ridge.Summits.Max(summit =>
            Ease.Linear(SummitWidth, 0, MathF.Abs(MathF.IEEERemainder(heading - summit, 360))));

    Color ColorAt(Vector3 centre, Vector3 normal)
    {
        var share = (centre.Y - Floor) / ridge.Height + 0.08f * Noise.At(centre.Plan / 130, seed);
        // Flatter facets turn white lower down: a level one gains 0.38 * 0.22, about 0.08.
        return share + (normal.Y - 0.62f) * 0.22f > ridge.SnowLine ? Snow
            : Color.Hex(ridge.Foot).MixedWith(Color.Hex(ridge.Top), Ease.Smooth(0.14f, 0.34f, share));
    }

    // Chosen without the dice, so that a ridge without a canopy of its own grows as it always has.
    int LeavesOf(int tree, int sector) => ridge.Canopy is [_, ..] canopy
        ? canopy[Math.Min((int)(Noise.Hash(tree, sector, seed) * canopy.Length), canopy.Length - 1)]
        : ridge.Foot;

    /// <param name="grain">Of a crown: the coarser, the fewer sides a spire has too.</param>
    void Plant(MeshBuilder mesh, Vector3 foot, Color leaves, Grain grain, Dice dice)
    {
        var (color, size) = (leaves.Shaded(dice.Between(0.8f, 1.1f)), dice.Between(0.7f, 1.2f));
        if (ridge.Trees == Timberland.Conifers)
            mesh.Tube([(foot + Vector3.Down * 8, 15 * size), (foot + Vector3.Up * 48 * size, 0)], grain == Grain.Eight ? 3 : 4, color, closed: false);
        else if (dice.Chance(0.45f))
            mesh.Lump(foot + Vector3.Up * 6, new Vector3(20, 16, 20) * size, grain, color.Shaded(dice.Between(0.85f, 1.2f)), dice.Whole(0, 99));
    }
}
