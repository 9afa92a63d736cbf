using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Settings;

/// <summary>Opens and closes the settings panel.</summary>
public sealed class ManageSettings : Component
{
    int screen;

    public required SceneObject settings { get; init; }

    /// <summary>None where there is no hunter.</summary>
    public HunterControls? Controls { get; init; }

    public void SetScreen(int value) => screen = value;

    /// <param name="from"><see cref="Global.SCREEN_GAME"/> if closing is to bring the hunter's controls back.</param>
    public void Open(int from = Global.SCREEN_MENU)
    {
        settings.Show();
        SetScreen(from);
    }

    public void OnExit() => OnClickSettings();

    public void OnClickSettings()
    {
        if (screen is Global.SCREEN_MENU or Global.SCREEN_GAME)
            settings.Hide();
        if (screen == Global.SCREEN_GAME)
            Controls?.Show();
    }
}
