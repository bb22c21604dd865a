namespace Zintora.Game;

/// <summary>A countdown on frame time that ticks once a second with the seconds left.</summary>
public sealed class CommonTimer
{
    private const float m_interval = 1;

    private readonly Action<int>? m_perSeconds;
    private readonly Action? m_onFinish;
    private readonly Action<int>? m_onEnterForeground;

    // Doubles, because taking frame times off a 32-bit float drifts by whole seconds over a long countdown.
    private double m_remainTime;
    private double m_secondsTime;
    private bool m_finish;

    /// <summary>A bare timer on no clock.</summary>
    public CommonTimer()
    {
    }

    /// <summary>Starts a timer that ticks until it is stopped.</summary>
    public CommonTimer(Action<int>? perSeconds, bool playPerActionStart, Action<int>? onEnterForeground = null)
        : this(float.MaxValue, perSeconds, playPerActionStart, null, onEnterForeground)
    {
    }

    /// <summary>Starts a countdown of <paramref name="times"/> seconds.</summary>
    /// <param name="playPerActionStart">Whether to tick once right away.</param>
    /// <param name="onEnterForeground">Gets the whole seconds that the game spent in the background.</param>
    public CommonTimer(float times, Action<int>? perSeconds, bool playPerActionStart, Action? finish, Action<int>? onEnterForeground = null)
    {
        (m_remainTime, m_perSeconds, m_onFinish, m_onEnterForeground) = (times, perSeconds, finish, onEnterForeground);
        if (playPerActionStart)
            perSeconds?.Invoke((int)MathF.Floor(times));
        GameSystem.ToolSys.TimeMgr.AddTimer(this);
    }

    /// <summary>Run out or stopped.</summary>
    public bool IsFinished => m_finish;

    public void Stop() => m_finish = true;

    internal void Update()
    {
        if (m_finish)
            return;

        m_secondsTime += Clock.DeltaTime;
        while (m_secondsTime >= m_interval)
        {
            m_secondsTime -= m_interval;
            m_perSeconds?.Invoke((int)Math.Ceiling(m_remainTime));
        }

        m_remainTime -= Clock.DeltaTime;
        if (m_remainTime > 0)
            return;
        m_finish = true;
        m_onFinish?.Invoke();
    }

    internal void EnterForeground(float backgroundTime)
    {
        m_onEnterForeground?.Invoke((int)backgroundTime);
        m_remainTime = Math.Max(0, m_remainTime - backgroundTime);
        m_secondsTime = Math.Min(m_secondsTime + backgroundTime, m_interval);
    }
}
