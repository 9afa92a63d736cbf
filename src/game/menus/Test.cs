using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>The welcome, which takes the menu's place once for each version of the game.</summary>
public sealed class Test : GameComponent
{
    public required Button btnStart { get; init; }
    public required SceneObject menu { get; init; }
    public required SceneObject popup { get; init; }

    public void LoadScens()
    {
        btnStart.Owner.Hide();
        GoTo(SceneName.Range);
    }

    public void Exit() => Runtime.Quit();

    /// <summary>On to the menu, for a player who needs no practice.</summary>
    public void Close()
    {
        popup.Hide();
        menu.Show();
    }

    protected override void OnCreated()
    {
        var seen = Global.PARAMETER_START(Runtime.Host);
        if (Preferences.Has(seen))
            return;

        Preferences.Set(seen, "start");
        menu.Hide();
        popup.Show();
    }
}
