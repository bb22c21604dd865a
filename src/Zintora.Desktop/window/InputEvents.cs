/*
 * Translates one SDL event at a time into a call on Input or Touchscreen, and ignores events
 * without a matching case. Mouse and finger positions arrive in different units, and both are
 * turned into pixels before Display converts them to the canvas. Key presses go through KeyFor,
 * where null drops the press; typed characters come separately, as text events.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Zintora.Desktop;

/// <summary>Reports the mouse and the keyboard to the engine as a phone's touch, Back key and typing.</summary>
internal static class InputEvents
{
    private static readonly Vector2 OutsideTheWindow = new(-100_000);

    public static void Report(in SDL_Event next, float pixelDensity)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(OnCanvas(next.motion.x, next.motion.y));
                break;
            // The condition covers both the press and the release, so other buttons are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportButton(OnCanvas(next.button.x, next.button.y), next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReportFinger(next.tfinger, isDown: true);
                break;
            // A cancelled touch counts as lifted, so that no finger stays down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(next.tfinger, isDown: false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(next.wheel.y);
                break;
            // During a drag the pointer keeps its last position instead of jumping far outside.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.ReportMove(OutsideTheWindow);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.ReportText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyFor(next.key) is { } key:
                Input.ReportKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when next.key.key == SDLK_ESCAPE:
                Input.ReportBackRelease();
                break;
        }

        // At a density of 2, the point (100, 50) is pixel (200, 100).
        Vector2 OnCanvas(float x, float y) => Display.ToCanvas(new Vector2(x, y) * pixelDensity);
    }

    /// <summary>
    /// SDL gives a finger's position as a fraction of the window: (0.5, 0.25) in 1080 by 1920
    /// pixels is (540, 480).
    /// </summary>
    private static void ReportFinger(in SDL_TouchFingerEvent finger, bool isDown) =>
        Touchscreen.Report((long)finger.fingerID, Display.ToCanvas(new Vector2(finger.x, finger.y) * Display.PixelSize), isDown);

    /// <summary>
    /// A key whose condition fails falls through to null, so a plain V arrives only as text. Keys
    /// other than Escape are reported again while held, which lets Backspace or an arrow repeat.
    /// </summary>
    private static Key? KeyFor(in SDL_KeyboardEvent press) => press.key switch
    {
        // Held down, Escape would end the editing and then quit the game.
        SDLK_ESCAPE when !press.repeat => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,

        // Windows reports AltGr as Ctrl and Alt, and some layouts type the at sign with AltGr and V.
        SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Paste,
        SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };
}
