namespace Stillhunt.Content.Models.Birds;

/// <summary>A cut through the standing bird: where it leaves the back and the belly, and half its width.</summary>
public readonly record struct Section(float BackZ, float BackY, float BellyZ, float BellyY, float HalfWidth);

/// <param name="Reach">From the shoulder to the tip.</param>
/// <param name="Roundness">0 for a pointed wing, 1 for a blunt one with fingers.</param>
/// <param name="Beats">In a second.</param>
/// <param name="Gliding">The share of level flight that is spent on set wings.</param>
public sealed record Wing(float Reach, float Chord, float Roundness, float Beats, float Gliding = 0);

/// <param name="Taper">How much shorter the outer feathers are than the middle ones, from 0 to 1.</param>
/// <param name="Lift">Degrees above the level at which the standing bird carries it.</param>
public sealed record Tail(float Length, float Taper, float Lift);

/// <summary>A bird's build, without its colours.</summary>
public sealed record Shape
{
    // The sections by number. Places between them are fractions.
    public const float Rump = 1, Middle = 3, Breast = 4, NeckBase = 5, Neck = 6, Nape = 8, BillBase = 11, BillTip = 13;

    /// <summary>From the root of the tail to the tip of the bill.</summary>
    public required Section[] Sections { get; init; }

    /// <summary>Degrees by which the standing bird's body points above the level.</summary>
    public required float Stance { get; init; }

    public required Wing Wing { get; init; }
    public required Tail Tail { get; init; }

    /// <summary>The length of the middle toe.</summary>
    public required float Foot { get; init; }

    public bool IsWebbed { get; init; }

    /// <summary>A point of the right half of the skin.</summary>
    /// <param name="along">A section's number, or a place between two.</param>
    /// <param name="down">0 on the back and 1 on the belly.</param>
    /// <param name="swell">Above 1 for a point that stands off the skin.</param>
    public Vector3 Skin(float along, float down, float swell = 1)
    {
        var (back, belly) = (Curve(along, Back), Curve(along, Belly));
        var (sin, cos) = float.SinCosPi(down);
        var outward = ((back - belly) / 2 * cos) with { X = back.X * sin };
        return ((back + belly) / 2) with { X = 0 } + outward * swell;

        static Vector3 Back(Section section) => new(section.HalfWidth, section.BackY, section.BackZ);
        static Vector3 Belly(Section section) => new(section.HalfWidth, section.BellyY, section.BellyZ);
    }

    public Vector3 Core(float along) => Skin(along, 0, swell: 0);

    Vector3 Curve(float along, Func<Section, Vector3> point)
    {
        var near = (int)MathF.Floor(along);
        var t = along - near;
        var (a, b, c, d) = (At(near - 1), At(near), At(near + 1), At(near + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int section) => point(Sections[Math.Clamp(section, 0, Sections.Length - 1)]);
    }
}
