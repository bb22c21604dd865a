namespace Zintora.Game;

/// <summary>Starts the game clock and the popout manager, both of which the first scene hands it.</summary>
public sealed class CommonToolManager : FlowSystem
{
    public CommonTimeMgr? m_timeMgr;
    public PopoutMgr? m_popoutMgr;

    public CommonTimeMgr TimeMgr => m_timeMgr ?? throw new InvalidOperationException("The scene has set no game clock.");

    public override bool SysEnter()
    {
        Init();
        return false;
    }

    public void Init()
    {
        TimeMgr.Init(TimeMgr.GetTimeStamp());
        (m_popoutMgr ?? throw new InvalidOperationException("The scene has set no popout manager.")).Init();
    }
}
