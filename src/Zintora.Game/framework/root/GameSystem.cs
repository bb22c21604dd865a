using System.Collections;

namespace Zintora.Game;

/// <summary>A long-lived part of the game: initialised once, entered and left with its state, and updated while entered.</summary>
public class GameSystem : Component
{
    private static EventManager? m_eventMgr;
    private static CommonToolManager? m_toolSys;
    private static TimeManager? m_timeSys;
    private static InitialGameSys? m_initSys;
    private static SettingSys? m_settingSys;
    private static MainHomeSys? m_mainHomeSys;
    private static ReStartGameSys? m_reStartGameSys;
    private static BagSys? m_bagSys;
    private static ShopSys? m_shopSys;
    private static SignSys? m_signSys;
    private static AchievementSys? m_achievementSys;

    private string? m_name;
    private EGameStateType m_enableInState;

    // The root always creates these six.
    public static EventManager EventMgr => Cached(ref m_eventMgr)!;

    public static CommonToolManager ToolSys => Cached(ref m_toolSys)!;

    public static TimeManager TimeSys => Cached(ref m_timeSys)!;

    public static InitialGameSys InitSys => Cached(ref m_initSys)!;

    public static SettingSys SettingSys => Cached(ref m_settingSys)!;

    public static MainHomeSys MainHomeSys => Cached(ref m_mainHomeSys)!;

    public static ReStartGameSys? ReStartGameSys => Cached(ref m_reStartGameSys);

    public static BagSys? BagSys => Cached(ref m_bagSys);

    public static ShopSys? ShopSys => Cached(ref m_shopSys);

    public static SignSys? SignSys => Cached(ref m_signSys);

    public static AchievementSys? AchievementSys => Cached(ref m_achievementSys);

    public string Name => m_name ??= GetType().Name;

    /// <summary>The state whose entering brought the system in; none once it has been left.</summary>
    public EGameStateType EnableInState { get => m_enableInState; set => m_enableInState = value; }

    /// <summary>Whether a switch waits for <see cref="SysReadyCo"/> before it leaves or enters anything.</summary>
    public bool SysNeedReady { get; set; }

    public bool ReadyFinish { get; set; }

    public bool SysEnabled { get; set; }

    public bool SysEntering { get; set; }

    /// <summary>The events that the system hears from its initialisation on, whatever the state.</summary>
    public virtual SysEventData[] GetEventMap() => [];

    public virtual void SysInitial() => EventMgr.AddListeners(GetEventMap(), Owner);

    public virtual void SysFinalize()
    {
        if (EventMgr is { IsAlive: true } bus)
            bus.DetachListeners(GetEventMap());
    }

    public virtual IEnumerator SysReadyCo()
    {
        yield break;
    }

    /// <returns>Whether the switch is to run <see cref="SysEnterCo"/> and wait for it.</returns>
    public virtual bool SysEnter() => false;

    public virtual IEnumerator SysEnterCo()
    {
        yield break;
    }

    public virtual void SysLeave() { }

    /// <summary>Runs on a left system once the new state's systems have been entered.</summary>
    public virtual void SysLastLeave() { }

    public virtual void SysUpdate() { }

    public virtual void OnStateChangeFinish() { }

    internal bool _SysEnter()
    {
        SysEntering = true;
        return SysEnter();
    }

    internal void _EnterFinish() => (SysEntering, ReadyFinish, SysEnabled) = (false, false, true);

    internal void _SysLeave()
    {
        (SysEnabled, m_enableInState) = (false, EGameStateType.None);
        SysLeave();
    }

    private static T? Cached<T>(ref T? slot) where T : GameSystem => slot ??= GameRoot.GetGameSystem<T>();
}
