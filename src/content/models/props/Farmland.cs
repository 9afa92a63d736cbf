/*
 * Holds a fence, a haystack and a well, each built once when the class is initialized. Parts are
 * chained onto a MeshBuilder, Standing turns the mesh into a Fixture, and Blocking then adds the
 * solid shapes, so that order is fixed.
 */
namespace Stillhunt.Content.Models.Props;

/// <summary>What stands about in fields.</summary>
public static class Farmland
{
    /// <summary>
    /// Lengths laid end to end at this spacing join up: the second post stands 0.3 short of the
    /// end, beside the first post of the next length.
    /// </summary>
    public const float FenceLength = 11;

    /// <summary>
    /// Must stay above Haystack, whose initializer reads it; static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Color Hay = Color.Hex(0xD8B662);

    /// <summary>One length of rail fence, along z.</summary>
    public static Fixture Fence { get; } = new MeshBuilder()
        .Post(0, -FenceLength / 2, 4.4f, 0.38f, Carpentry.OldTimber)
        .Post(0, FenceLength / 2 - 0.3f, 4.1f, 0.34f, Carpentry.OldTimber)
        .Beam(new(0.3f, 3.5f, -FenceLength / 2), new(0.3f, 3.2f, FenceLength / 2), 0.24f, Carpentry.OldTimber)
        .Beam(new(0.3f, 1.7f, -FenceLength / 2), new(0.3f, 1.9f, FenceLength / 2), 0.24f, Carpentry.OldTimber)
        .Standing(500).Blocking(Vector3.Up * 1.6f, new Vector3(0.5f, 3.6f, FenceLength));

    /// <summary>
    /// Paint comes before the pole is added, so only the hay is shaded, from 0.78 at the ground to
    /// 1.03 at a height of 10.
    /// </summary>
    public static Fixture Haystack { get; } = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(4.2f, -1), new(5.2f, 2.2f), new(4.7f, 5.5f), new(2.8f, 9), new(0.3f, 11.2f)], 9, Hay)
        .Paint((centre, _, color) => color.Shaded(0.78f + centre.Y / 40))
        .Post(0, 0, 14, 0.2f)
        .Standing().Blocking(4.7f, 10);

    /// <summary>A well whose bucket hangs from a long, weighted pole.</summary>
    public static Fixture SweepWell { get; } = new MeshBuilder()
        .Post(0, 0, 19, 0.65f, Carpentry.OldTimber)
        .Tube([(new(0, 7, -12), 0.6f), (new(0, 31, 13), 0.22f)], 5, Carpentry.OldTimber)
        .Lump(new(0, 7.4f, -11.5f), new(1.4f), Grain.Twenty, Color.Hex(0x77726A), seed: 1)
        .Beam(new(0, 31, 13), new(0, 7, 13), 0.13f)
        .Lathe(new(0, 5.6f, 13), [new(0.55f, 0), new(0.75f, 1.4f)], 6, Carpentry.Timber)
        .Block(new(0, 0.8f, 13), new(4.6f, 4.6f, 4.6f), Carpentry.Timber)
        .Block(new(0, 3.1f, 13), new(3.7f, 0.1f, 3.7f), Carpentry.Gloom)
        .Block(new(7, 0.5f, 13), new(9, 2, 1.8f), Carpentry.OldTimber)
        .Standing().Blocking(0.7f, 19).Blocking(new(0, 1, 13), new Vector3(4.6f, 4.2f, 4.6f));
}
