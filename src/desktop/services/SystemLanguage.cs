using static SDL.SDL3;

namespace Stillhunt.Desktop.Services;

/// <summary>The language that the player has chosen for this machine.</summary>
public static unsafe class SystemLanguage
{
    /// <summary>Its code, or null if the system names none.</summary>
    public static string? Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant();
    }
}
