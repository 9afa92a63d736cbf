namespace Stillhunt.Game.Menus;

/// <summary>The info button, which puts the info popup in the menu's place.</summary>
public sealed class InfoScript : Component
{
    public required SceneObject menu { get; init; }
    public required SceneObject popup { get; init; }
    public required PopupClick popupScript { get; init; }

    public void OnClick()
    {
        menu.Hide();
        popup.Show();
        popupScript.Resume();
    }
}
