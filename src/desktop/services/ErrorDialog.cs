using SDL;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Services;

/// <summary>The system's own message box, which needs neither the game's window nor OpenGL.</summary>
public static unsafe class ErrorDialog
{
    /// <summary>Returns when the player has closed it, or at once if there is no display.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
