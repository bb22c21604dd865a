namespace Zintora.Game;

public enum EEnterGameType { FirstTime, Morrow, Today }

/// <summary>When the player came and left, in stamps of the game clock, and what kind of start that makes this run.</summary>
public sealed class ObjTime
{
    public int m_enterTimeStamp;
    public int m_exitTimeStamp;
    public EEnterGameType m_enterGameType = EEnterGameType.Today;
    public int m_offlineTimes;
    public ObjItem? m_offlineGold;

    /// <param name="data">Null for a save that has lost its stamps. That is no new player, so the start counts as today's.</param>
    public void LoadData(Storage_Time? data)
    {
        m_enterTimeStamp = TimeHelper.GetTimeStamp();
        m_exitTimeStamp = data?.m_exitTimeStamp ?? m_enterTimeStamp;
        if (m_enterTimeStamp != 0 && m_exitTimeStamp != 0)
        {
            MeasureOfflineTime();
            if (TimeHelper.GetDateTimeInDay(m_enterTimeStamp) != TimeHelper.GetDateTimeInDay(m_exitTimeStamp))
                m_enterGameType = EEnterGameType.Morrow;
        }
        else
        {
            m_offlineTimes = 0;
            m_enterGameType = EEnterGameType.FirstTime;
        }

        Debugger.Log("[tolva]进入游戏,时间:{0}->{1},离线时长:{2}秒",
            TimeHelper.GetDateTime(m_exitTimeStamp), TimeHelper.GetDateTime(m_enterTimeStamp), m_offlineTimes);
    }

    public void BeforeSaveDataToStorage() => m_exitTimeStamp = TimeHelper.GetTimeStamp();

    public void OnGameRunInForeground() => MeasureOfflineTime();

    private void MeasureOfflineTime() => m_offlineTimes = Math.Max(m_enterTimeStamp - m_exitTimeStamp, 0);
}
