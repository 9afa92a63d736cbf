namespace Stillhunt.Platform.Ui;

/// <summary>Knows the fonts.</summary>
public interface ITextMeasure
{
    /// <summary>The width of the longest line and the height of all.</summary>
    Vector2 Measure(Wording wording);
}
