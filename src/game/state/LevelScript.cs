namespace Stillhunt.Game.State;

/// <summary>The level bar. It keeps the player's experience and level, and tells of a newer version.</summary>
public sealed class LevelScript : GameComponent
{
    public const string KEY_CURRENT_PROGRESS = "current_level_progress";
    public const string KEY_CURRENT_LEVEL = "current_level";

    /// <summary>From the bar's anchor to its pivot.</summary>
    public static readonly Vector2 BarPosition = new Vector2(0.9f, -0.06f) * Canvas.Height;

    static readonly Vector2 BarSize = new Vector2(0.5f, 0.07f) * Canvas.Height;
    static readonly Vector2 BadgePosition = new Vector2(-0.29f, 0) * Canvas.Height;
    static readonly Vector2 BadgeSize = new Vector2(0.1f, 0.1f) * Canvas.Height;

    int level;
    int currentValue;
    int minValue;
    int maxValue;
    UpdateCheck? updateCheck;

    public required Slider slider { get; init; }
    public required Text levelText { get; init; }
    public required Text updatedText { get; init; }
    public required Image levelBackground { get; init; }

    /// <summary>Adds the points of one kill, which raises the level by one at most.</summary>
    public void IncreaceCurrentValue(int value)
    {
        currentValue = int.CreateSaturating((long)currentValue + value);
        Preferences.Set(KEY_CURRENT_PROGRESS, currentValue);
        if (level < Expirience.TopLevel && currentValue >= Expirience.levels[level + 1])
        {
            TakeLevel(level + 1);
            Analytics.SendMessage(Analytics.MESSAGE_LEVEL + level.InDecimal());
            Preferences.Set(KEY_CURRENT_LEVEL, level);
        }

        ShowProgress();
    }

    public void setMaxValue(int value) => maxValue = value;

    public void setCurrentValue(int value) => currentValue = value;

    public float CalculateExpirience() => currentValue;

    // A hidden bar starts late, and a kill before then must not count up from nothing.
    protected override void OnCreated()
    {
        currentValue = Preferences.Int(KEY_CURRENT_PROGRESS) ?? 0;
        TakeLevel(PlayerLevel);
    }

    protected override void OnStarted()
    {
        slider.Layout.Place(BarPosition, BarSize);
        levelBackground.Layout.Place(BadgePosition, BadgeSize);
        ShowProgress();
        updateCheck = UpdateCheck.Begin(Runtime.Host);
    }

    protected override void OnPhysicsStep()
    {
        if (updateCheck is { FoundNewer: true })
            updatedText.Owner.Show();
    }

    void TakeLevel(int reached)
    {
        level = reached;

        // Nothing lies above the top level, so it keeps the range that led to it.
        var next = Math.Min(level + 1, Expirience.TopLevel);
        (minValue, maxValue) = (Expirience.levels[next - 1], Expirience.levels[next]);
    }

    void ShowProgress()
    {
        (slider.Min, slider.Max) = (minValue, maxValue);
        slider.Value = level == Expirience.TopLevel ? maxValue : currentValue;
        levelText.Value = level.InDecimal();
    }
}
