using System.Runtime.CompilerServices;

namespace Stillhunt.Desktop.World;

/// <summary>What one camera can see in one frame.</summary>
readonly struct Sight
{
    const float UnzoomedFieldOfView = 60;

    // Detail follows the zoom only part of the way. In full, binoculars would see a whole forest at its finest.
    const float ZoomDetail = 0.7f;

    readonly InlineArray4<Plane> sides;
    readonly float nearness;
    readonly float orthographicDistance;

    public Sight(Camera camera, Vector2 pictureSize, bool foreground = false)
    {
        var (eye, rotation, _) = camera.Owner.World;
        var aspect = pictureSize.X / pictureSize.Y;
        var fieldOfView = float.DegreesToRadians(foreground ? camera.ForegroundFieldOfView : camera.FieldOfView);
        var (near, far) = foreground ? (0.02f, 50) : (camera.Near, camera.Far);
        var projection = camera.OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, near, far);

        // This is where the game's space meets OpenGL's: a left-handed projection, with depth from -1 instead of 0.
        // Everything is drawn relative to the eye, which keeps what is close steady far from the origin.
        var m = ToClip = Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection
            * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        // Each side keeps what lies within the opening's share of the picture: -share w <= x <= share w, and so for y.
        var (x, y, w) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M14, m.M24, m.M34, m.M44));
        var (across, up) = (camera.Opening.X * w, camera.Opening.Y * w);
        sides[0] = Plane.Normalize(new(across + x));
        sides[1] = Plane.Normalize(new(across - x));
        sides[2] = Plane.Normalize(new(up + y));
        sides[3] = Plane.Normalize(new(up - y));

        (Eye, Rotation) = (eye, rotation);
        Spread = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2);
        nearness = MathF.Pow(Spread.Y / MathF.Tan(float.DegreesToRadians(UnzoomedFieldOfView) / 2), ZoomDetail);
        orthographicDistance = camera.OrthographicSize * 2 ?? 0;
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>From a point relative to the eye.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 Spread { get; }

    public bool HasPerspective => orthographicDistance == 0;

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre - Eye) < -radius)
                return false;
        }

        return true;
    }

    /// <summary>How far away a sphere's near side seems, for choosing its level of detail.</summary>
    public float SeemingDistance(Vector3 centre, float radius = 0) =>
        HasPerspective ? (centre.DistanceTo(Eye) - radius) * nearness : orthographicDistance;
}
