using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Props;

/// <summary>What a hunter has round him where he sleeps.</summary>
public static class Campsite
{
    const float SeenWithin = 420;

    public static Fixture Hearth { get; } = BuildHearth();

    public static Fixture Seat { get; } = new MeshBuilder().Billet(new(-3.2f, 0.7f, 0), new(3.2f, 0.7f, 0), 0.9f)
        .Standing(SeenWithin).Blocking(new(0, 0.7f, 0), new Vector3(6.4f, 1.6f, 1.6f));

    public static Fixture Woodpile { get; } = BuildWoodpile();

    public static Fixture Crates { get; } = new MeshBuilder()
        .Crate(new(0, 1.2f, 0), new(3.6f, 2.4f, 2.5f), Carpentry.Timber.Shaded(1.2f))
        .Crate(new(0.3f, 3.05f, 0), new(2.3f, 1.3f, 1.6f), Color.Hex(0x5B6B45))
        .Lathe(new(3.4f, 0, 0.4f), [new(1, 0), new(1.25f, 1.1f), new(1.25f, 2), new(1, 3.1f)], 8, Carpentry.Timber)
        .Standing(SeenWithin).Blocking(new(1.4f, 1.5f, 0), new Vector3(6.4f, 3, 2.5f));

    const float LeanToScale = 1.4f;

    static readonly Color Snow = Color.Hex(0xE8ECF4);

    /// <summary>A ridge tent, open toward +z.</summary>
    /// <param name="snowy">With snow lying on the upper part of its roof.</param>
    public static Fixture Tent(int canvas, bool snowy = false) =>
        Growth.Kept((nameof(Tent), canvas, snowy), () => BuildTent(canvas, snowy));

    /// <summary>A low tent of woven hair on poles, open toward +z, with a rug before it.</summary>
    public static Fixture HairTent(int rug) => Growth.Kept((nameof(HairTent), rug), () => BuildHairTent(rug));

    /// <summary>A shelter of logs with one sloping roof, open toward +z.</summary>
    public static Fixture LeanTo { get; } = BuildLeanTo();

    static Fixture BuildTent(int canvas, bool snowy)
    {
        var (cloth, eaves, roof) = (Color.Hex(canvas), 1.7f, new Vector3(10.6f, 6.1f, 12.4f));
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * 0.5f, new(9.4f, 3.4f, 11), cloth.Shaded(0.9f))
            .Gable(Vector3.Up * 2.2f, new(9.4f, 5.4f, 11), cloth.Shaded(0.9f))
            .Roof(Vector3.Up * eaves, roof, 0.12f, cloth, boards: 4)
            .Face(Carpentry.Gloom, new(0, 6.8f, 5.55f), new(-2.1f, 0, 5.55f), new(2.1f, 0, 5.55f))
            .Face(cloth.Shaded(1.12f), new(0, 6.8f, 5.6f), new(2.1f, 0, 5.6f), new(3.1f, 1.9f, 6.1f))
            .Face(cloth.Shaded(1.12f), new(0, 6.8f, 5.6f), new(-3.1f, 1.9f, 6.1f), new(-2.1f, 0, 5.6f));
        foreach (var end in (int[])[-1, 1])
        {
            mesh.Post(0, end * 6.2f, 8.6f, 0.15f);
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Rod(new(0, 8.1f, end * 6.2f), new(side * 4.5f, 0, end * 10.5f), 0.04f, 3, Color.Hex(0xE3D7B8))
                    .Post(side * 4.5f, end * 10.5f, 0.6f, 0.12f);
            }
        }

        // Snow lies on the upper half of the roof, in four drifts whose lower edges have slipped unevenly.
        for (var drift = 0; snowy && drift < 4; drift++)
        {
            var share = 0.36f + 0.14f * Noise.Hash(drift, 0, canvas);
            var (along, length) = ((drift - 1.5f) * roof.Z / 4, roof.Z / 4 + 0.1f);
            mesh.Roof(new(0, eaves + roof.Y * (1 - share) + 0.16f, along), new(roof.X * share, roof.Y * share, length), 0.18f, Snow, boards: 1);
        }

        // Long enough to keep him off the poles and the guy lines where they pass the height of his eye.
        return mesh.Standing().Blocking(Vector3.Up * 2.5f, new Vector3(8.6f, 5, 14.4f));
    }

    static Fixture BuildHairTent(int rug)
    {
        var (mesh, weave, dark) = (new MeshBuilder(), Color.Hex(0x4A3D33), Color.Hex(0x2E2620));
        // The roof sags between its poles: high along the middle, low at the sides and the back.
        foreach (var side in (int[])[-1, 1])
        {
            for (var strip = 0; strip < 3; strip++)
            {
                var (inner, outer) = (strip / 3f, (strip + 1) / 3f);
                var cloth = strip == 1 ? Color.Hex(0xB59B74) : weave.Shaded(1 + strip * 0.08f);
                mesh.Sheet(cloth, dark, side,
                    Roof(side * inner * 7, 4), Roof(side * outer * 7, 4), Roof(side * outer * 7, -4), Roof(side * inner * 7, -4));
            }

            // The back and the sides come down to the ground; the front stays open.
            mesh.Sheet(weave.Shaded(0.85f), dark, side, Roof(side * 7, -4), new(side * 7.6f, 0, -4.6f), new(side * 7.6f, 0, 1.5f), Roof(side * 7, 1.5f));
            for (var pole = 0; pole < 3; pole++)
            {
                var x = side * pole * 3.5f;
                mesh.Post(x, 4, Roof(x, 4).Y, 0.12f)
                    .Rod(Roof(x, 4), new(x * 1.15f, 0, 7.5f), 0.035f, 3, Color.Hex(0xCFC2A4));
            }
        }

        mesh.Sheet(weave.Shaded(0.8f), dark, 1, Roof(-7, -4), Roof(0, -4), Roof(7, -4), new(7.6f, 0, -4.6f), new(-7.6f, 0, -4.6f));
        var carpet = Color.Hex(rug);
        mesh.Block(new(0, 0.05f, 5.6f), new(6, 0.1f, 3.6f), carpet)
            .Block(new(0, 0.06f, 5.6f), new(4.6f, 0.1f, 0.5f), Color.Hex(0xE0B45A))
            .Block(new(0, 0.06f, 5.6f), new(0.5f, 0.1f, 2.6f), Color.Hex(0xE0B45A));
        Vector2[] cushions = [new(-2.2f, 4.4f), new(2.3f, 4.6f), new(-1.8f, 1.6f)];
        foreach (var (number, cushion) in cushions.Index())
            mesh.Lump(cushion.AtHeight(0.35f), new(0.75f, 0.3f, 0.5f), Grain.Twenty, carpet.Shaded(0.8f), number);
        return mesh.Standing().Blocking(Vector3.Up * 1.6f, new Vector3(14, 3.2f, 8.4f));

        // The roof's underside, which is what the poles hold up.
        static Vector3 Roof(float x, float z) => new(x, 3.9f - MathF.Abs(x) * 0.1f + z * 0.1f + MathF.Cos(x * 0.9f) * 0.12f, z);
    }

    static Fixture BuildLeanTo()
    {
        var (mesh, logs) = (new MeshBuilder(), Carpentry.OldTimber.Shaded(1.1f));
        using (mesh.At(Vector3.Zero, scale: LeanToScale))
        {
            mesh.Block(new(0, 0.45f, 0.2f), new(7.4f, 0.3f, 4.8f), Carpentry.Timber.Shaded(1.15f));
            for (var course = 0; course < 5; course++)
            {
                var y = 0.3f + course * 0.5f;
                mesh.Billet(new(-4, y, -2.5f), new(4, y, -2.5f), 0.27f, logs.Shaded(1 + Noise.Hash(course, 0, 3) * 0.12f));
                foreach (var side in (int[])[-1, 1])
                {
                    var front = float.Lerp(2.6f, -1.2f, course / 4f);
                    mesh.Billet(new(side * 3.8f, y, -2.7f), new(side * 3.8f, y, front), 0.25f,
                        logs.Shaded(0.95f + Noise.Hash(course, side, 3) * 0.12f));
                }
            }

            // One slope of boards, high over the open front and low at the back.
            var pitch = float.RadiansToDegrees(MathF.Atan2(2.2f, 6));
            using (mesh.At(new(0, 3.5f, 0), Rotations.FromAngles(-pitch, 0, 0)))
            {
                for (var board = 0; board < 8; board++)
                    mesh.Block(new(board - 3.5f, 0, 0), new(1.02f, 0.16f, 6.6f), Carpentry.Timber.Shaded(0.92f + board % 2 * 0.1f));
            }

            foreach (var side in (int[])[-1, 1])
                mesh.Post(side * 3.8f, 2.7f, 4.5f, 0.22f, logs);
        }

        // Out to the front edge of the roof, which hangs at the height of his eye.
        return mesh.Standing(SeenWithin).Blocking(new Vector3(0, 2.5f, 0.25f) * LeanToScale, new Vector3(8.2f, 5, 6.1f) * LeanToScale);
    }

    /// <summary>A sheet of cloth seen from both sides. The points run clockwise from the front when side is 1.</summary>
    static MeshBuilder Sheet(this MeshBuilder mesh, Color front, Color back, int side, params Vector3[] points)
    {
        if (side < 0)
            Array.Reverse(points);
        mesh.Face(front, points);
        Array.Reverse(points);
        return mesh.Face(back, points);
    }

    static MeshBuilder Crate(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color) => mesh
        .Block(centre, size, color)
        .Block(centre + Vector3.Right * size.X * 0.36f, size with { X = 0.2f } + new Vector3(0.12f), color.Shaded(0.7f))
        .Block(centre - Vector3.Right * size.X * 0.36f, size with { X = 0.2f } + new Vector3(0.12f), color.Shaded(0.7f));

    static Fixture BuildHearth()
    {
        var mesh = new MeshBuilder().Lathe(Vector3.Zero, [new(1.9f, -0.2f), new(1.5f, 0.15f)], 8, Carpentry.Gloom);
        for (var stone = 0; stone < 9; stone++)
            mesh.Lump(Growth.Outward(stone * 40) * 2 + Vector3.Up * 0.2f, new(0.62f, 0.45f, 0.62f), Grain.Twenty, Color.Hex(0x8C8983), stone, 0.25f);
        for (var leg = 0; leg < 3; leg++)
        {
            mesh.Beam(Growth.Outward(leg * 120) * 2.7f, Growth.Outward(leg * 120) * -0.3f + Vector3.Up * 5.4f, 0.1f)
                .Billet(Growth.Outward(leg * 120 + 60) * 1.3f + Vector3.Up * 0.2f, Vector3.Up * 0.9f, 0.24f);
        }

        return mesh.Rod(Vector3.Up * 3.2f, Vector3.Up * 4.9f, 0.03f, 3, Carpentry.Gloom)
            .Lathe(Vector3.Up * 2.3f, [new(0.4f, 0), new(0.68f, 0.3f), new(0.56f, 0.9f)], 8, Color.Hex(0x3B3D42))
            .Standing(SeenWithin).Blocking(1.8f, 3);
    }

    static Fixture BuildWoodpile()
    {
        var mesh = new MeshBuilder();
        for (var row = 0; row < 3; row++)
        {
            for (var log = 0; log < 5 - row; log++)
            {
                var middle = new Vector3(log * 1.1f + row * 0.55f - 2.2f, 0.45f + row * 0.95f, Noise.Hash(row, log, 0) * 0.6f);
                mesh.Billet(middle - Vector3.Forward * 2, middle + Vector3.Forward * 2, 0.58f);
            }
        }

        return mesh.Standing(SeenWithin).Blocking(Vector3.Up * 1.2f, new Vector3(4.6f, 2.4f, 4));
    }
}
