namespace Stillhunt.Content.Models.Plants;

/// <summary>Grass, reeds, ferns and flowers. They are lit like the ground, so that they seem to grow out of it.</summary>
public static class Herbs
{
    /// <summary>Turf is modelled this much darker than the ground, which leaves room for tips that are lighter.</summary>
    public const float TurfShade = 0.75f;

    static readonly Material Blades = new() { IsTwoSided = true, Sway = 0.3f };
    static readonly Color Stalk = Color.Hex(0x5F8438);

    /// <summary>Short grass in the colour of the ground.</summary>
    public static Fixture[] Grass { get; } =
    [
        Clump(new(30, 1.3f, 2.3f, 0.11f), Color.White.Shaded(TurfShade * 0.9f), new(0.98f, 0.97f, 0.8f), 115) with
        {
            Stature = Stature.Turf,
        },
    ];

    /// <summary>Tussocks of long grass, which are seen from much further.</summary>
    public static Fixture[] Tussocks(int foot, int tip) => Growth.Kept((nameof(Tussocks), foot, tip), () =>
        [Clump(new(24, 2.7f, 0.7f, 0.14f), Color.Hex(foot), Color.Hex(tip), 240)]);

    public static Fixture[] Reeds(int foot, int tip, int head) => Growth.Kept((nameof(Reeds), foot, tip, head), () =>
        [Clump(new(20, 6.5f, 2.4f, 0.15f) { Lean = 0.16f, Head = (Color.Hex(head), new(0.17f, 0.75f)) }, Color.Hex(foot), Color.Hex(tip), 420)]);

    /// <summary>One clump for each colour of petals.</summary>
    public static Fixture[] Flowers(params int[] petals) => Growth.Kept((nameof(Flowers), Growth.Seeds(petals)), () => Growth.Each(petals,
        (petal, _) => Clump(new(8, 1.7f, 1.9f, 0.05f) { Lean = 0.2f, Head = (Color.Hex(petal), new(0.2f, 0.16f)) }, Stalk, Stalk, 130)));

    /// <summary>Tall spikes of blossom, like lupins and fireweed.</summary>
    public static Fixture[] Spires(params int[] petals) => Growth.Kept((nameof(Spires), Growth.Seeds(petals)), () => Growth.Each(petals,
        (petal, _) => Clump(new(9, 2.7f, 1.6f, 0.1f) { Lean = 0.14f, Head = (Color.Hex(petal), new(0.16f, 0.62f)) }, Stalk, Stalk, 190)));

    public static Fixture[] Ferns(params int[] colors) =>
        Growth.Kept((nameof(Ferns), Growth.Seeds(colors)), () => Growth.Each(colors, (color, _) => Fern(Color.Hex(color))));

    /// <summary>Leaves that lie flat, on the ground or on water.</summary>
    public static Fixture[] Litter(float size, params int[] colors) =>
        Growth.Kept((nameof(Litter), size, Growth.Seeds(colors)), () => Strew(size, colors));

    static Fixture[] Strew(float size, int[] colors)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(colors[0]));
        for (var leaf = 0; leaf < 9; leaf++)
        {
            using (mesh.At(dice.InBall().Plan.AtHeight(0) * size * 8 + Vector3.Up * dice.Between(0.1f, 0.2f),
                Rotations.FromHeading(dice.Between(0, 360)), size * dice.Between(0.7f, 1.2f)))
                mesh.Face(Color.Hex(dice.Pick(colors)), new(0, 0, -1), new(-0.7f, 0, 0), new(0, 0.2f, 1), new(0.7f, 0, 0));
        }

        return [new(new Detail(mesh.Faceted(), 150 * size)) { Stature = Stature.Slight }];
    }

    static Fixture Fern(Color color)
    {
        var mesh = new MeshBuilder();
        for (var frond = 0; frond < 8; frond++)
        {
            using var turned = mesh.At(Vector3.Zero, Rotations.FromAngles(-frond * 4, frond * Growth.GoldenAngle, 0));
            var (left, right) = (mesh.Add(new(-0.42f, 1.35f, 1.2f), color), mesh.Add(new(0.42f, 1.35f, 1.2f), color));
            mesh.Triangle(mesh.Add(Vector3.Zero, color.Shaded(0.55f)), left, right);
            mesh.Triangle(left, mesh.Add(new Corner(new(0, 1.2f, 3), color.Shaded(1.2f), Sway: 0.6f)), right);
        }

        return new(new Detail(mesh.Smooth(Vector3.Up), 150)) { Material = Blades, Stature = Stature.Slight };
    }

    // Further off there are fewer and broader blades, which cover as much.
    static Fixture Clump(Habit habit, Color foot, Color tip, float reach) => new(
        new(Sprout(habit, foot, tip), reach * 0.3f),
        new(Sprout(habit with { Count = habit.Count / 4, Width = habit.Width * 2.4f }, foot, tip), reach * 0.6f),
        new(Sprout(habit with { Count = habit.Count / 7, Width = habit.Width * 4.2f }, foot, tip), reach))
    { Material = Blades, Stature = Stature.Slight };

    static Mesh Sprout(Habit habit, Color foot, Color tip)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(7));
        for (var blade = 0; blade < habit.Count; blade++)
        {
            var outward = Growth.Outward(blade * Growth.GoldenAngle);
            var root = outward * habit.Radius * MathF.Sqrt(dice.Between(0.05f, 1)) + Vector3.Down * 0.2f;
            var top = root + (Vector3.Up + (outward * 0.6f + dice.InBall()) * habit.Lean) * habit.Height * dice.Between(0.55f, 1.1f);
            var aside = Growth.Outward(dice.Between(0, 360));
            mesh.Triangle(mesh.Add(root - aside * habit.Width, foot), Loose(top, tip), mesh.Add(root + aside * habit.Width, foot));
            if (habit.Head is var (color, size) && (blade % 3 == 0 || habit.Count < 10))
            {
                var (across, up) = (aside * size.X, Vector3.Up * size.Y + Vector3.Cross(aside, Vector3.Up) * size.X * 0.7f);
                mesh.Quad(Loose(top - up, color.Shaded(0.85f)), Loose(top - across - up / 4, color), Loose(top + up, color.Shaded(1.15f)),
                    Loose(top + across - up / 4, color));
            }
        }

        return mesh.Smooth(Vector3.Up);

        int Loose(Vector3 point, Color color) => mesh.Add(new Corner(point, color, Sway: 0.4f + habit.Height / 8));
    }

    /// <summary>How a clump grows: so many blades, so high, within a radius, each so wide to either side.</summary>
    sealed record Habit(int Count, float Height, float Radius, float Width)
    {
        public float Lean { get; init; } = 0.42f;
        public (Color Color, Vector2 Size)? Head { get; init; }
    }
}
