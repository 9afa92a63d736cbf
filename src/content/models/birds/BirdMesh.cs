/*
 * Builds a bird's mesh at one of two levels of detail. Build runs AddHalf once for each side,
 * under a placement that scales x by the side's sign, and facets the result when both halves are
 * in. Positions are therefore worked out for the right half alone, and only the joints that a
 * corner follows come from the side. The coarse level has fewer rings and feathers, and leaves out
 * spots, thighs and feet.
 */
namespace Stillhunt.Content.Models.Birds;

/// <summary>Builds the right half of a bird from its sheet, and the left as its mirror image.</summary>
sealed class BirdMesh(MeshBuilder mesh, BirdRig rig, BirdRig.Side side, bool isFine)
{
    const int TailFeathers = 3;

    static readonly float[] CoarseRings = [0, 1.5f, 3, 4.6f, 6, 7.5f, 9.4f, Shape.BillBase, Shape.BillTip];

    readonly Shape shape = rig.Shape;
    readonly Plumage plumage = rig.Model.Plumage;

    public static Mesh Build(BirdRig rig, bool isFine)
    {
        var mesh = new MeshBuilder();
        foreach (var side in (BirdRig.Side[])[rig.Right, rig.Left])
        {
            // Disposed at the end of each pass, so that one side's mirroring is gone before the
            // next side sets its own.
            using var mirrored = mesh.At(Placement.Origin with { Scale = new(side.Sign, 1, 1) });
            new BirdMesh(mesh, rig, side, isFine).AddHalf();
        }

        return mesh.Faceted();
    }

    void AddHalf()
    {
        AddSkin();
        AddTail();
        AddLeg();
        new WingMesh(mesh, rig, side, isFine).Add();
        // A spot's layer is the number of earlier spots that it overlaps, so a pupil listed after
        // its ring lies above it.
        for (var i = 0; isFine && i < plumage.Spots.Length; i++)
            AddSpot(plumage.Spots[i], layer: plumage.Spots[..i].Count(under => Overlap(under, plumage.Spots[i])));
    }

    void AddSkin()
    {
        // A ring wherever a colour ends keeps collars and bibs crisp, and one more rounds the back of the head.
        var borders = plumage.Patches.SelectMany(patch => new[] { patch.From, patch.To }).Append(Shape.Nape + 0.5f);
        // Rings are positions in the list of sections. A patch that starts at 7.4 adds a ring
        // between sections 7 and 8; Union drops borders that fall on a section.
        float[] rings = isFine ? [.. borders.Union(shape.Sections.Select((_, i) => (float)i)).Order()] : CoarseRings;
        var bands = isFine ? 6 : 3;
        var billPoint = Vector3.Lerp(shape.Core(Shape.BillTip - 1), shape.Core(Shape.BillTip), 1.15f);
        // The ends are doubled because At turns the outermost rings into points; the copies next
        // to them still draw the real first and last rings.
        rings = [rings[0], .. rings, rings[^1]];
        // Colour is sampled at the middle of each cell. Only borders along the body get rings; one
        // across it, such as 0.66, falls between the fine samples at 0.583 and 0.75.
        mesh.Grid(rings.Length - 1, bands, At, (ring, band, facet) => plumage.At(
            (rings[ring] + rings[ring + 1]) / 2, (band + 0.5f) / bands, Noise.Hash(ring, band, facet)));

        // The first and the last ring are points: the end of the feathers that cover the tail, and that of the bill.
        Corner At(int ring, int band) =>
            ring == 0 ? new(rig.Joint(rig.Tail) - Vector3.Forward * 0.9f * rig.Girth, default, new(rig.Tail))
            : ring < rings.Length - 1 ? OnSkin(rings[ring], (float)band / bands, 1)
            : new(billPoint, default, new(rig.Head));
    }

    void AddSpot(Spot spot, int layer)
    {
        const float Step = 0.05f;
        var centre = shape.Skin(spot.Along, spot.Down);
        // Turns centimetres into shares of the sheet by a small trial step. If 0.05 along moves
        // the skin 0.1 cm, a centimetre is 0.5, and a spot 0.9 long reaches 0.225 each way.
        var alongPerCentimetre = Step / centre.DistanceTo(shape.Skin(spot.Along + Step, spot.Down));
        var downPerCentimetre = Step / centre.DistanceTo(shape.Skin(spot.Along, spot.Down + Step));
        var (color, swell) = (Color.Hex(spot.Rgb), 1.015f + 0.025f * layer);
        var rim = Enumerable.Range(0, spot.Corners)
            .Select(corner => float.SinCosPi(2f * corner / spot.Corners))
            .Select(turn => mesh.Add(OnSkin(
                spot.Along + turn.CosPi * alongPerCentimetre * spot.Length / 2,
                spot.Down + turn.SinPi * downPerCentimetre * spot.Height / 2,
                swell)))
            .ToArray();

        // A wide mark needs a raised middle, or the round body would come through it.
        var middle = spot.Corners > 6 ? mesh.Add(OnSkin(spot.Along, spot.Down, swell)) : rim[0];
        // When the middle is rim[0], the first and last triangles have no area, so four corners
        // give two visible ones.
        for (var corner = 0; corner < rim.Length; corner++)
            mesh.Triangle(middle, rim[corner], rim[(corner + 1) % rim.Length], color);
    }

    bool Overlap(Spot under, Spot over) =>
        shape.Skin(under.Along, under.Down).DistanceTo(shape.Skin(over.Along, over.Down)) < under.Length / 2;

    void AddTail()
    {
        var (tail, halfWidth) = (shape.Tail, shape.Sections[0].HalfWidth);
        var roof = 0.6f + tail.Taper;
        // Needs at least two colours, because the bands divide by the length less one.
        int[] colors = isFine ? plumage.Tail : [plumage.Tail[0], plumage.Tail[^1]];
        var (feathers, notch) = (isFine ? TailFeathers : 1, 0.92f - 0.35f * tail.Taper);
        for (var i = 0; i < feathers; i++)
        {
            var (inner, outer, shade) = ((float)i / feathers, (i + 1f) / feathers, 1 - 0.1f * (i % 2));
            (float From, Color Color)[] bands =
                [.. colors.Select((rgb, band) => (notch * band / (colors.Length - 1), Color.Hex(rgb).Shaded(shade)))];
            var tip = At(float.Lerp(inner, outer, 0.5f - 0.7f * tail.Taper), 1);
            mesh.Feather(Edge, tip, bands, isTop: true);
            mesh.Feather(Edge, tip, [bands[0], bands[^1]], isTop: false);

            Corner Edge(int edge, float share) => At(edge == 0 ? inner : outer, share);
        }

        Corner At(float outward, float share)
        {
            // Outward runs from 0 on the midline to 1 at the edge. With a length of 7 and a taper
            // of 0.12, the tail is 7 long in the middle and 6.16 at the edge.
            var x = outward * halfWidth * (1 + share * (0.4f - 0.3f * tail.Taper));
            var back = tail.Length * share * (1 - tail.Taper * outward);
            var place = new Vector3(x, roof * (0.6f * halfWidth - x), -back);
            return new(rig.Joint(rig.Tail) + place, default, new(rig.Tail, side.Fan, outward));
        }
    }

    void AddLeg()
    {
        // Places come from the right leg on both sides, since the mesh does the mirroring;
        // mesh.Skin, set before each part, names the side's own joint.
        var (hip, heel, foot) = (rig.Joint(rig.Right.Hip), rig.Joint(rig.Right.Heel), rig.Joint(rig.Right.Foot));
        var (horn, thickness) = (Color.Hex(plumage.Legs), 0.075f * shape.Foot);
        mesh.Skin = new(side.Heel);
        mesh.Tube([(heel, thickness * 1.2f), (foot, thickness)], isFine ? 4 : 3, horn, closed: false);
        if (!isFine)
            return;

        mesh.Skin = new(side.Hip);
        mesh.Tube([(hip, 0.36f * rig.Girth), (heel, thickness * 1.3f)], 5, plumage.At(2.5f, 0.9f, 0.5f), closed: false);
        mesh.Skin = new(side.Foot);
        var (inner, middle, outer) = (Toe(-35, 0.9f), Toe(0, 1), Toe(35, 0.9f));
        if (shape.IsWebbed)
        {
            // Two faces with opposite corner orders, so that the web shows from above and from
            // below.
            mesh.Face(horn, foot + Vector3.Up * thickness, inner, middle, outer).Face(horn, foot, outer, middle, inner);
            return;
        }

        foreach (var toe in (Vector3[])[inner, middle, outer, Toe(180, 0.5f)])
            mesh.Tube([(foot, thickness), (toe, 0)], 3, horn, closed: false);

        Vector3 Toe(float heading, float share) =>
            foot with { Y = thickness / 2 } + Rotations.FromHeading(heading).Forward * shape.Foot * share;
    }

    /// <summary>
    /// The joints depend on along alone, so a spot bends with the skin beneath it.
    /// </summary>
    Corner OnSkin(float along, float down, float swell) =>
        new(shape.Skin(along, down, swell), default, rig.SkinAt(along));
}
