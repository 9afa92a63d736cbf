/*
 * Builds a standing snag, a fallen log and a stump out of tubes and rods with fixed measures,
 * without dice. The snag is made once, with the type's other static values, while Fallen keeps one
 * pair of fixtures for each covering colour. Billet gives log and stump their pale sawn ends,
 * which Covered then knows by their colour and leaves bare.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>Trees that have died: standing, fallen and cut.</summary>
public static class DeadWood
{
    /// <summary>The places on top of a snag's level branch where a bird can sit.</summary>
    public static IReadOnlyList<Vector3> Perches { get; } = [new(0, 15.17f, 3.8f), new(0, 15.3f, 6), new(0.38f, 15.48f, 8.2f)];

    /// <summary>
    /// Static values are set from top to bottom. Snag's builder reads this colour and Perches, so
    /// both must stay above Snag.
    /// </summary>
    static readonly Color Weathered = Color.Hex(0x94877A);
    static readonly Color Bark = Color.Hex(0x86684E);
    static readonly Color Heart = Color.Hex(0xD2B07C);

    /// <summary>A bare tree that is low enough for birds to fly over.</summary>
    public static Fixture Snag { get; } = new Fixture(new(BuildSnag(6), 170), new(BuildSnag(3))).Blocking(0.9f, 14);

    /// <param name="top">What has settled on the wood: moss or snow.</param>
    public static Fixture[] Fallen(int top) => Growth.Kept((nameof(Fallen), top), () =>
    [
        new Fixture(new Detail(Covered(Log(), top), 330)).Blocking(new(0, 0.5f, 0), new Vector3(1.8f, 2, 16)),
        new Fixture(new Detail(Covered(Stump(), top), 260)).Blocking(1.3f, 2.4f),
    ]);

    /// <summary>A sawn length of trunk, with pale ends.</summary>
    public static MeshBuilder Billet(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color? bark = null)
    {
        var along = (to - from).Unit;
        // Painted in a builder of its own, so that the mesh it joins keeps its colours. A normal
        // within about 26 degrees of the axis marks an end.
        return mesh.Add(new MeshBuilder().Rod(from, to, radius, 6, bark ?? Bark)
            .Paint((_, normal, color) => MathF.Abs(Vector3.Dot(normal, along)) > 0.9f ? Heart : color));
    }

    /// <summary>
    /// The level branch passes 0.3 below the second perch and is 0.3 thick there, so its top is at
    /// the perch's height, 15.3. Move the two together.
    /// </summary>
    static Mesh BuildSnag(int sides) => new MeshBuilder()
        .Tube([(Vector3.Down * Growth.Root, 1.8f), (new(0, 2, 0), 1), (new(0.4f, 11, 0), 0.8f), (new(-0.6f, 17, -1), 0.5f), (new(0.3f, 23, -2), 0)], sides, Weathered, false)
        .Tube([(new(0.4f, 11, 0), 0.55f), (new(0, 14.8f, 3.5f), 0.38f), (Perches[1] + Vector3.Down * 0.3f, 0.3f), (new(0.6f, 15.6f, 9.5f), 0)], sides, Weathered, false)
        .Tube([(new(0.2f, 8, 0), 0.5f), (new(4, 11.5f, -2), 0.32f), (new(5, 17, -3.5f), 0)], sides, Weathered, false)
        .Tube([(new(0, 13, -0.3f), 0.42f), (new(-4, 16, -1), 0.25f), (new(-5.5f, 20, 0.5f), 0)], sides, Weathered, false)
        .Tube([(new(4, 11.5f, -2), 0.25f), (new(7.5f, 13, -1), 0)], 3, Weathered, false)
        .Mottle(0.08f)
        .Faceted();

    static MeshBuilder Log() => new MeshBuilder()
        .Billet(new(0, 0.6f, -8), new(0, 0.4f, 8), 1.15f)
        .Tube([(new(0, 1, 2), 0.45f), (new(1.8f, 3.6f, 3.5f), 0.15f)], 4, Bark)
        .Tube([(new(0, 1, -3), 0.4f), (new(-2, 2.6f, -2), 0.15f)], 4, Bark);

    static MeshBuilder Stump() => new MeshBuilder()
        .Billet(Vector3.Down, new(0.15f, 2.4f, 0), 1.3f)
        .Tube([(Vector3.Down, 2.6f), (Vector3.Up * 1.3f, 1)], 5, Bark, closed: false);

    /// <summary>
    /// Covers slopes of up to about 53 degrees. Paint comes before Mottle because Heart is matched
    /// exactly, and a mottled end would no longer equal it.
    /// </summary>
    static Mesh Covered(MeshBuilder wood, int top) => wood
        .Paint((_, normal, color) => normal.Y > 0.6f && color != Heart ? Color.Hex(top) : color)
        .Mottle(0.07f)
        .Faceted();
}
