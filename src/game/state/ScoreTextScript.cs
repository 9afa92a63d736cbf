/*
 * Shows the coin balance through ScoreCounter, which polls Reading at each physics step.
 */
namespace Stillhunt.Game.State;

/// <summary>The coin counter.</summary>
public sealed class ScoreTextScript() : ScoreCounter(ClipName, Drop, height: 0.07f)
{
    public const string ClipName = "scoreAnim";
    public const float Drop = 0.1f;

    protected override int Reading => Score.GetScore();
    /// <summary>
    /// Equal to the reading, so the opening balance appears without the clip.
    /// </summary>
    protected override int Expected => Reading;

    protected override void Show(Text score, int reading) => score.Value = reading.InDecimal();
}
