/*
 * Sets up the account, localization and settings objects, then adds the launch script last, when
 * those three are already in the scene.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Content.Scenes;

/// <summary>Creates what lasts for the whole run, and moves on.</summary>
public sealed class StartScene : IScenePlan
{
    public string Name => GameContent.FirstScene;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        root.AddChild("Account").Add(new ScoreManager());
        root.AddChild("Localization").Add(new LocalizationManager());
        root.AddChild("Equipment").Add(new SettingsControllerScript());
        root.AddChild("Launch").Add(new StartScript());
    }
}
