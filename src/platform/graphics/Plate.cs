namespace Stillhunt.Platform.Graphics;

/// <summary>A rounded rectangle that fits any image with true corners and border, given in canvas pixels.</summary>
public sealed class Plate(Color fill, float cornerRadius = 0) : Picture
{
    public Color Fill { get; } = fill;

    /// <summary>What the fill has turned to at the lower edge.</summary>
    public Color BottomFill { get; init; } = fill;

    /// <summary>Never more than half the shorter side, so a large one makes a disc or a pill.</summary>
    public float CornerRadius => cornerRadius;

    /// <summary>Laid over it after an image's tint, which takes the edge off a raw one.</summary>
    public Color Glaze { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    public override Vector2 Size => Vector2.One;
}
