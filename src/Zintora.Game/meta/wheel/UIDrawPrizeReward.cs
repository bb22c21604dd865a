/*
 * Opens on the wheel's reward event and hands the prize row to its UIRewardItem.
 */
namespace Zintora.Game;

/// <summary>The window that shows the gold or energy that the wheel has given.</summary>
public sealed class UIDrawPrizeReward : UIBase
{
    public required Button m_closeBtn;
    public required UIRewardItem m_rewardItem;

    /// <summary>
    /// Listens from waking onwards, because the window hides itself at the start and must still
    /// hear the event; OnDestroyed removes the same listener.
    /// </summary>
    protected override void OnAwaked() => GameSystem.EventMgr.AddListener((int)EEventType.LuckyDraw_ShowReward, Show);

    protected override void OnStarted()
    {
        m_closeBtn.Clicked += () => Hide(null);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        if (evt is ShowLuckyDrawRewardArgs args)
            m_rewardItem.SetRewardItem(args.m_luckyDrawData);
    }

    protected override void OnDestroyed() => GameSystem.EventMgr.DetachListener((int)EEventType.LuckyDraw_ShowReward, Show);
}
