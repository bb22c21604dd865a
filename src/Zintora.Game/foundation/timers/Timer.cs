namespace Zintora.Game;

/// <summary>A callback after an interval of game time, a number of times or without end. <see cref="TimersManager"/> runs it.</summary>
public sealed class Timer(float interval, uint loopsCount, Action? callback)
{
    public const uint INFINITE = uint.MaxValue;

    /// <summary>For timers that a scene configures: makes <see cref="UpdateActionFromEvent"/> lift the limit on the calls.</summary>
    public bool m_InfiniteLoops;

    /// <summary>For timers that a scene configures: what <see cref="UpdateActionFromEvent"/> makes the timer raise.</summary>
    public Action? m_Event;

    private float m_Interval = interval;
    private uint m_LoopsCount = Math.Max(loopsCount, 1);
    private Action? m_Delegate = callback;
    private bool m_bIsPaused;
    private uint m_CurrentLoopsCount;
    private float m_ElapsedTime, m_CurrentCycleElapsedTime;

    public float Interval => m_Interval;

    public uint LoopsCount => m_LoopsCount;

    public Action? Delegate => m_Delegate;

    public bool IsPaused => m_bIsPaused;

    public uint CurrentLoopsCount => m_CurrentLoopsCount;

    public float ElapsedTime => m_ElapsedTime;

    public float CurrentCycleElapsedTime => m_CurrentCycleElapsedTime;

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

    public void SetPaused(bool paused) => m_bIsPaused = paused;

    public void UpdateActionFromEvent()
    {
        if (m_InfiniteLoops)
            m_LoopsCount = INFINITE;
        if (m_Event != null)
            m_Delegate = () => m_Event?.Invoke();
    }

    /// <summary>Runs one frame, which makes one call at most.</summary>
    public void UpdateTimer()
    {
        if (m_bIsPaused)
            return;

        if (m_Delegate == null || m_Interval < 0)
        {
            m_Interval = 0;
        }
        else if (RemainingLoopsCount == 0 && !IsEndless)
        {
            (m_ElapsedTime, m_CurrentCycleElapsedTime) = (Duration, m_Interval);
        }
        else
        {
            m_ElapsedTime += Clock.DeltaTime;
            m_CurrentCycleElapsedTime = m_ElapsedTime - m_Interval * m_CurrentLoopsCount;
            if (m_CurrentCycleElapsedTime <= m_Interval)
                return;
            m_CurrentCycleElapsedTime -= m_Interval;
            m_CurrentLoopsCount++;
            m_Delegate();
        }
    }
}
