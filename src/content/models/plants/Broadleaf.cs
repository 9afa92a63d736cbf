/*
 * Builds leafy trees with five levels of detail and keeps them, so that an equal record asked for
 * the same leaf colours gets the fixtures grown before. Grow first settles the lean, lobes and
 * tufts from one seeded Dice. Growth.Tree then asks Wood and Crown for a mesh at levels 0 to 4.
 * Both read the same lobes, so limbs end inside leaves and the tree keeps its build from level to
 * level.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>A kind of tree whose crown is lobes of leaves on limbs. Its measures are shares of its height.</summary>
public sealed record Broadleaf
{
    /// <summary>
    /// At least 3, because level 1 of Crown takes the first 3 * LobeCount tufts.
    /// </summary>
    const int TuftsPerLobe = 5;
    const int LooseLeavesPerLobe = 3;
    const int TrunkSteps = 12;

    public required float Height { get; init; }
    public required Color Bark { get; init; }
    public required float TrunkRadius { get; init; }

    /// <summary>The height of the lowest lobe's centre.</summary>
    public required float CrownFoot { get; init; }

    /// <summary>How far the lowest lobes stand out from the trunk.</summary>
    public required float Spread { get; init; }

    /// <summary>A lobe's radius, across and upward.</summary>
    public required Vector2 LobeSize { get; init; }

    /// <summary>
    /// At least 2, because LobeOf divides by one less than this.
    /// </summary>
    public int LobeCount { get; init; } = 5;

    /// <summary>The dark marks on a pale trunk.</summary>
    public Color? Scars { get; init; }

    /// <summary>One tree for each colour of leaves, no two of the same build.</summary>
    public Fixture[] In(params int[] leaves) =>
        Growth.Kept((this, Growth.Seeds(leaves)), () => Growth.Each(leaves, (leaf, i) => Grow(Color.Hex(leaf), leaf + i)));

    Fixture Grow(Color leaf, int seed)
    {
        var dice = new Dice(seed);
        var lean = Growth.Outward(dice.Between(0, 360)) * dice.Between(0.02f, 0.07f) * Height;
        // ToArray rolls the dice here and only once. Left lazy, the lobes would be rolled anew at
        // each use, and limbs and leaves would not meet.
        var lobes = Enumerable.Range(0, LobeCount).Select(LobeOf).ToArray();
        // Goes round the lobes once for each tuft, so the first 3 * LobeCount tufts are three on
        // each lobe.
        var tufts = Enumerable.Range(0, TuftsPerLobe).SelectMany(_ => lobes.Select(TuftOn)).ToArray();
        return Growth.Tree(Height, level => Wood(level).Add(Crown(level))).Blocking(TrunkRadius * Height, Height * CrownFoot);

        // The trunk's centre line. The lean is level, so a point's Y is share * Height, and
        // dividing a Y by Height gives the share back.
        Vector3 Stem(float share) => Vector3.Up * share * Height + lean * Ease.Smooth(0.15f, 0.9f, share);

        Lobe LobeOf(int number)
        {
            var rank = number / (LobeCount - 1f);
            var outward = Growth.Outward(number * Growth.GoldenAngle + dice.Between(-20, 20));
            var size = LobeSize * Height * dice.Between(0.85f, 1.12f);
            // With five lobes the ranks are 0, 0.25, 0.5, 0.75 and 1. Height rises evenly, while
            // the distance from the trunk follows a quarter circle: all of Spread at 0, 0.87 of it
            // at 0.5 and none at 1.
            return new(
                Stem(float.Lerp(CrownFoot, 1 - LobeSize.Y, rank)) + outward * Spread * Height * MathF.Sqrt(1 - rank * rank),
                new(size.X, size.Y, size.X));
        }

        Lobe TuftOn(Lobe lobe)
        {
            var away = (lobe.Centre - Stem(lobe.Centre.Y / Height)).Unit * 0.5f + dice.InBall().Unit * new Vector3(1, 0.8f, 1);
            return new(lobe.Centre + away.Unit * lobe.Radii * 0.82f,
                Vector3.Lerp(lobe.Radii, new(lobe.Radii.X), 0.2f) * dice.Between(0.34f, 0.56f));
        }

        MeshBuilder Wood(int level)
        {
            var (mesh, radius, top) = (new MeshBuilder(), TrunkRadius * Height, 1 - LobeSize.Y);
            if (level >= 2)
                return mesh.Spike(Stem(top), radius, Bark);

            var steps = level == 0 && Scars is not null ? TrunkSteps : 3 - level;
            mesh.Tube(
            [
                (Vector3.Down * Growth.Root, radius * 2),
                .. Enumerable.Range(0, steps + 1).Select(step =>
                    (Stem(float.Lerp(0.04f, top, (float)step / steps)), radius * (1.05f - 0.75f * step / steps))),
            ], level == 0 ? 7 : 4, Bark, closed: false);
            // The last lobe needs no limb, as the trunk itself ends at its centre.
            foreach (var lobe in lobes[..^1])
            {
                var fork = Stem(lobe.Centre.Y / Height - Spread * 0.9f - LobeSize.Y * 0.5f);
                var elbow = Vector3.Lerp(fork, lobe.Centre, 0.6f) + Vector3.Down * Spread * Height * 0.15f;
                mesh.Tube(level == 0 ? [(fork, radius * 0.6f), (elbow, radius * 0.4f), (lobe.Centre, radius * 0.2f)]
                    : [(fork, radius * 0.7f), (lobe.Centre, 0)], 5 - 2 * level, Bark, closed: false);
            }

            for (var scar = 0; level == 0 && Scars is { } dark && scar < 2 * TrunkSteps; scar++)
            {
                var share = 0.04f + scar * 0.02f;
                // Follows the trunk's taper a little further out, so that the mark lies on the
                // bark and not in it. With top at 0.8, a scar at share 0.5 gets 0.63 of the radius
                // where the trunk has 0.60.
                var girth = radius * (1.1f - 0.75f * share / top);
                using (mesh.At(Stem(share), Rotations.FromHeading(scar * Growth.GoldenAngle), girth))
                    mesh.Face(dark, new(0, 0.3f, 1), new(-0.8f, 0, 0.7f), new(0, -0.2f, 1), new(0.8f, 0, 0.7f));
            }

            return mesh.Mottle(0.07f);
        }

        MeshBuilder Crown(int level)
        {
            var mesh = new MeshBuilder();
            // Fewer facets than these make a far crown a diamond on a stick.
            if (level >= 3)
                Lobe.Wrap(mesh, lobes, leaf);
            // The lobes must come first, since isTuft goes by the index. Five lobes give 30 lumps
            // at level 0, 20 at level 1 and 5 at level 2.
            Lobe[] shown = level switch { 0 => [.. lobes, .. tufts], 1 => [.. lobes, .. tufts[..(3 * LobeCount)]], 2 => lobes, _ => [] };
            foreach (var (i, lobe) in shown.Index())
            {
                var isTuft = i >= LobeCount;
                var color = leaf.Shaded((isTuft ? 0.97f : 0.92f) + 0.12f * Noise.Hash(i, 0, seed));
                // Beyond the nearest trees a tuft is a few pixels across, and its facets would not be seen.
                var grain = level == 1 && isTuft ? Grain.Eight : Grain.Twenty;
                // Lobes shrink where tufts cover them, and swell at level 2 to make up for the
                // tufts left out.
                mesh.Lump(lobe.Centre, lobe.Radii * (level == 2 ? 1.1f : isTuft ? 1 : 0.88f), grain, color, seed + i);
                if (level == 0 && isTuft)
                    lobe.Fringe(mesh, LooseLeavesPerLobe, color.Shaded(1.06f), dice);
            }

            return mesh
                .Paint((centre, normal, color) =>
                    color.Sunned(Ease.Linear(CrownFoot - LobeSize.Y, 1, centre.Y / Height) * 0.7f + 0.2f + normal.Y * 0.2f))
                .Mottle(0.04f);
        }
    }
}
