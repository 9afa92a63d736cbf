/*
 * Makes a ring of clouds around the land's centre, each a row of overlapping lumps merged into one
 * mesh. Every random draw comes from dice seeded by the land and the cloud's number, so a land
 * keeps its clouds, and adding or moving a draw changes the ones after it.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Building;

/// <summary>Heaps of cloud with flat bases, far enough away to stay put as the hunter walks.</summary>
static class CloudMesh
{
    const int Puffs = 7;

    /// <summary>
    /// Unlit, because Cloud paints the sun's shading into the mesh itself.
    /// </summary>
    public static Material Material { get; } = new() { IsLit = false, Haze = 0.42f };

    /// <summary>
    /// Evaluated lazily: each pass over the result builds the meshes again.
    /// </summary>
    public static IEnumerable<Mesh> Of(Landscape land) =>
        Enumerable.Range(0, land.Clouds.Count).Select(number => Cloud(land, number));

    static Mesh Cloud(Landscape land, int number)
    {
        var (mesh, dice, clouds) = (new MeshBuilder(), new Dice(land.Seed * 100 + number), land.Clouds);
        var heading = Rotations.FromHeading(360 * (number + dice.Between(0, 0.8f)) / clouds.Count);

        // Neighbours take turns at being low and far, and high and near.
        var nearness = (number * 0.382f + dice.Between(0, 0.15f)) % 1;
        var foot = (land.Centre + heading.Forward.Plan * float.Lerp(6500, 3000, nearness)).AtHeight(float.Lerp(750, 1500, nearness));
        var size = dice.Between(140, 310);
        var stretch = new Vector3(1.35f / MathF.Sqrt(clouds.Puffiness), 0.85f * clouds.Puffiness, 1) * size;
        using (mesh.At(new Placement(foot, heading, stretch)))
        {
            for (var puff = 0; puff < Puffs; puff++)
            {
                // Seven puffs run from −3 to 3 before the jitter and halving; those near the ends
                // shrink to about half.
                var along = (puff - Puffs / 2 + dice.Between(-0.3f, 0.3f)) * 0.5f;
                var radius = dice.Between(0.75f, 1.15f) * (1 - MathF.Abs(along) * 0.36f);
                mesh.Lump(new(along, radius * 0.3f, dice.Between(-0.5f, 0.5f)), new(radius), radius > 0.7f ? Grain.Eighty : Grain.Twenty,
                    Color.White, dice.Whole(0, 999), roughness: 0.1f);
            }
        }

        // Corners below the foot keep only 15% of their depth, so one 100 below ends 15 below,
        // while those above stay put. That makes the flat base.
        return mesh
            .Rework(corner => corner with { Position = corner.Position with { Y = MathF.Max(corner.Position.Y, foot.Y + (corner.Position.Y - foot.Y) * 0.15f) } })
            .Paint((_, normal, _) => Color.Hex(clouds.Shaded)
                .MixedWith(Color.Hex(clouds.Lit), 0.75f + 0.35f * Vector3.Dot(normal, land.Weather.TowardSun) + 0.3f * normal.Y))
            .Faceted();
    }
}
