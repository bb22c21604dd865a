/*
 * Init fixes a start stamp, and each frame sets the present stamp to that start plus the real
 * seconds elapsed, so frame errors don't add up. The same frame step then updates the timers and
 * drops the finished ones. Timers count frame time instead, so OnPause and OnFocus measure the
 * stay in the background and hand it to them.
 */
namespace Zintora.Game;

/// <summary>The game clock, in whole seconds since 1970, and the owner of the countdown timers.</summary>
public sealed class CommonTimeMgr : ComponentSingleton<CommonTimeMgr>
{
    private const string zeroSeconds1 = "00:00:00";
    private const string zeroSecondsChinese = "0秒";

    // The clock runs this far ahead of the local time. Saved stamps rely on it.
    private const int Lead = 8 * 3600;

    private static readonly DateTime m_startDateTime = new(1970, 1, 1);

    private readonly List<CommonTimer> m_timers = [];
    private bool m_isGamePause;
    private double m_pauseTime;
    private bool m_init;
    private int m_startTimeStamp;
    private double m_startTime;
    private int m_nowTimeStamp;

    /// <summary>Starts the clock; later calls do nothing.</summary>
    public void Init(int curTimeStamp)
    {
        if (m_init)
            return;
        m_init = true;
        // Lead is added here, so the argument must come without it, as GetTimeStamp gives it
        // before the clock has started.
        m_startTimeStamp = m_nowTimeStamp = curTimeStamp + Lead;
        m_startTime = Clock.RealTime;
    }

    /// <summary>The current stamp; before the clock has started, the local wall time.</summary>
    public int GetTimeStamp() => m_nowTimeStamp != 0 ? m_nowTimeStamp : GetTimeStamp(Clock.LocalNow.DateTime);

    public int GetTimeStamp(DateTime dateTime) => (int)(dateTime - m_startDateTime).TotalSeconds;

    public DateTime GetDateTime(int timeStamp) => m_startDateTime.AddSeconds(timeStamp);

    public void AddTimer(CommonTimer timer)
    {
        // A timer listed twice would count down twice per frame.
        if (!m_timers.Contains(timer))
            m_timers.Add(timer);
    }

    public void RemoveTimer(CommonTimer timer) => m_timers.Remove(timer);

    public string TimeToString(int seconds) => seconds <= 0 ? zeroSeconds1 : TimeToShortString(seconds, true, true);

    /// <summary>
    /// With both flags false, 3725 gives "01:02:05", 65 gives "01:05" and 5 gives "05". Hours don't
    /// wrap at a day: 90000 gives "25:00:00".
    /// </summary>
    public string TimeToShortString(int seconds, bool showMinutes, bool showHours) =>
        seconds >= 3600 || showHours ? $"{seconds / 3600:d2}:{seconds / 60 % 60:d2}:{seconds % 60:d2}"
        : seconds >= 60 || showMinutes ? $"{seconds / 60 % 60:d2}:{seconds % 60:d2}"
        : $"{seconds % 60:d2}";

    public string MillSecondTimeToShortString(float time) => $"{(int)time:d2}.{(int)(time * 100) % 100:d2}";

    /// <summary>
    /// Units that are zero are left out, so 3605 gives "1时5秒".
    /// </summary>
    public string TimeToString_Chinese(int seconds)
    {
        return seconds <= 0 ? zeroSecondsChinese : Unit(seconds / 3600, "时") + Unit(seconds / 60 % 60, "分") + Unit(seconds % 60, "秒");

        static string Unit(int count, string name) => count > 0 ? count + name : "";
    }

    protected override void OnFrame()
    {
        Advance();

        // By index, because a callback may add a timer.
        for (var i = 0; i < m_timers.Count; i++)
            m_timers[i].Update();
        m_timers.RemoveAll(static timer => timer.IsFinished);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            (m_isGamePause, m_pauseTime) = (true, Clock.RealTime);
    }

    protected override void OnFocus(bool focused)
    {
        // Focus that returns without a pause before it changes no timer.
        if (!focused || !m_isGamePause)
            return;

        m_isGamePause = false;
        var backgroundTime = (float)(Clock.RealTime - m_pauseTime);
        // Loops over a copy, because a foreground callback may add or remove timers, and changing
        // a list while it is enumerated throws.
        foreach (var timer in m_timers.ToArray())
            timer.EnterForeground(backgroundTime);
        m_pauseTime = 0;
    }

    private void Advance()
    {
        if (m_init)
            m_nowTimeStamp = m_startTimeStamp + (int)(Clock.RealTime - m_startTime);
    }
}
