/*
 * Turns a rig's forms into one mesh of coloured facets. Build covers each form in turn: Cover lays
 * rings of knots along it, joins neighbouring rings with flat facets or raised locks of hair, and
 * closes both ends, while Paint picks a facet's colour from where its middle lies on the coat.
 * Everything gathers in the one mesh field, so a second Build would add it all again.
 */
namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Stretches a coat over a rig's forms, finely or coarsely.</summary>
sealed class Pelt(Rig rig, Coat coat, bool near)
{
    /// <summary>Shoulders and thighs take the trunk's markings down to here, short of the belly's.</summary>
    const float LowestFlank = 0.6f;

    readonly MeshBuilder mesh = new();
    readonly Grids grids = near ? Grids.Fine : Grids.Coarse;

    public Mesh Build()
    {
        Cover(rig.BodyForm, Parts.Trunk, grids.Trunk);
        Cover(near ? rig.HeadForm : rig.ShutHeadForm, Parts.Head, grids.Head);
        Cover(rig.TailForm, Parts.Tail, grids.Tail);
        if (near)
            Cover(rig.JawForm, Parts.Jaw, Grids.Jaw);

        for (var side = 0; side < 2; side++)
        {
            // Both legs of a pair have the right leg's form, so a Side of -1 flips the left one.
            // The placement lasts to the end of the pass, and so flips the features too.
            using var mirror = mesh.At(Placement.Origin with { Scale = new(rig.Legs[side].Side, 1, 1) });
            Cover(rig.Legs[side].Form, Parts.Forelegs, grids.Legs);
            Cover(rig.Legs[side + 2].Form, Parts.Hindlegs, grids.Legs);

            // Mirrored as a whole, because a turn made inside a mirrored placement would not be.
            var features = new MeshBuilder();
            foreach (var feature in (IFeature[])[rig.Anatomy.Ears, rig.Anatomy.Eyes, .. rig.Anatomy.Features])
                feature.AddTo(features, rig, coat, side, near);
            mesh.Add(features);
        }

        return mesh.Faceted();
    }

    void Cover(Form form, Parts part, Grid grid)
    {
        var rings = Array.ConvertAll(grid.Alongs, along => Ring(form, along, grid.Sides));
        for (var side = 0; side < grid.Sides; side++)
        {
            // Counted from the top on both flanks, and split along mirrored diagonals, so that the two match.
            var isLeft = side < grid.Sides / 2;
            // With 14 sides, side 0 runs from knot 0 down to 1, and side 13 from knot 14, the top
            // again, down to 13.
            var (high, low) = isLeft ? (side, side + 1) : (side + 1, side);
            for (var band = 1; band < rings.Length; band++)
            {
                var (back, front) = (rings[band - 1], rings[band]);
                var (a, b, c, d) = band % 2 == 0
                    ? (back[high], back[low], front[low], front[high])
                    : (back[low], front[low], front[high], back[high]);
                if (near && LockAt(form, part, a, c) is { } tip)
                {
                    foreach (var (one, other) in new[] { (a, b), (b, c), (c, d), (d, a) })
                        Facet(one, other, tip);
                }
                else
                {
                    Facet(a, b, c);
                    Facet(a, c, d);
                }
            }

            // Each end is a fan from the top knot. The first and last sides touch that knot and
            // would give empty triangles, so 14 sides make 12.
            if (side > 0 && side < grid.Sides - 1)
            {
                Paint(part, rings[0][0], rings[0][side + 1], rings[0][side]);
                Paint(part, rings[^1][0], rings[^1][side], rings[^1][side + 1]);
            }

            // Swapping high and low on the right flank also turns the winding round, so b and c
            // change places to keep both flanks facing the same way out.
            void Facet(Knot a, Knot b, Knot c) => Paint(part, a, isLeft ? b : c, isLeft ? c : b);
        }
    }

    /// <summary>Counter-clockwise from the top, with the first knot once more at the end.</summary>
    Knot[] Ring(Form form, float along, int sides)
    {
        var (cut, skin, ring) = (form.At(along), form.SkinAt(along), new Knot[sides + 1]);
        for (var side = 0; side < sides; side++)
        {
            var point = cut.Around(-2f * side / sides);
            // Folded so that both flanks read the same markings: of 14 sides, 3 and 11 both give
            // 3/7.
            var around = 2f * Math.Min(side, sides - side) / sides;
            ring[side] = new(mesh.Add(new Corner(point, coat.Fur, skin)), point, along, around);
        }

        ring[sides] = ring[0];
        return ring;
    }

    Knot? LockAt(Form form, Parts part, Knot one, Knot opposite)
    {
        var (along, around) = ((one.Along + opposite.Along) / 2, (one.Around + opposite.Around) / 2);
        // The first area that covers the facet's middle wins, so the order of Locks decides where
        // areas overlap.
        foreach (var (area, stand, sweep) in coat.Locks)
        {
            if (area.Cover(part, along, around, Mark.Sharp) == 0)
                continue;

            var root = (one.Point + opposite.Point) / 2;
            var growth = (root - form.At(along).Centre).Unit * stand + new Vector3(0, sweep.Y, sweep.X);
            var tip = root + growth * (0.6f + 0.8f * Chance(along, around));
            return new(mesh.Add(new Corner(tip, coat.Fur, form.SkinAt(along))), tip, along, around);
        }

        return null;
    }

    void Paint(Parts part, Knot a, Knot b, Knot c)
    {
        var (along, around) = ((a.Along + b.Along + c.Along) / 3, (a.Around + b.Around + c.Around) / 3);
        var color = coat.At(part, along, around);
        // A leg has the trunk's colour up to 1.3 cuts along and wholly its own from 2.6, so that
        // no hard edge shows where it leaves the body.
        if ((part & Parts.Legs) != 0)
            color = TrunkBeside((a.Point + b.Point + c.Point) / 3).MixedWith(color, Ease.Smooth(1.3f, 2.6f, along));
        var grizzle = 1 + coat.Grizzle * (2 * Chance(along, around) - 1);
        mesh.Triangle(a.Corner, b.Corner, c.Corner, color.Shaded(grizzle));
    }

    Color TrunkBeside(Vector3 point)
    {
        var along = rig.BodyForm.AlongAt(point.Z);
        var cut = rig.BodyForm.At(along);
        // Turns height into a way round, as on a circle: the top gives 0, half height 0.5, and a
        // quarter height 0.67, which LowestFlank then caps at 0.6.
        var around = float.AcosPi(2 * Ease.Linear(cut.Low.Y, cut.Top.Y, point.Y) - 1);
        return coat.At(Parts.Trunk, along, MathF.Min(around, LowestFlank));
    }

    /// <summary>From 0 to 1, the same on both flanks.</summary>
    static float Chance(float along, float around) =>
        Noise.Hash((int)MathF.Round(along * 60), (int)MathF.Round(around * 252), seed: 1);

    readonly record struct Knot(int Corner, Vector3 Point, float Along, float Around);
}
