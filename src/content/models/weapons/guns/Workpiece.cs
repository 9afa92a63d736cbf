namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A gun while it is being built. What goes into <see cref="Moving"/> follows its action.</summary>
sealed class Workpiece
{
    public MeshBuilder Wood { get; } = new() { Skin = new(Bones.Gun) };
    public MeshBuilder Steel { get; } = new() { Skin = new(Bones.Gun) };

    public void Moving(Action build)
    {
        Wood.Skin = Steel.Skin = new(Bones.Action);
        build();
        Wood.Skin = Steel.Skin = new(Bones.Gun);
    }

    public (Mesh Wood, Mesh Steel) Finish() => (Wood.Paint(Grained).Faceted(), Steel.Paint(Burnished).Faceted());

    // Each long facet is a little lighter or darker than its neighbours, which reads as the run of the grain.
    static Color Grained(Vector3 centre, Vector3 normal, Color color) =>
        color.Shaded(1 + 0.06f * MathF.Sin(11 * normal.Y) + 0.08f * normal.Y);

    // Polished steel mirrors a bright horizon along its shoulders, whichever way the sun stands.
    static Color Burnished(Vector3 centre, Vector3 normal, Color color) =>
        color.Shaded(0.9f + 0.45f * Ease.Hump(0.3f, 1.1f, normal.Y));
}
