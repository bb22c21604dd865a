namespace Zintora.Engine;

/// <summary>The pointer and the keys. The host reports events as they come; each frame plays them in order, so none is lost.</summary>
public static class Input
{
    private static readonly Queue<Action> reported = [];
    private static bool isBackHeld;

    /// <summary>In canvas units.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(float.MinValue);

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer came up in this frame, which may be the frame it went down in.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>While set, new presses are dropped, also those that have been reported and not yet played.</summary>
    public static bool IsPointerLocked { get; set; }

    /// <summary>The Back key came up in this frame, and neither a grab nor a text field had taken its press.</summary>
    public static bool BackReleased { get; private set; }

    /// <summary>Is offered every key before the game sees it, as a window of the system would be, and says whether it took it.</summary>
    public static Func<Key, bool>? KeyGrab { get; set; }

    public static void ReportMove(Vector2 position) => reported.Enqueue(() => MoveTo(position));

    public static void ReportButton(Vector2 position, bool isDown) => reported.Enqueue(() =>
    {
        MoveTo(position);
        if (isDown == PointerHeld || (isDown && IsPointerLocked))
            return;

        PointerHeld = isDown;
        PointerPressed |= isDown;
        PointerReleased |= !isDown;
        if (isDown)
            PointerRouter.Press(position);
        else
            PointerRouter.Release(position, mayClick: true);
    });

    public static void ReportWheel(float notches) => reported.Enqueue(() => PointerRouter.Wheel(PointerPosition, notches));

    public static void ReportKey(Key key) => reported.Enqueue(() =>
    {
        if (KeyGrab?.Invoke(key) == true)
            return;
        if (InputField.Focused is { } field)
            field.Press(key);
        else
            isBackHeld |= key == Key.Back;
    });

    public static void ReportBackRelease() => reported.Enqueue(() => (BackReleased, isBackHeld) = (BackReleased || isBackHeld, false));

    public static void ReportText(string text) => reported.Enqueue(() => InputField.Focused?.Insert(text));

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, BackReleased) = (false, false, false);
        while (reported.TryDequeue(out var play))
            EngineLog.Guard(play);
        PointerRouter.Hover(PointerPosition);
    }

    internal static void Cancel()
    {
        reported.Clear();
        (PointerHeld, isBackHeld) = (false, false);
        PointerRouter.Release(PointerPosition, mayClick: false);
    }

    private static void MoveTo(Vector2 position)
    {
        var delta = position - PointerPosition;
        PointerPosition = position;
        if (PointerHeld && delta != Vector2.Zero)
            PointerRouter.Drag(new PointerEvent(position, delta));
    }
}
