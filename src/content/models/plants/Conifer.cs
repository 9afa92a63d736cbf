namespace Stillhunt.Content.Models.Plants;

/// <summary>A kind of tree with tiers of drooping boughs. Its measures are shares of its height.</summary>
public sealed record Conifer
{
    const float TrunkRadius = 0.019f;

    static readonly Color SnowColor = Color.Hex(0xF1F3FA);

    public required float Height { get; init; }
    public required Color Bark { get; init; }
    public required float CrownFoot { get; init; }
    public required float Spread { get; init; }
    public int Tiers { get; init; } = 9;

    /// <summary>How many tiers' spacing a bough falls from the trunk to its tip. Below 1 the trunk shows.</summary>
    public float Droop { get; init; } = 2.1f;

    /// <summary>How deep the gaps between the boughs are, from 0 to 1.</summary>
    public float Raggedness { get; init; } = 0.36f;

    /// <summary>How far out from the trunk snow lies on the boughs, from 0 to 1.</summary>
    public float Snow { get; init; }

    /// <summary>One tree for each colour of needles, no two of the same build.</summary>
    public Fixture[] In(params int[] needles) => Growth.Kept((this, Growth.Seeds(needles)), () => Growth.Each(needles,
        (color, i) => Growth.Tree(Height, level => Grow(Color.Hex(color), color + i, level)).Blocking(TrunkRadius * Height, Height * 0.7f)));

    MeshBuilder Grow(Color needles, int seed, int level)
    {
        var (mesh, dice, radius) = (new MeshBuilder(), new Dice(seed), TrunkRadius * Height);
        var spread = Spread * Height * dice.Between(0.85f, 1.15f);
        if (level == 0)
            mesh.Tube([(Vector3.Down * Growth.Root, radius * 2), (Vector3.Up * 2, radius), (Vector3.Up * Height * 0.9f, 0)], 6, Bark, false);
        else
            mesh.Spike(Vector3.Up * Height * 0.85f, radius * 0.8f, Bark);

        var tiers = level switch { < 2 => Tiers, 2 => 6, 3 => 3, _ => 2 };
        var step = (1 - CrownFoot) * Height / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var rank = (float)tier / tiers;
            var rim = CrownFoot * Height + tier * step;
            var rise = tier == tiers - 1 ? Height - rim : MathF.Min(step * Droop, Height * 0.97f - rim);
            var tilt = Rotations.FromAngles(Noise.Hash(tier, 1, seed) * 6, tier * Growth.GoldenAngle, 0);
            var reach = spread * (1 - 0.92f * rank) * (0.88f + 0.24f * Noise.Hash(tier, 2, seed));
            using (mesh.At(new Placement(Vector3.Up * rim, tilt, new Vector3(reach, rise, reach))))
                Tier(mesh, level, needles.Sunned(0.35f + 0.6f * rank), dice);
        }

        return mesh.Mottle(0.04f);
    }

    /// <summary>A star-shaped cone of radius and height 1.</summary>
    void Tier(MeshBuilder mesh, int level, Color color, Dice dice)
    {
        var points = level switch { 0 => 16, 1 => 12, 2 => 6, 3 => 5, _ => 4 };
        var rim = Enumerable.Range(0, points).Select(point =>
        {
            var outward = Growth.Outward(360f * point / points);
            return level > 1 ? outward * (1 - Raggedness / 3) + Vector3.Up * dice.Between(-0.06f, 0.06f)
                : point % 2 == 0 ? outward * dice.Between(0.9f, 1.15f) + Vector3.Down * dice.Between(0, 0.12f)
                : outward * (1 - Raggedness) + Vector3.Up * 0.1f;
        }).ToArray();

        // The boughs sag between trunk and tip, and snow lies down to the sag.
        var hasSag = level == 0 || (level == 1 && Snow > 0);
        var sag = Snow > 0 ? 0.45f + Snow * 0.4f : 0.5f;
        var (top, hollow) = (mesh.Add(Vector3.Up, color), mesh.Add(Vector3.Up * 0.22f, color));
        var tips = Array.ConvertAll(rim, point => mesh.Add(point, color));
        var middles = hasSag ? Array.ConvertAll(rim, point => mesh.Add(point * sag + Vector3.Up * (1 - sag) * 0.8f, color)) : tips;
        for (var point = 0; point < points; point++)
        {
            var next = (point + 1) % points;
            var snowed = Snow == 0 ? 0 : hasSag ? 1 : Snow * (point % 2 == 0 ? 1 : 0.45f);
            mesh.Triangle(top, middles[point], middles[next], color.Shaded(hasSag ? 0.9f : 1).MixedWith(SnowColor, snowed));
            if (hasSag)
                mesh.Quad(middles[point], tips[point], tips[next], middles[next], color.Shaded(1.06f));
            if (level < 2)
                mesh.Triangle(hollow, tips[next], tips[point], color.Shaded(0.75f));
        }
    }
}
