/*
 * Adds both forms of a bird's wing to one shared mesh, each vertex bound to joints of the rig. Add
 * lays the open wing feather by feather between neighbouring ribs, then drapes the closed wing
 * over the body's skin. Feather corners start from the right shoulder and scale with the shape's
 * reach and chord, while closed corners come from the shape's sections. With isFine false, both
 * forms use fewer ribs, rows and colour bands.
 */
namespace Stillhunt.Content.Models.Birds;

/// <summary>A right wing: open, as a row of flight feathers, and closed, as it lies on the flank.</summary>
sealed class WingMesh(MeshBuilder mesh, BirdRig rig, BirdRig.Side side, bool isFine)
{
    const int WristRib = 3;
    const int FirstPrimary = 4;

    // The lines between the feathers, from the body out: x in reaches and z in chords, leading end first.
    static readonly Vector4[] PointedRibs =
    [
        new(0, 0.05f, -0.03f, -0.85f), new(0.14f, 0.08f, 0.13f, -0.92f), new(0.28f, 0.18f, 0.28f, -0.88f),
        new(0.42f, 0.26f, 0.42f, -0.82f), new(0.5f, 0.25f, 0.55f, -0.8f), new(0.57f, 0.22f, 0.67f, -0.78f),
        new(0.63f, 0.18f, 0.78f, -0.73f), new(0.68f, 0.14f, 0.89f, -0.64f), new(0.72f, 0.1f, 0.98f, -0.52f),
        new(0.75f, 0.07f, 1.03f, -0.34f),
    ];

    /// <summary>
    /// Blended with PointedRibs index by index, so both tables need the same length and order.
    /// </summary>
    static readonly Vector4[] RoundRibs =
    [
        new(0, 0.05f, -0.03f, -0.8f), new(0.14f, 0.08f, 0.14f, -0.9f), new(0.28f, 0.16f, 0.3f, -0.92f),
        new(0.42f, 0.23f, 0.46f, -0.92f), new(0.5f, 0.25f, 0.62f, -0.9f), new(0.55f, 0.25f, 0.78f, -0.82f),
        new(0.59f, 0.245f, 0.91f, -0.66f), new(0.62f, 0.24f, 1, -0.44f), new(0.64f, 0.23f, 1.03f, -0.19f),
        new(0.66f, 0.22f, 0.98f, 0.06f),
    ];

    // The rows of the closed wing: how far along the body each begins, and its upper and lower edge.
    static readonly (float Along, float Top, float Bottom)[] ClosedRows =
    [
        (4.55f, 0.3f, 0.42f), (4.1f, 0.14f, 0.54f), (3.55f, 0.08f, 0.58f), (3.05f, 0.06f, 0.58f), (2.6f, 0.05f, 0.56f),
        (2.42f, 0.05f, 0.54f), (1.9f, 0.05f, 0.49f), (1.72f, 0.05f, 0.47f), (0.8f, 0.06f, 0.38f),
    ];

    readonly Shape shape = rig.Shape;
    readonly WingColors colors = rig.Model.Plumage.Wing;

    public void Add()
    {
        // Neighbours are paired, so the coarse list gives four feathers (0-3, 3-5, 5-7, 7-9) where
        // the fine one gives nine. It keeps the first and last rib, and with them the wing's full
        // span.
        int[] ribs = isFine ? [.. Enumerable.Range(0, RoundRibs.Length)] : [0, WristRib, 5, 7, 9];
        foreach (var (inner, outer) in ribs.Zip(ribs.Skip(1)))
            AddFeather(inner, outer);
        AddClosed();
    }

    void AddFeather(int inner, int outer)
    {
        // The inner rib alone decides, so the coarse feather from 3 to 5 counts as a secondary.
        var isPrimary = inner >= FirstPrimary;
        var shade = inner % 2 == 0 ? 1 : 0.9f;
        var (coverts, lining) = (Color.Hex(colors.Coverts), Color.Hex(colors.Lining));
        var vane = Color.Hex(isPrimary ? colors.Primaries : colors.Secondaries).Shaded(shade);
        var bar = isPrimary ? coverts.MixedWith(vane, 0.5f) : Color.Hex(colors.Bar);
        // A lower share starts the point sooner and deepens the gaps between feathers: 0.87 for a
        // pointed wing, 0.79 for a blunt one.
        var notch = isPrimary ? 0.87f - 0.08f * shape.Wing.Roundness : 0.9f;
        var point = (notch, isPrimary ? vane.Shaded(0.85f) : Color.Hex(colors.Edge));
        var front = (0f, coverts.MixedWith(Color.Hex(colors.Fringe), inner % 2 * 0.3f));
        var under = lining.MixedWith(Color.Hex(colors.Primaries), isPrimary ? 0.65f : 0.35f).Shaded(shade);
        var tip = On(outer, 1, 0) with
        {
            Position = Vector3.Lerp(On(inner, 1, 0).Position, On(outer, 1, 0).Position, isPrimary ? 0.7f : 0.5f),
        };

        mesh.Feather(
            (edge, share) => On(edge == 0 ? inner : outer, share, 0.13f), tip,
            isFine ? [front, (0.4f, bar), (0.52f, vane), point] : [front, (0.45f, vane), point], isTop: true);
        // The same ribs with less camber put this face below the top one, and the shared tip
        // closes the two at the point.
        mesh.Feather(
            (edge, share) => On(edge == 0 ? inner : outer, share, 0.03f), tip,
            [(0, lining), (0.45f, under), (notch, under.Shaded(0.85f))], isTop: false);

        Corner On(int rib, float share, float camber)
        {
            var line = Vector4.Lerp(PointedRibs[rib], RoundRibs[rib], shape.Wing.Roundness);
            var plan = Vector2.Lerp(new(line.X, line.Y), new(line.Z, line.W), share);
            // Camber shrinks outward, to 0.19 of its value at rib 9, and the trailing end sinks
            // 0.06 chords.
            var height = camber * Ease.Hump(0, 0.7f, share) * (1 - 0.09f * rib) - 0.06f * share;
            var offset = new Vector3(plan.X * shape.Wing.Reach, height * shape.Wing.Chord, plan.Y * shape.Wing.Chord);
            return new(rig.Joint(rig.Right.Shoulder) + offset, default, SkinOf(rib));
        }
    }

    /// <summary>
    /// Ribs 1 and 3 are shared by two joints, so the sheet bends there when the wing folds. The
    /// third arm catches only rib 2.
    /// </summary>
    Skin SkinOf(int rib) => rib switch
    {
        0 => new(side.Shoulder),
        1 => new(side.Shoulder, side.Elbow, 0.5f),
        < WristRib => new(side.Elbow),
        WristRib => new(side.Elbow, side.Wrist, 0.5f),
        _ => new(side.Wrist),
    };

    void AddClosed()
    {
        var rows = isFine ? ClosedRows : [ClosedRows[0], ClosedRows[2], ClosedRows[4], ClosedRows[8]];
        // One colour for each cell between two rows. Cells past the end are primaries: the last
        // two when fine, the last one when coarse.
        int[] bands = isFine
            ? [.. Enumerable.Repeat(colors.Coverts, 4), colors.Bar, colors.Secondaries, colors.Edge]
            : [colors.Coverts, colors.Coverts, colors.Secondaries];
        var strips = isFine ? 4 : 2;
        // From 0.9 of the last section's length behind the tail root for a pointed wing to 0.1
        // ahead of it for a blunt one.
        var overhang = 0.9f - shape.Wing.Roundness;
        var tip = shape.Skin(0, 0.2f, swell: 1.5f) + (shape.Core(0) - shape.Core(Shape.Rump)) * overhang;
        mesh.Grid(strips, rows.Length, At, Paint);

        Corner At(int strip, int row)
        {
            // The column after the last row collapses into a single point, which closes the wing.
            if (row == rows.Length)
                return new(tip, default, new(rig.ClosedWings));

            // Every other seam is drawn back, which scallops the rows like the tips of feathers.
            var (along, top, bottom) = rows[row];
            // Below 1 the front edge sinks under the skin, so no gap shows; the rest stands off
            // the body.
            var swell = row == 0 ? 0.97f : strip == 0 ? 1.03f : 1.1f;
            var point = shape.Skin(along - strip % 2 * 0.14f, float.Lerp(top, bottom, (float)strip / strips), swell);
            return new(point, default, new(rig.ClosedWings));
        }

        Color Paint(int strip, int row, int facet)
        {
            if (row >= bands.Length)
                return Color.Hex(colors.Primaries).Shaded(1 - 0.15f * (strip % 2));

            var rgb = strip == 0 ? colors.Coverts : bands[row];
            // Colours are compared by value, so a bar or secondaries in the coverts' colour are
            // fringed too.
            var isFringed = rgb == colors.Coverts && (strip + facet) % 2 == 0;
            var fringe = isFringed ? 0.3f + 0.7f * Noise.Hash(strip, row, 1) : 0;
            return Color.Hex(rgb).MixedWith(Color.Hex(colors.Fringe), fringe);
        }
    }
}
