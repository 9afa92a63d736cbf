/*
 * Builds a skiff, a sailing boat and a jetty out of simple solids. Each public method hands
 * Growth.Kept a key and a builder, and the key has to name every argument that changes the mesh.
 * Both boats start from Hull, which lofts a skin over seven ribs, and end in Afloat, which sets
 * their material before the blocking shapes are added.
 */
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Props;

/// <summary>What lies at the water's edge, with its waterline at its origin and its length along z.</summary>
public static class Boats
{
    public static Fixture Skiff(int paint) => Growth.Kept((nameof(Skiff), paint), () => BuildSkiff(paint));

    static Fixture BuildSkiff(int paint) => Hull(new(2.3f, 1.5f, 8.5f), Color.Hex(paint))
        .Block(new(0, 1.1f, 2.2f), new(3.9f, 0.2f, 1), Carpentry.Timber.Shaded(1.3f))
        .Block(new(0, 1.1f, -2.2f), new(3.9f, 0.2f, 1), Carpentry.Timber.Shaded(1.3f))
        .Afloat().Blocking(Vector3.Zero, new Vector3(4, 3, 14));

    /// <summary>A trading boat under its slanting sail.</summary>
    public static Fixture Dhow() => Growth.Kept(nameof(Dhow), () => BuildDhow());

    static Fixture BuildDhow()
    {
        // The belly lies near the middle of the other three corners but at x = 3, so the three
        // faces that meet there make a sail filled to one side.
        var (peak, tack, clew, belly) = (new Vector3(0, 39, -11), new Vector3(0, 8, 19), new Vector3(1, 7, -13), new Vector3(3, 17, -2));
        var sail = Color.Hex(0xFBF1DC);
        return Hull(new(4.6f, 3.6f, 19), Color.Hex(0x8A5530))
            .Beam(Vector3.Zero, new(0, 26, 3), 0.45f)
            .Beam(tack, peak, 0.3f)
            .Face(sail, belly, peak, tack).Face(sail, belly, tack, clew).Face(sail, belly, clew, peak)
            .Afloat().Blocking(Vector3.Zero, new Vector3(8, 7, 30));
    }

    /// <summary>Planks on piles, 30 long, low enough to step onto from the shore.</summary>
    public static Fixture Jetty() => Growth.Kept(nameof(Jetty), () => BuildJetty());

    static Fixture BuildJetty()
    {
        var mesh = new MeshBuilder();
        for (var plank = 0; plank < 20; plank++)
        {
            mesh.Block(new(0, 1.1f, plank * 1.5f), new(5.4f + Noise.Hash(plank, 0, 0), 0.3f, 1.35f),
                Carpentry.OldTimber.Shaded(1.15f + Noise.Hash(plank, 1, 0) * 0.25f));
            // Planks 1, 7, 13 and 19 get a pair of piles, which puts the last pair at the far end,
            // z = 28.5.
            if (plank % 6 == 1)
                mesh.Post(-2.7f, plank * 1.5f, 2.8f, 0.4f).Post(2.7f, plank * 1.5f, 2.8f, 0.4f);
        }

        // The box is centred at -0.75 and 4 high, so its top is at 1.25, level with the top of the
        // planks.
        return mesh.Standing().Blocking(new(0, -0.75f, 14.3f), new Vector3(5.6f, 4, 30));
    }

    static Fixture Afloat(this MeshBuilder mesh) =>
        mesh.Standing() with { Material = new() { IsTwoSided = true, Softness = 0.9f } };

    /// <param name="size">Half its beam, its freeboard and half its length.</param>
    static MeshBuilder Hull(Vector3 size, Color paint) => new MeshBuilder().Loft(
        Enumerable.Range(-3, 7).Select(rib =>
        {
            var along = rib / 3f;
            // From the middle rib to the end the beam goes 1, 0.96, 0.70, 0 and the sheer 1, 1.07,
            // 1.27, 1.6. The hull thus closes to an edge at bow and stern, and rises there.
            var (beam, sheer) = (1 - along * along * MathF.Abs(along), 1 + along * along * 0.6f);
            return new Corner[]
            {
                At(beam, sheer, 1, paint), At(beam * 0.85f, 0.25f, 0.95f, Carpentry.Timber),
                At(-beam * 0.85f, 0.25f, 0.95f, Carpentry.Timber), At(-beam, sheer, 1, paint),
                At(-beam * 0.8f, -0.4f, 0.85f, paint), At(beam * 0.8f, -0.4f, 0.85f, paint),
            };

            Corner At(float x, float y, float z, Color color) => new(new Vector3(x, y, z * along) * size, color);
        }), closed: false);
}
