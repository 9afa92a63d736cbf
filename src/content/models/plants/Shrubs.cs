/*
 * Builds bushes and low cushions, kept by kind and colours, with the colour also serving as the
 * seed. Grow makes a bush from five lobes at two levels of detail and a plain Mound for the
 * furthest. Cushion does the same in small, with one near level and a Mound. Colour is painted on
 * last, by height and, for Snowed, by slope.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>Bushes, about as high as the hunter's chest. They hide him and stop nothing.</summary>
public static class Shrubs
{
    const int Lobes = 5;

    /// <summary>One bush for each colour.</summary>
    public static Fixture[] In(params int[] leaves) =>
        Growth.Kept((nameof(In), Growth.Seeds(leaves)), () => Growth.Each(leaves, (leaf, _) => Grow(leaf, null)));

    public static Fixture[] Snowed(params int[] leaves) => Growth.Kept((nameof(Snowed), Growth.Seeds(leaves)),
        () => Growth.Each(leaves, (leaf, _) => Grow(leaf, Color.Hex(0xF1F3FA))));

    /// <summary>Knee-high cushions, like heather, that grow in the clearings too.</summary>
    public static Fixture[] Low(params int[] leaves) =>
        Growth.Kept((nameof(Low), Growth.Seeds(leaves)), () => Growth.Each(leaves, (leaf, _) => Cushion(leaf)));

    static Fixture Cushion(int seed)
    {
        var (leaf, near) = (Color.Hex(seed), new MeshBuilder());
        for (var puff = 0; puff < Lobes; puff++)
        {
            // The square root spreads the puffs evenly over the ground: they lie 0, 0.8, 1.13,
            // 1.39 and 1.6 from the middle, while their radius falls from 1.05 to 0.57.
            near.Lump(Growth.Outward(puff * Growth.GoldenAngle) * MathF.Sqrt(puff) * 0.8f + Vector3.Up * 0.35f,
                new(1.05f - puff * 0.12f), Grain.Twenty, leaf.Sunned(0.5f + puff * 0.1f), seed + puff, roughness: 0.25f);
        }

        var far = Mound(new(2.3f, 1.3f, 2.2f), Grain.Eight, leaf.Sunned(0.7f), seed);
        return new(new(near.Mottle(0.06f).Faceted(), 70), new(far.Faceted(), 260))
        {
            Material = Growth.Leaves with { Sway = 0 },
            Stature = Stature.Slight,
        };
    }

    /// <summary>
    /// A bush seen from afar: a dome whose widest part lies on the ground. A ball or a diamond there would seem to
    /// stand on its tip, above the ground.
    /// </summary>
    static MeshBuilder Mound(Vector3 size, Grain grain, Color color, int seed)
    {
        var dice = new Dice(seed);
        // Below the middle the height is cut to 0.3. For a size of 3.8 the lowest point is near
        // -0.94 and the top near 4, before the dice shift them.
        return new MeshBuilder().Lump(grain, color, direction =>
            (direction + dice.InBall() * 0.12f) * size * (direction.Y < 0 ? new Vector3(1, 0.3f, 1) : Vector3.One) + Vector3.Up * 0.2f);
    }

    static Fixture Grow(int seed, Color? top)
    {
        var (leaf, dice) = (Color.Hex(seed), new Dice(seed));
        // One big lobe in the middle and four smaller ones about it. ToArray fixes them, so that
        // the near and middle meshes share one build.
        var lobes = Enumerable.Range(0, Lobes).Select(lobe =>
        {
            var radius = lobe == 0 ? 2.9f : dice.Between(1.4f, 2.2f);
            var place = Growth.Outward(lobe * Growth.GoldenAngle) * (lobe == 0 ? 0 : dice.Between(2.2f, 3.2f));
            // With its centre at 0.55 of the radius and a half height of 0.9, a lobe goes 0.35 of
            // its radius into the ground. The big one reaches 4.2 high, close to the far mound's
            // 4.
            return new Lobe(place + Vector3.Up * radius * 0.55f, new(radius, radius * 0.9f, radius));
        }).ToArray();

        var (near, middle) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (i, lobe) in lobes.Index())
        {
            // The big lobe gets more facets than the rest, and the middle mesh uses the next
            // coarser grain with the same seeds.
            near.Lump(lobe.Centre, lobe.Radii, i == 0 ? Grain.Eighty : Grain.Twenty, leaf, seed + i);
            lobe.Fringe(near, 6, leaf.Shaded(1.12f), dice);
            middle.Lump(lobe.Centre, lobe.Radii, i == 0 ? Grain.Twenty : Grain.Eight, leaf, seed + i);
        }

        var far = Mound(new(4.8f, 3.8f, 4.6f), Grain.Twenty, leaf, seed);
        return new(Level(near, 70), Level(middle, 220), Level(far, 620)) { Material = Growth.Leaves with { Sway = 0 } };

        // Snow replaces the leaf colour on slopes of less than 60 degrees. Elsewhere the light
        // grows with height, from 0.25 at the ground to 1.05 at 4.
        Detail Level(MeshBuilder mesh, float reach) => new(mesh
            .Paint((centre, normal, color) => top is { } snow && normal.Y > 0.5f ? snow : color.Sunned(0.25f + centre.Y / 5))
            .Mottle(0.05f)
            .Faceted(), reach);
    }
}
