using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>Runs the game's frames, and stops them while the window is minimised or has lost the focus.</summary>
internal sealed unsafe class MainLoop(GameWindow window, Renderer renderer, SoundOutput? sound, QuitSignals signals)
{
    // Signals don't wake the wait for an event.
    private const int SignalCheckMilliseconds = 250;

    private readonly FramePacer pacer = new(TimeProvider.System);
    private bool isMinimised, hasLostFocus, needsRepaint;

    public void Run()
    {
        Open();
        while (!App.IsQuitRequested && !signals.IsRaised)
        {
            // Events are read after the wait, so that a click shows in the very next picture.
            WaitForTurn();
            Present(Advance());
        }
    }

    public void Open()
    {
        window.Show();
        FitToWindow();
        sound?.Open();
    }

    public void WaitForTurn()
    {
        if (App.IsPaused)
            SDL_WaitEventTimeout(null, SignalCheckMilliseconds);
        else
            SDL_DelayNS((ulong)pacer.TimeToNextFrame(App.TargetFrameRate).TotalNanoseconds);
    }

    /// <summary>Reads the events and runs the game's frame.</summary>
    /// <returns>The picture, or none while the game is paused and the window needs no repaint.</returns>
    public Frame? Advance()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        if (!App.IsPaused)
            App.RunFrame();
        return !App.IsPaused || needsRepaint ? FrameBuilder.Build() : null;
    }

    public void Present(Frame? picture)
    {
        if (picture != null)
            renderer.Draw(picture, evenIfUnchanged: needsRepaint);
        needsRepaint = false;

        window.KeepsScreenAwake = App.KeepScreenAwake && !App.IsPaused;
        window.EditedField = InputField.Focused;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Track(ref isMinimised, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Track(ref isMinimised, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Track(ref hasLostFocus, next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                FitToWindow();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                needsRepaint = true;
                break;
            default:
                if (!App.IsPaused)
                    InputEvents.Report(next, window.PixelDensity);
                break;
        }
    }

    private void Track(ref bool reasonToPause, bool holds)
    {
        reasonToPause = holds;
        App.SetPaused(isMinimised || hasLostFocus);
        if (App.IsPaused)
            sound?.Close();
        else
            sound?.Open();
    }

    private void FitToWindow()
    {
        var (width, height) = window.PixelSize;
        Display.Resize(width, height);

        // Waiting for a monitor that is slower than the game would slow the game.
        renderer.WaitsForMonitor = window.RefreshRate > App.TargetFrameRate - 1;
        needsRepaint = true;
    }
}
