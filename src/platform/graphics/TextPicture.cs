namespace Stillhunt.Platform.Graphics;

/// <summary>Words for a sign or a counter, wrapped and as large as fit. For other words, make another.</summary>
public sealed class TextPicture(string value, int width, int height) : Picture
{
    public string Value => value;
    public override Vector2 Size => new(width, height);

    /// <summary>The largest that may be chosen, in the picture's pixels.</summary>
    public float FontSize { get; init; } = height;

    public bool Bold { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color Background { get; init; } = Color.Clear;

    /// <summary>The <see cref="Anchor"/> that the words keep to.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Left free all round, in the picture's pixels.</summary>
    public float Margin { get; init; }
}
