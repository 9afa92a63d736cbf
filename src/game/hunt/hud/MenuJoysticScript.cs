using Stillhunt.Game.Hunt.Settings;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Hud;

/// <summary>The ways out of a hunt's HUD: to the menu, to the settings, and once to the notice of level 1.</summary>
public sealed class MenuJoysticScript : GameComponent
{
    public const string KEY_GET_LEVEL1 = "ky_get_lvl_one";

    public required HunterControls Controls { get; init; }

    public required ManageSettings manageSettings { get; init; }

    public required SceneObject Notice { get; init; }

    public void Exit()
    {
        GoTo(SceneName.Menu);
        Controls.Hide();
    }

    public new void Settings()
    {
        manageSettings.Open(Global.SCREEN_GAME);
        Controls.Hide();
    }

    public void CloseNotice()
    {
        Notice.Hide();
        Controls.Show();
    }

    protected override void OnPhysicsStep()
    {
        if (PlayerLevel != 1 || Preferences.Int(KEY_GET_LEVEL1) is not (null or 0))
            return;
        Preferences.Set(KEY_GET_LEVEL1, 1);
        Notice.Show();
        Controls.Hide();
    }
}
