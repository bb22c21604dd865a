using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The one resizable window. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int TitleBarHeight = 40;

    private static readonly Vector2 PreferredSize = new(540, 960);

    /// <exception cref="StartupException">The system refuses a window.</exception>
    public GameWindow(string iconFile)
    {
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var screen = SDL_GetDisplayUsableBounds(display, &room) ? new Vector2(room.w, room.h) : Vector2.PositiveInfinity;
        var (width, height) = FirstSize(screen, Math.Max(1, SDL_GetDisplayContentScale(display)));

        Handle = SDL_CreateWindow("Zintora"u8, width, height, flags);
        if (Handle == null)
            throw new StartupException($"The window cannot be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, 180, 320);

        var icon = SDL_LoadPNG(iconFile);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Of the monitor that the window is on; 0 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Text arrives only while there is such a field, and an input method shows its choices beside it.</summary>
    public InputField? EditedField
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SDL_StopTextInput(Handle);
            if (value == null)
                return;

            var box = value.Transform.WorldRect;
            var corner = Display.ToPixels(new Vector2(box.Min.X, box.Max.Y)) / PixelDensity;
            var size = box.Size * Display.PixelScale / PixelDensity;
            var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(Handle, &area, 0);
            SDL_StartTextInput(Handle);
        }
    }

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    /// <summary>The preferred size at the desktop's scale, or as much of it as fits the screen under a title bar.</summary>
    public static (int Width, int Height) FirstSize(Vector2 screen, float desktopScale)
    {
        var fit = (screen - new Vector2(0, TitleBarHeight * desktopScale)) / PreferredSize;
        var size = Vector2.Round(PreferredSize * Math.Min(desktopScale, Math.Min(fit.X, fit.Y)));
        return ((int)size.X, (int)size.Y);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose() => SDL_DestroyWindow(Handle);
}
