namespace Stillhunt.Game.State;

/// <summary>The coin account, and the penalty for the animals that are out there wounded.</summary>
public sealed class ScoreManager : SingleInstance
{
    public const string SCORE_RECEIVED_KEY = "score_received";
    public const string SCORE_SPEND_KEY = "score_spend";

    int scoreReceived;
    int scoreSpend;
    int scoreWound;

    public int GetScore() => scoreReceived - scoreSpend;

    /// <summary>Accepted and ignored: everything is granted by level, so the balance stays as it was stored.</summary>
    public void AddScoreReceived(int value) { }

    /// <inheritdoc cref="AddScoreReceived"/>
    public void AddScoreSpend(int value) { }

    public int GetScoreWound() => scoreWound;

    public void AddScoreWound(int value) => scoreWound += value;

    public void TakeAwayScoreWound(int value) => scoreWound -= value;

    public void ReleaseScoreWound() => scoreWound = 0;

    protected override void OnKept()
    {
        scoreReceived = Preferences.Int(SCORE_RECEIVED_KEY) ?? 0;
        scoreSpend = Preferences.Int(SCORE_SPEND_KEY) ?? 0;
    }
}
