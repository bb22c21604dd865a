/*
 * Keeps one static, ordered table of timers that the static methods fill and query and that the
 * live component advances. SetTimer replaces an entry with the same callback, while AddTimers
 * appends without looking for one, so lookups by callback return the earliest match. OnFrame walks
 * the table, updates timers whose owner still exists and drops those that are finished or
 * orphaned. The table and the pause flag are shared by all instances, so only one component may
 * drive them.
 */
namespace Zintora.Game;

/// <summary>Runs the timers, each for as long as its owner lives. A timer is known by its callback.</summary>
public sealed class TimersManager : Component
{
    /// <summary>
    /// Keys compare by reference, so one owner can hold several timers, each under its own
    /// WeakReference.
    /// </summary>
    private static readonly OrderedDictionary<WeakReference, Timer> m_Timers = [];
    private static TimersManager? m_instance;
    private static bool m_bPaused;

    /// <summary>Adds a timer, in place of one with the same callback.</summary>
    public static void SetTimer(object? owner, Timer timer)
    {
        // Runs before ClearTimer, so a rejected call leaves an existing timer with that callback
        // in place.
        if (owner == null || timer is not { Delegate: not null, Interval: > 0 })
            return;
        ClearTimer(timer.Delegate);
        m_Timers.Add(new WeakReference(owner), timer);
    }

    public static void SetTimer(object? owner, float interval, uint loopsCount, Action? callback) =>
        SetTimer(owner, new Timer(interval, loopsCount, callback));

    public static void SetTimer(object? owner, float interval, Action? callback) => SetTimer(owner, interval, 1, callback);

    public static void SetLoopableTimer(object? owner, float interval, Action? callback) => SetTimer(owner, interval, Timer.INFINITE, callback);

    /// <summary>Adds timers that a scene has configured, beside any with the same callback.</summary>
    public static void AddTimers(object? owner, IEnumerable<Timer> timers)
    {
        if (owner == null)
            return;
        foreach (var timer in timers.Where(timer => timer.Interval > 0))
        {
            timer.UpdateActionFromEvent();
            m_Timers.Add(new WeakReference(owner), timer);
        }
    }

    public static void ClearTimer(Action? callback)
    {
        // Find compares with ==, so a null would match an entry whose Delegate is null, which
        // AddTimers does not check for.
        if (callback != null)
            FindAndRemove(callback);
    }

    public static void FindAndRemove(Action? callback)
    {
        // Without a match Find returns a default pair, whose Key is null.
        if (Find(callback).Key is { } owner)
            m_Timers.Remove(owner);
    }

    public static Timer? GetTimerByName(Action? callback) => Find(callback).Value;

    /// <summary>
    /// Like the getters below, gives 0 for an unknown callback; IsTimerActive tells that apart from
    /// a real 0.
    /// </summary>
    public static float Interval(Action callback) => GetTimerByName(callback)?.Interval ?? 0;

    public static uint LoopsCount(Action callback) => GetTimerByName(callback)?.LoopsCount ?? 0;

    public static uint CurrentLoopsCount(Action callback) => GetTimerByName(callback)?.CurrentLoopsCount ?? 0;

    public static uint RemainingLoopsCount(Action callback) => GetTimerByName(callback)?.RemainingLoopsCount ?? 0;

    public static float RemainingTime(Action callback) => GetTimerByName(callback)?.RemainingTime ?? 0;

    public static float ElapsedTime(Action callback) => GetTimerByName(callback)?.ElapsedTime ?? 0;

    public static float CurrentCycleElapsedTime(Action callback) => GetTimerByName(callback)?.CurrentCycleElapsedTime ?? 0;

    public static float CurrentCycleRemainingTime(Action callback) => GetTimerByName(callback)?.CurrentCycleRemainingTime ?? 0;

    public static float Duration(Action callback) => GetTimerByName(callback)?.Duration ?? 0;

    public static bool IsTimerPaused(Action callback) => GetTimerByName(callback)?.IsPaused ?? false;

    /// <summary>
    /// Means registered, so a paused timer counts too.
    /// </summary>
    public static bool IsTimerActive(Action callback) => GetTimerByName(callback) != null;

    public static void SetPaused(Action callback, bool paused) => GetTimerByName(callback)?.SetPaused(paused);

    protected override void OnCreate()
    {
        if (m_instance is { IsAlive: true })
        {
            // Destruction waits for the end of the frame, and until then the timers would run twice.
            Enabled = false;
            Destroy();
        }
        else
        {
            m_instance = this;
        }
    }

    protected override void OnPause(bool paused) => m_bPaused = paused;

    protected override void OnFrame()
    {
        if (m_bPaused || m_Timers.Count == 0)
            return;

        // Iterates over a copy, since entries are removed inside the loop. Timers added during the
        // loop wait for the next frame.
        foreach (var owner in m_Timers.Keys.ToArray())
        {
            // An entry from the copy may have been removed earlier in this pass.
            if (!m_Timers.TryGetValue(owner, out var timer))
                continue;
            if (Exists(owner))
                timer.UpdateTimer();
            // Asks again because the update itself may have ended the owner. Removal goes by key,
            // so a timer newly set with the same callback survives.
            if (!Exists(owner) || timer.ShouldClear)
                m_Timers.Remove(owner);
        }
    }

    /// <summary>
    /// A plain object exists until it is collected; an EngineObject must also be alive, as it can
    /// still be referenced after its destruction.
    /// </summary>
    private static bool Exists(WeakReference owner) => owner.Target is not (null or EngineObject { IsAlive: false });

    private static KeyValuePair<WeakReference, Timer> Find(Action? callback) => m_Timers.FirstOrDefault(entry => entry.Value.Delegate == callback);
}
