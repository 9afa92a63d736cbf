namespace Stillhunt.Platform.Ui;

/// <summary>What becomes of a picture whose shape is not its rectangle's.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    KeepShape,

    /// <summary>It keeps its shape and fills the rectangle; what sticks out is cut off.</summary>
    Cover,
}

/// <summary>Shows a picture in its element's rectangle, or the plain tint if it has none.</summary>
public sealed class Image : Component
{
    /// <summary>The corner radius that cuts a square to a circle.</summary>
    public const float Round = float.MaxValue;

    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public PictureFit Fit { get; set; }

    /// <summary>
    /// Whether it is drawn turned round, left for right, where the layout is mirrored: for a sign that points along
    /// the line of reading, such as an arrow to the next. Other pictures are drawn as they are.
    /// </summary>
    public bool TurnsWithReading { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Whether it keeps pointers from what lies under it. They go to the nearest listener above it.</summary>
    public bool BlocksPointer { get; set; }
}
