/*
 * Counts the free turns used and gives them back on a new day. The reset comes from
 * OnMorrowEnterGame or from the date check in UpdateLuckyDrawState, which OnEnterGame runs at each
 * start. Until OnEnterGame sets the maximum, no turn is free.
 */
namespace Zintora.Game;

/// <summary>The day's free turn of the lucky-draw wheel.</summary>
public sealed class ObjLuckyDraw
{
    private const int FreeDrawsPerDay = 1;

    public int m_lastFreeLuckyDrawTime;
    public int m_usedFreeLuckyDrawCount;
    public int m_maxFreeLuckyDrawCount;

    public bool CanFreeToDraw => m_usedFreeLuckyDrawCount < m_maxFreeLuckyDrawCount;

    public void LoadData(Storage_LuckyDraw data) =>
        (m_lastFreeLuckyDrawTime, m_usedFreeLuckyDrawCount) = (data.m_lastFreeLuckyDrawTime, data.m_usedFreeLuckyDrawCount);

    public void OnEnterGame()
    {
        m_maxFreeLuckyDrawCount = FreeDrawsPerDay;
        UpdateLuckyDrawState();
    }

    public void OnMorrowEnterGame() => GiveBackFreeDraws();

    public void UpdateLuckyDrawState()
    {
        // A stamp from today or from a later date keeps the used turns, so setting the clock back
        // returns none.
        if (TimeHelper.GetDateTimeInDay(TimeHelper.GetTimeStamp()) <= TimeHelper.GetDateTimeInDay(m_lastFreeLuckyDrawTime))
            return;
        GiveBackFreeDraws();
        Debugger.Log("[rudo] 重置免费轮盘");
    }

    public void OnLuckyDraw()
    {
        if (!CanFreeToDraw)
            return;
        m_usedFreeLuckyDrawCount++;
        // The stamp is written when the last free turn goes. With one a day, the first draw takes
        // the count from 0 to 1 and stamps it.
        if (CanFreeToDraw)
            return;
        m_lastFreeLuckyDrawTime = TimeHelper.GetTimeStamp();
        Debugger.Log("[rudo] 已使用免费轮盘抽奖！使用时间：{0}", TimeHelper.GetDateTime(m_lastFreeLuckyDrawTime));
    }

    private void GiveBackFreeDraws() => (m_lastFreeLuckyDrawTime, m_usedFreeLuckyDrawCount) = (0, 0);
}
