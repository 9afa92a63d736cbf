namespace Stillhunt.Game.Menus;

/// <summary>The store button, which is there only if the game has a page in a store.</summary>
public sealed class MessageSctipt : Component
{
    public void OnClick() => OpenStorePage(Runtime.Host);

    /// <summary>In the store's own application, or failing that in a browser.</summary>
    internal static void OpenStorePage(Host host)
    {
        if (!host.Addresses.TryOpen(host.Endpoints.StoreMarket))
            host.Addresses.TryOpen(host.Endpoints.StoreWeb);
    }

    protected override void OnCreated() => Owner.IsShown = Runtime.Host.Endpoints.HasStorePage;
}
