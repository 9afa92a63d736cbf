namespace Stillhunt.Platform.Physics;

/// <summary>How something stands to a surface.</summary>
/// <param name="Width">Negative when it is sunk in.</param>
/// <param name="Normal">Out of the surface.</param>
/// <param name="Point">The thing's nearest, or deepest, point.</param>
readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    public static Gap Endless => new(float.PositiveInfinity, Vector3.Up, default);

    public Vector3 SurfacePoint => Point - Normal * Width;

    /// <summary>The same gap as seen from its other side.</summary>
    public Gap Reversed => new(Width, -Normal, SurfacePoint);

    /// <summary>The gap of a ball round the point.</summary>
    public Gap Padded(float radius) => new(Width - radius, Normal, Point - Normal * radius);
}
