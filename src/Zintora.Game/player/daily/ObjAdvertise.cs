/*
 * Limits rewarded advertisements by a daily count and interstitial ones by an unlock time and an
 * interval. LoadData restores the count and the unlock state, and OnEnterGame then sets the limits
 * and starts a timer for midnight. When the timer fires, the count is cleared and the next timer
 * is started, so a game left running passes into the new day without a restart. Callers ask
 * CanShowAd beforehand and report to OnAdShowed afterwards, which moves both limits.
 */
namespace Zintora.Game;

/// <summary>Counts the day's rewarded advertisements and says when an interstitial one is due.</summary>
public sealed class ObjAdvertise
{
    public int m_rewardAdCount;

    /// <summary>Saved but never read back, so the first start of a day always clears the count.</summary>
    public int m_lastRefreshRewardADTime;
    public bool m_isInterstitalUnlock;
    public int m_unlockInterstitalTime;
    public int m_lastInterstitialShowedTime;
    public int m_nextInterstitialShowTime;
    public int m_interstitialShowInterval;
    private CommonTimer? m_adRefreshTimer;
    public int m_maxRewardAdCount;

    /// <summary>Seconds until the next midnight of the game clock.</summary>
    public int RemainTimeCanShowRewardAD
    {
        get
        {
            // The clock is read once, so the date and the subtraction use the same moment even at
            // midnight. At 22:00 the result is 7200.
            var now = Now;
            var remaining = TimeHelper.GetTimeStamp(TimeHelper.GetDateTimeInDay(now).AddDays(1)) - now;
            Debugger.Log("[rudo] RemainTimeCanShowRewardAD remainTime = {0}", remaining);
            return remaining;
        }
    }

    public bool CanShowRewardAd
    {
        get
        {
            // A maximum of 0 means no rewarded advertisements at all, which is also the state
            // before OnEnterGame has run.
            if (m_maxRewardAdCount != 0)
            {
                if (m_rewardAdCount < m_maxRewardAdCount)
                {
                    Debugger.Log("[rudo] 可以使用激励广告");
                    return true;
                }
                Debugger.Log("[rudo] 今天没有激励广告次数了");
            }
            Debugger.Log("[rudo] 激励广告次数为0");
            return false;
        }
    }

    public bool NeedShowInterstital
    {
        get
        {
            // Comes first because it may itself unlock the advertisements; after that, an interval
            // of 0 or less turns them off altogether.
            if (!CheckIntersititalIsUnlock())
                return false;
            if (m_interstitialShowInterval <= 0)
            {
                Debugger.LogDebug("[rudo] 间隔时间为0时不显示插屏");
                return false;
            }
            // The due stamp is 0 after each start, so the first one is due as soon as the unlock
            // and the interval allow it.
            if (Now < m_nextInterstitialShowTime)
            {
                Debugger.LogDebug("[rudo] 暂时不需要播放插屏广告 当前时间：{0}  下次广告可用时间：{1}", Date(Now), Date(m_nextInterstitialShowTime));
                return false;
            }
            Debugger.LogDebug("[rudo] 需要播放插屏广告  当前时间：{0}", Date(Now));
            return true;
        }
    }

    private static int Now => TimeHelper.GetTimeStamp();

    public void LoadData(Storage_Advertise data)
    {
        m_rewardAdCount = data.m_rewardAdCount;
        m_isInterstitalUnlock = data.m_isInterstitalUnlock;
        m_unlockInterstitalTime = data.m_unlockInterstitalTime;
    }

    public void OnFirstEnterGame() => (m_rewardAdCount, m_isInterstitalUnlock, m_unlockInterstitalTime) = (0, false, 0);

    public void OnMorrowEnterGame()
    {
        // On a freshly loaded object the stamp is 0 and the refresh goes ahead. Later calls in the
        // same run do nothing unless the clock has gone back behind the stamp.
        if (m_lastRefreshRewardADTime != 0 && Now >= m_lastRefreshRewardADTime)
            return;
        RefreshRewardAdCount();
        Debugger.Log("[rudo] 进入新一天，刷新激励广告次数  刷新时间：{0}", Date(m_lastRefreshRewardADTime));
    }

    public void OnEnterGame()
    {
        SetRewardAdData();
        SetInterstitialAdData();
        SetRewardAdRefreshTimer();
    }

    /// <summary>
    /// With the largest int as the maximum, the count is still kept but does not limit play in
    /// practice.
    /// </summary>
    public void SetRewardAdData() => m_maxRewardAdCount = int.MaxValue;

    public void SetInterstitialAdData()
    {
        (m_lastInterstitialShowedTime, m_nextInterstitialShowTime) = (0, 0);
        m_interstitialShowInterval = ExcelConstantHelper.GetIntData(EExcelConstantID.GAME_INTERSITIAL_AD_INTERVAL);
        Debugger.LogDebug("[rudo] 设置插屏广告间隔时间：{0}", m_interstitialShowInterval);
        // The unlock time is set once. A stamp that came from the save is kept, so restarting the
        // game does not postpone the unlock.
        if (m_isInterstitalUnlock || m_unlockInterstitalTime != 0)
            return;

        m_unlockInterstitalTime = Now + ExcelConstantHelper.GetIntData(EExcelConstantID.GAME_INTERSITIAL_AD_UNLOCK_TIME);
        Debugger.LogDebug("[rudo] 从{0}开始显示插屏广告", Date(m_unlockInterstitalTime));
    }

    public void SetRewardAdRefreshTimer()
    {
        // A timer in the field is still pending, and a second would clear the count twice. On the
        // first start of a day RefreshRewardAdCount has already made it before OnEnterGame gets
        // here.
        if (m_adRefreshTimer != null)
            return;
        var remaining = RemainTimeCanShowRewardAD;
        Debugger.Log("[rudo] 添加激励广告次数刷新计时器，当前剩余时间：{0}", TimeHelper.TimeToShortString(remaining));
        m_adRefreshTimer = new CommonTimer(remaining, null, false, OnMidnight, null);
    }

    public void RefreshRewardAdCount()
    {
        (m_rewardAdCount, m_lastRefreshRewardADTime) = (0, Now);
        SetRewardAdRefreshTimer();
    }

    /// <summary>Records a finished advertisement. Either kind postpones the next interstitial one.</summary>
    public void OnAdShowed(AdType type)
    {
        m_lastInterstitialShowedTime = Now;
        // With an interval of 60, an advertisement finished at stamp 1000 makes the next one due
        // at 1060.
        m_nextInterstitialShowTime = m_lastInterstitialShowedTime + m_interstitialShowInterval;
        Debugger.LogDebug("[rudo] ObjAdvertise 更新广告间隔，上次看广告时间：{0} 下次看广告时间：{1}",
            Date(m_lastInterstitialShowedTime), Date(m_nextInterstitialShowTime));
        if (type != AdType.Rewarded)
            return;

        m_rewardAdCount++;
        Debugger.Log("[rudo] ObjAdvertise OnAdShowed  今天看了{0}次视频广告", m_rewardAdCount);
    }

    /// <summary>
    /// Asking may change the state: once the unlock time is reached the flag is set, and it then
    /// holds even if the clock goes back.
    /// </summary>
    public bool CheckIntersititalIsUnlock()
    {
        if (!m_isInterstitalUnlock && Now >= m_unlockInterstitalTime)
        {
            m_isInterstitalUnlock = true;
            Debugger.Log("[rudo] 已经到达插屏解锁时间：{0}  需求时间：{1}", Now, m_unlockInterstitalTime);
        }
        return m_isInterstitalUnlock;
    }

    public bool CanShowAd(AdType type) => type switch
    {
        AdType.Interstitial => NeedShowInterstital,
        AdType.Rewarded => CanShowRewardAd,
        _ => true,
    };

    private static DateTime Date(int stamp) => TimeHelper.GetDateTime(stamp);

    private void OnMidnight()
    {
        // The field must be emptied first, or SetRewardAdRefreshTimer would take the finished
        // timer for a pending one and start none for the next midnight.
        m_adRefreshTimer = null;
        RefreshRewardAdCount();
        Debugger.Log("[rudo] 广告计时器结束，刷新激励广告次数  刷新时间：{0}", Date(m_lastRefreshRewardADTime));
    }
}
