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

    /// <summary>A ridge tent, open toward +z.</summary>
    public static Fixture Tent(int canvas) => Growth.Kept((nameof(Tent), canvas), () => BuildTent(canvas));

    static Fixture BuildTent(int canvas)
    {
        var cloth = Color.Hex(canvas);
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * 0.5f, new(9.4f, 3.4f, 11), cloth.Shaded(0.9f))
            .Gable(Vector3.Up * 2.2f, new(9.4f, 5.4f, 11), cloth.Shaded(0.9f))
            .Roof(Vector3.Up * 1.7f, new(10.6f, 6.1f, 12.4f), 0.12f, cloth, boards: 4)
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

        return mesh.Standing().Blocking(Vector3.Up * 2.5f, new Vector3(8.6f, 5, 11));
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
