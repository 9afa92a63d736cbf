namespace Stillhunt.Platform.Maths;

/// <summary>Where something stands, how it is turned and how large it is.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Placement(Vector3 position, Quaternion rotation, float scale = 1)
        : this(position, rotation, new Vector3(scale)) { }

    public static Placement Origin => new(Vector3.Zero, Quaternion.Identity);

    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    public float LargestScale => MathF.Max(MathF.Abs(Scale.X), MathF.Max(MathF.Abs(Scale.Y), MathF.Abs(Scale.Z)));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Turn(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted.Turn(worldPoint - Position) / Scale;

    /// <summary>Where something ends up that is placed relative to this. Scales multiply axis by axis.</summary>
    public Placement Carrying(Placement local) =>
        new(ToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);
}
