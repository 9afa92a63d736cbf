using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>The info board's station. Its badge marks it until the player has first read it.</summary>
/// <remarks>
/// Wiring: <see cref="icon"/> is the badge; the board's button for the maker's page is bound to <see cref="OpenFB"/>
/// and given as <see cref="socialButton"/>, which is hidden when the game names no such page.
/// </remarks>
public sealed class OpenInfo : PanelZone
{
    public required SceneObject icon { get; init; }

    public SceneObject? socialButton { get; init; }

    /// <summary>Opens the maker's social page, with a second try if the first fails.</summary>
    public void OpenFB()
    {
        var (addresses, page) = (Runtime.Host.Addresses, Runtime.Host.Endpoints.SocialPage);
        if (!addresses.TryOpen(page))
            addresses.TryOpen(page);
    }

    protected override void OnCreated()
    {
        if (Preferences.Has(Analytics.HOME_INFO))
            icon.Hide();
        socialButton?.IsShown = Runtime.Host.Endpoints.HasSocialPage;
    }

    // Unlike the other stations' events, this one is sent at every visit.
    protected override void Opened()
    {
        if (!Preferences.Has(Analytics.HOME_INFO))
        {
            Preferences.Set(Analytics.HOME_INFO, 1);
            icon.Hide();
        }
        Analytics.SendMessage(Analytics.HOME_INFO);
    }
}
