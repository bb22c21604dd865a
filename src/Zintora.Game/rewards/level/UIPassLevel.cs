/*
 * Carries one reward from the ask to the OK button. OnEnable asks the service and either shows one
 * of two buttons or closes; the claim button goes through an advertisement, the free button goes
 * straight on, and both meet in ReceiveReward. That method collects the reward and raises
 * m_isWatchAd, which the next OnFrame uses to swap the offer for the OK button. The reward is held
 * in m_eventReward from OnEnable until it is collected or the object is disabled.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Offers the reward for a first win. Activating its object opens it, unless the service refuses the reward.</summary>
public class UIPassLevel : UIBase
{
    public required Button claimBtn, freeBtn, close, tmpOkBtn;

    /// <summary>The offer, which gives way to the OK button once the reward is taken.</summary>
    public required SceneObject tmpGame;

    public required Label m_addCashTx;

    private bool m_isWatchAd;
    private CanShowResult? m_eventReward;

    public void Close() => Hide(null);

    protected override void OnEnable()
    {
        GetReward();
        if (m_eventReward is { canShow: true })
            ShowBtn();
        else
            Close();
    }

    protected override void OnStarted()
    {
        claimBtn.Clicked += WatchAd;
        freeBtn.Clicked += NoWatchAD;
        close.Clicked += Close;
        tmpOkBtn.Clicked += Close;
        tmpOkBtn.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!m_isWatchAd)
            return;
        // Lowered at once, so the swap runs once for each time ReceiveReward raises the flag.
        m_isWatchAd = false;
        tmpGame.SetActive(false);
        tmpOkBtn.Owner.SetActive(true);
    }

    /// <summary>
    /// After this, ReceiveReward finds nothing to collect until OnEnable has asked again.
    /// </summary>
    protected override void OnDisable() => m_eventReward = null;

    private void GetReward()
    {
        m_eventReward = GetRewardWithEvent(FxRewardEvents.FX_EVENT_PASS_LEVEL, EFxCurrencyType.USD);
        Debugger.LogDebug($"<color=yellow>[bixa]通关获取的value值为={m_eventReward.value}</color>");
        SetTextUSD(m_eventReward.value);
    }

    /// <summary>
    /// The label carries no trailing zeros: 150 cents read $1.5.
    /// </summary>
    private void SetTextUSD(int cents) => m_addCashTx.Text = $"${Dollars.Short(cents)}";

    private void ShowBtn()
    {
        var pickCondition = m_eventReward?.pickCondition;
        Debugger.LogDebug($"<color=yellow>[bixa]通关的pickCondition值为={pickCondition}</color>");
        // Exactly one of the two buttons shows. Only the ad condition leads to the claim button;
        // direct and doubleRule both lead to the free one.
        claimBtn.Owner.SetActive(pickCondition == PickCondition.ad);
        freeBtn.Owner.SetActive(pickCondition != PickCondition.ad);
    }

    private void WatchAd()
    {
        Debugger.Log("[moxu]Get the reward");
        Advertising.Instance.ShowAD(AdScene.PPReward, OnAdFinished, "");
        Debugger.Log("[moxu]Now watch the ad");
    }

    private void OnAdFinished(bool isWatched)
    {
        Debugger.LogDebug("[bixa]通关界面看广告");
        if (!isWatched)
            return;
        Debugger.LogDebug("[bixa]通关界面看完了广告");
        ReceiveReward();
    }

    private void NoWatchAD()
    {
        Debugger.LogDebug("[bixa]通关界面不用看广告");
        ReceiveReward();
    }

    private void ReceiveReward()
    {
        if (m_eventReward != null)
            CollectReward(m_eventReward, EFxCurrencyType.USD);

        // The button stays for the rest of the frame, and a second click must not pay again.
        (m_eventReward, m_isWatchAd) = (null, true);
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
    }
}
