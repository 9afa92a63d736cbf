/*
 * Builds boulders, crags and pebbles as fixtures, each in three seeded shapes. Every shape has a
 * finer and a coarser mesh from the same seed, so its form holds when the detail changes. Each
 * runs the build function over the seeds; Stone carves the larger rocks and Weathered colours
 * them, while Scattering makes pebbles from plain lumps.
 */
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Props;

/// <summary>Stone, with moss, sand or snow on whatever faces up.</summary>
public static class Rocks
{
    const int Variants = 3;
    const int Cleavages = 9;

    /// <summary>About waist high.</summary>
    public static Fixture[] Boulders(int stone, int top) => Each((nameof(Boulders), stone, top), seed =>
        new Fixture(new(Boulder(stone, top, seed, Grain.Eighty), 130), new(Boulder(stone, top, seed, Grain.Twenty), 600))
            .Blocking(3.1f, 3.6f));

    /// <summary>Heaps of tall blocks, three times the hunter's height.</summary>
    public static Fixture[] Crags(int stone, int top) => Each((nameof(Crags), stone, top), seed =>
        new Fixture(new(Crag(stone, top, seed, Grain.Eighty), 320), new(Crag(stone, top, seed, Grain.Twenty)))
            .Blocking(7.5f, 20).Blocking(5, 10, new(9, 2)).Blocking(4.3f, 7, new(-7, -5)));

    /// <summary>A few stones as big as a fist. Past a few strides the smallest is lost, and the facets of the rest.</summary>
    public static Fixture[] Pebbles(int stone) => Each((nameof(Pebbles), stone), seed =>
    {
        var (near, far) = (Scattering(stone, seed, count: 3, Grain.Twenty), Scattering(stone, seed, count: 2, Grain.Eight));
        return new Fixture(new(near, 40), new(far, 120)) { Stature = Stature.Slight };
    });

    /// <summary>
    /// The key must carry the kind and its colours, since those are otherwise hidden inside the
    /// build function.
    /// </summary>
    static Fixture[] Each(object key, Func<int, Fixture> build) =>
        Growth.Kept(key, () => Growth.Each(Enumerable.Range(1, Variants), (seed, _) => build(seed * 31)));

    static Mesh Scattering(int stone, int seed, int count, Grain largest)
    {
        var mesh = new MeshBuilder();
        for (var pebble = 0; pebble < count; pebble++)
        {
            mesh.Lump(Growth.Outward(pebble * Growth.GoldenAngle) * pebble * 1.1f, new Vector3(0.8f, 0.45f, 0.62f) / (1 + pebble * 0.6f),
                pebble == 0 ? largest : Grain.Eight, Color.Hex(stone), seed + pebble, roughness: 0.25f);
        }

        return mesh.Mottle(0.06f).Faceted();
    }

    static Mesh Boulder(int stone, int top, int seed, Grain grain) =>
        Weathered(new MeshBuilder().Stone(Vector3.Up * 0.8f, new(4.3f, 3.6f, 3.7f), grain, stone, seed), top);

    /// <summary>
    /// The x and z of the two side stones, (9, 2) and (-7, -5), are also the centres of blocking in
    /// Crags, so they must move together.
    /// </summary>
    static Mesh Crag(int stone, int top, int seed, Grain grain) => Weathered(new MeshBuilder()
        .Stone(Vector3.Up * 6, new(10, 18, 9), grain, stone, seed)
        .Stone(new(9, 2, 2), new(7, 10, 6.5f), grain, stone, seed + 1)
        .Stone(new(-7, 1, -5), new(6, 7.5f, 5.5f), grain, stone, seed + 2), top);

    /// <summary>A ball that has been split along a few planes, which gives it broad faces and hard edges.</summary>
    static MeshBuilder Stone(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Grain grain, int color, int seed)
    {
        var dice = new Dice(seed);
        // Without ToList the planes would be drawn afresh from the dice for each direction, and no
        // face would hold.
        var cuts = Enumerable.Range(0, Cleavages)
            .Select(cut => new Plane((cut == 0 ? Vector3.Up + dice.InBall() * 0.3f : dice.InBall()).Unit, dice.Between(0.62f, 0.82f)))
            .ToList();
        // The plane that cuts deepest wins. Along a normal with D 0.62 the divisor is 1.61, which
        // puts the surface at 0.62 of the radii; where no plane cuts, the 0.95 floor lets it out
        // to about 1.05.
        return mesh.Lump(grain, Color.Hex(color), direction => centre + radii * direction
            / cuts.Max(cut => MathF.Max(Vector3.Dot(direction, cut.Normal) / cut.D, 0.95f)));
    }

    /// <summary>
    /// A normal above 0.74 lies within some 42 degrees of straight up.
    /// </summary>
    static Mesh Weathered(MeshBuilder rock, int top) => rock
        .Paint((centre, normal, color) => normal.Y > 0.74f ? Color.Hex(top) : color.Shaded(0.86f + 0.14f * Ease.Linear(0, 3, centre.Y)))
        .Mottle(0.045f)
        .Faceted();
}
