using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>The gun rack's station. Its badge marks it until the player has first been there.</summary>
/// <remarks>Wiring: <see cref="buyWeapon"/> is any button of the rack; <see cref="icon"/> is the badge.</remarks>
public sealed class OpenGun : PanelZone
{
    public required BuyWeapon buyWeapon { get; init; }

    public required SceneObject icon { get; init; }

    protected override void OnCreated()
    {
        if (Preferences.Has(Analytics.HOME_GUNS))
            icon.Hide();
    }

    protected override void Opened()
    {
        buyWeapon.changeSate();
        Analytics.SendOnce(Analytics.HOME_GUNS);
        icon.Hide();
    }
}
