using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The connection to the display, which everything else from SDL needs.</summary>
internal sealed class SdlSession : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public SdlSession()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Zintora"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // With XInput2, very short clicks arrive twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself, SDL falls back to drivers that show nothing. The environment can still ask for one.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasVariable("WAYLAND_DISPLAY") ? "wayland,x11"u8 : "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    public void Dispose() => SDL_Quit();

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
