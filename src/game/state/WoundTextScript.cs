namespace Stillhunt.Game.State;

/// <summary>The wound counter, which shows nothing while no animal is wounded.</summary>
public sealed class WoundTextScript() : ScoreCounter(ClipName, Drop, height: 0.1f)
{
    public const string ClipName = "woundedAnim";
    public const float Drop = 0.16f;

    /// <summary>Comes and goes with the number.</summary>
    public required Text Label { get; init; }

    protected override int Reading => Score.GetScoreWound();
    protected override int Expected => 0;

    protected override void Show(Text score, int reading)
    {
        score.Value = reading == 0 ? "" : $"{TextFor("wounded")}: -{reading.InDecimal()}";
        Label.Owner.IsShown = reading != 0;
    }
}
