namespace Zintora.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame, in canvas units.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase);

/// <summary>Every finger on the screen, for gestures. Controls listen to the one pointer of <see cref="Input"/> instead.</summary>
public static class Touchscreen
{
    private static readonly Queue<(long Id, Vector2 Position, bool IsDown)> reported = [];
    private static readonly List<Touch> touches = [];

    /// <summary>In the order in which they came down. A lifted finger stays for one frame, as ended.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static void Report(long id, Vector2 position, bool isDown) => reported.Enqueue((id, position, isDown));

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        while (reported.TryDequeue(out var report))
            Apply(report.Id, report.Position, report.IsDown);
    }

    internal static void Cancel()
    {
        reported.Clear();
        touches.Clear();
    }

    private static void Apply(long id, Vector2 position, bool isDown)
    {
        var index = touches.FindIndex(touch => touch.Id == id && touch.Phase != TouchPhase.Ended);
        if (index < 0)
        {
            if (isDown)
                touches.Add(new Touch(id, position, TouchPhase.Began));
        }
        else if (!isDown)
        {
            touches[index] = new Touch(id, position, TouchPhase.Ended);
        }
        else if (touches[index] is var old && old.Position != position)
        {
            touches[index] = new Touch(id, position, old.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved);
        }
    }
}
