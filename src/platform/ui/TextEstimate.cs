namespace Stillhunt.Platform.Ui;

/// <summary>Measures without fonts, taking every letter to be of average width.</summary>
public sealed class TextEstimate : ITextMeasure
{
    const float LetterWidth = 0.55f;

    public Vector2 Measure(Wording wording) => wording.Extent(line => line.Length * LetterWidth * wording.Size);
}
