namespace Zintora.Game;

/// <summary>A callback after an interval of game time, a number of times or without end. <see cref="TimersManager"/> runs it.</summary>
public sealed class Timer(float interval, uint loopsCount, Action? callback)
{
    public const uint INFINITE = uint.MaxValue;

    /// <summary>For timers that a scene configures: makes <see cref="UpdateActionFromEvent"/> lift the limit on the calls.</summary>
    public bool m_InfiniteLoops;

    /// <summary>For timers that a scene configures: what <see cref="UpdateActionFromEvent"/> makes the timer raise.</summary>
    public Action? m_Event;

    public float Interval { get; private set; } = interval;

    public uint LoopsCount { get; private set; } = Math.Max(loopsCount, 1);

    public Action? Delegate { get; private set; } = callback;

    public bool IsPaused { get; private set; }

    public uint CurrentLoopsCount { get; private set; }

    public float ElapsedTime { get; private set; }

    public float CurrentCycleElapsedTime { get; private set; }

    public uint RemainingLoopsCount => LoopsCount - CurrentLoopsCount;

    public float Duration => IsEndless ? INFINITE : Interval * LoopsCount;

    public float RemainingTime => IsEndless && Interval > 0 ? INFINITE : Math.Max(0, Interval * LoopsCount - ElapsedTime);

    public float CurrentCycleRemainingTime => Math.Max(0, Interval - CurrentCycleElapsedTime);

    // The time can run out with calls still owed: after a long frame, or on a frame that ends exactly with the last interval.
    public bool ShouldClear => Delegate == null || (RemainingTime == 0 && (RemainingLoopsCount == 0 || Interval <= 0));

    private bool IsEndless => LoopsCount == INFINITE;

    // The timer that fires more often is the greater.
    public static bool operator >(Timer? a, Timer? b) => a == null || b == null || a.Interval < b.Interval;

    public static bool operator <(Timer? a, Timer? b) => b > a;

    public static bool operator >=(Timer? a, Timer? b) => a == null || b == null || a.Interval <= b.Interval;

    public static bool operator <=(Timer? a, Timer? b) => b >= a;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void UpdateActionFromEvent()
    {
        if (m_InfiniteLoops)
            LoopsCount = INFINITE;
        if (m_Event != null)
            Delegate = () => m_Event?.Invoke();
    }

    /// <summary>Runs one frame, which makes one call at most.</summary>
    public void UpdateTimer()
    {
        if (IsPaused)
            return;

        if (Delegate == null || Interval < 0)
        {
            Interval = 0;
        }
        else if (RemainingLoopsCount == 0 && !IsEndless)
        {
            (ElapsedTime, CurrentCycleElapsedTime) = (Duration, Interval);
        }
        else
        {
            ElapsedTime += Clock.DeltaTime;
            CurrentCycleElapsedTime = ElapsedTime - Interval * CurrentLoopsCount;
            if (CurrentCycleElapsedTime <= Interval)
                return;
            CurrentCycleElapsedTime -= Interval;
            CurrentLoopsCount++;
            Delegate();
        }
    }
}
