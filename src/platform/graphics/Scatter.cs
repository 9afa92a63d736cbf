using System.Runtime.InteropServices;

namespace Stillhunt.Platform.Graphics;

/// <summary>
/// Draws many fixed copies of one mesh: trees, rocks, grass. Their places are the world's, wherever the object is.
/// Toward the end of the last level's reach a copy shrinks away, so none pops in.
/// </summary>
public sealed class Scatter : View
{
    const float PatchSize = 64;

    readonly Detail[] levels;
    readonly Patch[] patches;

    public Scatter(Detail[] levels, Material material, IEnumerable<Copy> copies)
    {
        this.levels = levels;
        Material = material;
        var shape = levels[0].Mesh.Bounds;
        Middle = shape.Centre.Y;
        Radius = shape.Radius + shape.Centre.Plan.Length();
        patches =
        [
            .. copies
                .GroupBy(copy => Vector2.Round(copy.Position.Plan / PatchSize))
                .Select(group => new Patch([.. group], Bounds.Around(group.SelectMany(Extremes)))),
        ];
    }

    public ReadOnlySpan<Detail> Levels => levels;
    public Material Material { get; }
    public ReadOnlySpan<Patch> Patches => patches;

    float Middle { get; }
    float Radius { get; }

    /// <summary>A sphere that holds the copy.</summary>
    public (Vector3 Centre, float Radius) SphereOf(in Copy copy) =>
        (copy.Position + Vector3.Up * (Middle * copy.Height), Radius * MathF.Max(copy.Width, copy.Height));

    Vector3[] Extremes(Copy copy)
    {
        var (centre, radius) = SphereOf(copy);
        return [centre - new Vector3(radius), centre + new Vector3(radius)];
    }

    /// <summary>One copy, laid out as the renderer reads it. Width and height are scales.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Copy(Vector3 Position, Vector2 Facing, float Width, float Height, Color Tint)
    {
        public Copy(Vector3 position, float heading, float scale, Color? tint = null)
            : this(position, Rotations.FromHeading(heading).Forward.Plan, scale, scale, tint ?? Color.White) { }
    }

    /// <summary>Neighbouring copies, which are mostly in or out of sight together.</summary>
    public sealed record Patch(Copy[] Copies, Bounds Bounds);
}
