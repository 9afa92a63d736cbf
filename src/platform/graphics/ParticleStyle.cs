namespace Stillhunt.Platform.Graphics;

/// <summary>How a puff, a trail or a fire is made of soft round specks.</summary>
public sealed record ParticleStyle
{
    /// <summary>Specks given off at once when the effect starts.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Specks left behind for each unit that the object moves.</summary>
    public float PerUnit { get; init; }

    /// <summary>No speck is given off within this distance of where the effect started.</summary>
    public float HeadStart { get; init; }

    /// <summary>The longest life of a speck. Each lives between half of it and all of it.</summary>
    public required float Seconds { get; init; }

    /// <summary>At birth, in the object's own directions.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The largest random speed that is added at birth.</summary>
    public float Scatter { get; init; }

    /// <summary>Specks are born within this distance of the object.</summary>
    public float Radius { get; init; }

    public Vector3 Acceleration { get; init; }
    public float Drag { get; init; }
    public required (float Young, float Old) Size { get; init; }
    public required (Color Young, Color Old) Color { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }
}
