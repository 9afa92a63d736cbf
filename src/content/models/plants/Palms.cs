/*
 * Grows date palms, one for each trunk height, with the height also serving as the seed.
 * Growth.Tree calls Grow once for each level of detail. Grow raises the trunk along Stem, hangs
 * dates at the finest level and calls Frond for each leaf, in a frame set at the trunk's top.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>Date palms: a leaning, ringed trunk under a fountain of fronds.</summary>
public static class Palms
{
    const float TrunkRadius = 1.15f;
    const float FrondLength = 17;

    static readonly Color Bark = Color.Hex(0x97734E);
    static readonly Color Green = Color.Hex(0x5F9040);
    static readonly Color Withered = Color.Hex(0xA98F48);
    static readonly Color Dates = Color.Hex(0xDD8A26);

    /// <summary>One palm for each height of trunk.</summary>
    public static Fixture[] Of(params int[] heights) => Growth.Kept((nameof(Palms), Growth.Seeds(heights)), () => Growth.Each(heights,
        (height, _) => Growth.Tree(height + FrondLength / 2, level => Grow(height, level)).Blocking(TrunkRadius, height * 0.6f) with
        {
            Material = Growth.Leaves with { IsTwoSided = true, Sway = 0.8f },
        }));

    static MeshBuilder Grow(int height, int level)
    {
        // Starting afresh from the same seed at each level, with the lean as the first draw, keeps
        // the trunk in one place when the level changes.
        var (mesh, dice) = (new MeshBuilder(), new Dice(height));
        var lean = dice.Between(0.06f, 0.2f) * height;
        var rings = level switch { 0 => 18, 1 => 5, _ => 2 };
        mesh.Tube(
        [
            (Vector3.Down * Growth.Root, TrunkRadius * 1.8f),
            .. Enumerable.Range(1, rings).Select(ring =>
                (Stem((float)ring / rings), TrunkRadius * (level == 0 && ring % 2 == 0 ? 1.12f : 0.88f))),
        ], level == 0 ? 6 : level == 1 ? 4 : 3, Bark, closed: false);

        for (var bunch = 0; level == 0 && bunch < 3; bunch++)
            mesh.Lump(Stem(1) + Growth.Outward(bunch * 120) * 1.7f + Vector3.Down * 1.6f, new(1, 1.5f, 1), Grain.Eight, Dates, bunch);

        var fronds = level < 2 ? 20 : level == 2 ? 15 : 11;
        for (var frond = 0; frond < fronds; frond++)
        {
            // Runs from 0 for the lowest, hanging frond to 1 for the almost upright one. The green
            // reaches full weight at 0.2, so of 20 fronds the first four keep some withered
            // colour.
            var rank = frond / (fronds - 1f);
            using (mesh.At(Stem(1), Rotations.FromHeading(frond * Growth.GoldenAngle), dice.Between(0.85f, 1.1f)))
                Frond(mesh, float.Lerp(-12, 82, rank), level, Withered.MixedWith(Green, rank * 5).Sunned(0.45f + rank / 2));
        }

        return mesh.Mottle(0.06f);

        // The cube keeps the foot upright and bends the top: halfway up, the trunk has moved by
        // only an eighth of the lean.
        Vector3 Stem(float share) => new(lean * share * share * share, height * share, 0);
    }

    /// <param name="rise">The angle at which it leaves the trunk, before its weight bends it.</param>
    static void Frond(MeshBuilder mesh, float rise, int level, Color color)
    {
        // Coarse levels need exactly two joints: the first widens from a point and the second
        // narrows to one.
        var joints = level switch { 0 => 9, 1 => 5, _ => 2 };
        var from = Vector3.Zero;
        for (var joint = 0; joint < joints; joint++)
        {
            var share = (joint + 0.5f) / joints;
            // The bend grows with the square of the share, towards 75 degrees at the tip. Steps of
            // FrondLength / joints keep the length at 17 however many joints there are.
            var to = from + Rotations.FromAngles(75 * share * share - rise, 0, 0).Forward * FrondLength / joints;
            var width = 3.1f * float.SinPi(0.12f + 0.78f * share);
            if (level < 2)
            {
                var tip = Vector3.Lerp(from, to, 1.35f) + Vector3.Down * width * 0.45f;
                // The second face runs from to back to from, because mirroring a leaflet would
                // otherwise turn its face the other way.
                mesh.Face(color, from, to, tip + Vector3.Right * width).Face(color, to, from, tip - Vector3.Right * width);
            }
            else if (joint == 0)
                mesh.Face(color, from, to - Vector3.Right * 2, to + Vector3.Right * 2);
            else
                mesh.Face(color, from + Vector3.Right * 2, from - Vector3.Right * 2, to);
            from = to;
        }
    }
}
