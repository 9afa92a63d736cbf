using static SDL.SDL3;

namespace Stillhunt.Desktop.Services;

/// <summary>Opens addresses in the player's browser or store.</summary>
public sealed class SystemOpener : AddressOpener
{
    protected override bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
