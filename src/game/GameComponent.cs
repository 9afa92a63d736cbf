using Stillhunt.Game.State;

namespace Stillhunt.Game;

/// <summary>A component of the game, with short ways to what lasts from scene to scene.</summary>
public abstract class GameComponent : Component
{
    protected ScoreManager Score => Runtime.Single<ScoreManager>();
    protected SettingsControllerScript Settings => Runtime.Single<SettingsControllerScript>();
    protected LocalizationManager Localization => Runtime.Single<LocalizationManager>();
    protected Analytics Analytics => new(Runtime.Host);

    /// <summary>The stored level, held within the table of levels.</summary>
    protected int PlayerLevel =>
        Math.Clamp(Preferences.Int(LevelScript.KEY_CURRENT_LEVEL) ?? 0, 0, Expirience.TopLevel);

    protected string ActiveScene => Runtime.Scenes.ActiveName;

    /// <summary>The text of a key in the player's language.</summary>
    protected string TextFor(string key) => Localization.GetLocalizedValue(key);

    /// <summary>Names the level that something takes.</summary>
    protected string LevelCaption(int level) => $"{TextFor("level")} {level.InDecimal()}";

    /// <summary>Leaves for another scene, by way of the loading scene.</summary>
    protected void GoTo(string scene)
    {
        Preferences.Set(Global.SCENE_TARGET_NAME, scene);
        GoToStoredTarget();
    }

    /// <summary>Leaves for the scene that was named earlier, or else for the menu.</summary>
    protected void GoToStoredTarget() => Runtime.Scenes.Load(SceneName.Loading);
}
