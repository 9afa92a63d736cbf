using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>The native window, with its OpenGL context and its events.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height, bool visible = true)
    {
        // Fingers and the mouse are separate pointers; neither is to pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Looking for a Wayland that is not there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (visible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DisplayException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        // The interface holds at any shape, a tall one included; below this size its words grow too small to read.
        SDL_SetWindowMinimumSize(window, 640, 480);

        // The game paces its own frames.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public bool IsMinimised { get; private set; }

    /// <summary>In real pixels, which on a dense display are more than the window's nominal size.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(Vector2.One, new(width, height));
        }
    }

    /// <summary>Hands the run what has happened since the last frame, and does what the run wants of the window.</summary>
    public void Exchange(Runtime runtime)
    {
        var captures = runtime.Input.CapturesPointer && Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
        if (captures != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, captures);
        if (runtime.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = runtime.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        runtime.ScreenSize = Size;
        var devices = new Devices(runtime.Input, runtime.ScreenSize, SDL_GetWindowPixelDensity(window), captures);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    runtime.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.Input.ReleaseAll();
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when AsksForFullScreen(happened.key):
                    SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                default:
                    devices.Translate(happened);
                    break;
            }
        }

        if (IsMinimised != Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            runtime.SetPaused(IsMinimised = !IsMinimised);
    }

    public void SetTitle(string title) => SDL_SetWindowTitle(window, title);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool AsksForFullScreen(SDL_KeyboardEvent key) => !key.repeat
        && (key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
