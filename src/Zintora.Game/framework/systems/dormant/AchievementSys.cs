/*
 * ScreenSystem loads the scene and then calls ShowScreen, which announces the screen by event.
 */
namespace Zintora.Game;

/// <summary>Brings in the achievements on their own.</summary>
public sealed class AchievementSys() : ScreenSystem(m_uiAchievementPath)
{
    private const string m_uiAchievementPath = "Achievement";

    public override SysEventData[] GetEventMap() => [new(EEventType.Achievement_Receive, OnEventAchievementReceive)];

    protected override void ShowScreen() => EventMgr.TriggerEvent(new GameEvent(EEventType.Achievement_Show));

    /// <summary>
    /// Answers a receive event with Achievement_Update, so that listeners can refresh; nothing is
    /// read from evt.
    /// </summary>
    private bool OnEventAchievementReceive(IEvent evt)
    {
        Debugger.Log("[rudo] 领取奖励");
        EventMgr.TriggerEvent(new GameEvent(EEventType.Achievement_Update));
        return false;
    }
}
