/*
 * Runs one offer from opening to close. OnShowed takes the offer from the subclass's Read and sets
 * the buttons, and OnFrame counts down to the close button. Taking and declining both end in
 * Finish, which tells the opener the outcome and hides the pop-up. OnHided then clears the reward
 * and the callback, so anything that needs them must run before Hide.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>
/// What the cash and the puzzle pop-up share: one decided reward, taken at once or after an advertisement, or declined.
/// The amount shown is the amount flown and booked.
/// </summary>
public abstract class UIRewardOffer : UIBase
{
    public required Transform m_flyItemStartPos;
    public required Button m_adBtn, m_closeBtn;
    public Button? m_freeBtn;

    /// <summary>Seconds until the close button appears. An offer that needs no advertisement has none.</summary>
    public float m_delayShowCancel;

    private readonly Terms terms;
    private Action<bool>? m_onClosed;
    private CanShowResult? m_eventReward;
    private bool m_isShowing, m_needShowAd, m_inDelay;
    private float m_delayTime;

    protected UIRewardOffer(Terms terms) => (this.terms, m_delayShowCancel) = (terms, terms.DelayShowCancel);

    /// <summary>In cents or pieces.</summary>
    protected int Amount => m_eventReward == null ? 0 : GetRewardValue(m_eventReward, terms.Currency);

    protected abstract (CanShowResult? Reward, bool NeedsAd, Action<bool>? OnClosed) Read(IEvent? evt);

    protected abstract void ShowAmount();

    protected virtual void OnAdWatched() { }

    protected override void OnStarted()
    {
        m_adBtn.Clicked += OnClick_GetAdReward;
        m_freeBtn?.Clicked += OnClick_GetFreeReward;
        m_closeBtn.Clicked += OnClick_Close;
        // An offer shown before this point must stay open, so only an idle pop-up is hidden.
        if (!m_isShowing)
            Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        // A second show during an open offer is ignored; otherwise it would overwrite the first
        // opener's reward and callback.
        if (m_isShowing)
            return;

        m_isShowing = true;
        (m_eventReward, m_needShowAd, m_onClosed) = Read(evt);
        // Amount and the buttons depend on the fields that Read has just filled, so this order
        // matters.
        ShowAmount();
        UpdateButtonState();
        (m_inDelay, m_delayTime) = (true, m_delayShowCancel);
    }

    protected override void OnHided(IEvent? evt)
    {
        Debugger.LogDebug($"[rudo] {GetType().Name}.OnHided");
        (m_isShowing, m_inDelay, m_eventReward, m_onClosed) = (false, false, null, null);
    }

    protected override void OnFrame()
    {
        // This tests what the opener asked for, not which button shows: a direct reward from an
        // opener that wanted an advertisement has the free button and still gets the close button
        // after the delay.
        if (!m_inDelay || !m_needShowAd || (m_delayTime -= Clock.DeltaTime) > 0)
            return;
        m_inDelay = false;
        ShowCloseBtn();
    }

    private void ShowCloseBtn() => m_closeBtn.Owner.SetActive(true);

    private void UpdateButtonState()
    {
        // A granted direct reward is free even if the opener wants an advertisement. canShow must
        // be tested as well, because a refusal made by CanShowResult.Fail also carries the direct
        // condition.
        var costsAd = m_needShowAd && m_eventReward is not { canShow: true, pickCondition: PickCondition.direct };
        if (!costsAd)
            Debugger.Log(terms.FreeLogLine);
        m_adBtn.Owner.SetActive(costsAd);
        m_freeBtn?.Owner.SetActive(!costsAd);
        m_closeBtn.Owner.SetActive(false);
    }

    private void OnClick_GetAdReward() => Advertising.Instance.ShowAD(terms.RewardAd, OnRewardAdFinished, "");

    private void OnClick_GetFreeReward() => ReceiveReward();

    private void OnRewardAdFinished(bool isWatched)
    {
        Debugger.LogDebug($"[rudo] {GetType().Name}.GetAdReward  adResult = {isWatched}");
        if (!isWatched)
            return;
        OnAdWatched();
        ReceiveReward();
    }

    private void ReceiveReward()
    {
        if (m_eventReward != null)
            CollectReward(m_eventReward, terms.Currency);
        // Must come before Finish: hiding clears m_eventReward, and Amount would be 0.
        PlayFlyFxEffect();
        Finish(isTaken: true);
    }

    private void PlayFlyFxEffect() => GameSystem.EventMgr.TriggerEvent(new ShowFlyItemEvent(
        new ObjItem(terms.Item, Amount),
        m_flyItemStartPos.Position,
        EFlyItemFrom.UI,
        terms.Counter,
        () => GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update))));

    private void OnClick_Close()
    {
        Debugger.Log($"[rudo] {GetType().Name}.ClosePaypalReward");
        // The advertisement's result is ignored, so the offer counts as declined whether or not it
        // was watched to the end.
        Advertising.Instance.ShowAD(terms.ClosingAd, _ => Finish(isTaken: false), "");
    }

    /// <summary>
    /// The callback runs before Hide because OnHided sets it to null.
    /// </summary>
    private void Finish(bool isTaken)
    {
        try
        {
            m_onClosed?.Invoke(isTaken);
        }
        finally
        {
            // An offer left open by a failing opener could be taken again.
            Hide(null);
        }
    }

    /// <summary>What differs between the currencies.</summary>
    protected sealed record Terms(
        EFxCurrencyType Currency, EItemId Item, EFlyItemTarget Counter, AdScene RewardAd, AdScene ClosingAd,
        float DelayShowCancel, string FreeLogLine);
}
