/*
 * Offers four gifts on cards, with the card faces and the order of winning kept apart. Each
 * showing builds m_giftsList anew, puts it on the cards in that fixed order, and shuffles a copy
 * into m_curGiftList. A pick shows an advertisement and then asks PPFxHelper for the reward
 * pop-up. Only when that opens does the gift leave the copy and appear on the picked card. Closing
 * the panel schedules the entrance button to return.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Four cards of money and pieces. Each pick costs an advertisement and gets the next of them in a shuffled order.</summary>
public class UIFlyGift : UIBase
{
    private const float SecondsToNextGift = 30;

    public required Label m_ppTx, m_puzzleTx;
    public required Button m_backBtn;
    public required UIFlyGiftButton[] m_flyGiftBtns;
    public UIFlyGiftEntrance? m_UIFlyGiftEntrance;

    private List<UIFlyGiftData> m_giftsList = [];
    private List<UIFlyGiftData> m_curGiftList = [];

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_Update, OnUpdateFx)];

    public void HideSelf()
    {
        // The entrance comes back 30 seconds after the panel is closed, not after it was opened.
        Schedule(ShowEnterBtn, SecondsToNextGift);
        Hide(null);
    }

    protected override void OnAwaked() => m_backBtn.Clicked += HideSelf;

    protected override void OnShowed(IEvent? evt)
    {
        Debugger.Log("<color=yellow>脚本名UIFlyGift,进入OnShowed</color>");
        InitGiftDatas();
        foreach (var (card, gift) in m_flyGiftBtns.Zip(m_giftsList))
        {
            card.Show(null);
            // Assigned rather than added, so showing the panel again does not make one click count
            // twice.
            card.OnClick = GetReward;
            card.SetData(gift);
        }
        UpdataCashCount();
        GiftSuffle();
    }

    private static UIFlyGiftData Gift(string eventName, EFxCurrencyType currency)
    {
        var value = GetRewardValueWithEvent(eventName, currency);
        // Money arrives in hundredths, so 250 becomes 2.5 dollars, while 250 pieces stay 250.
        return new UIFlyGiftData { m_currency = currency, m_giftValue = currency == EFxCurrencyType.USD ? value / 100f : value };
    }

    /// <summary>
    /// Passes false for needAd because GetReward has already shown the advertisement. The result is
    /// false while another pop-up of the level is open.
    /// </summary>
    private static bool ShowPPFxReward(string eventName) => PPFxHelper.Instance.ShowPPFxReward(eventName, false, null);

    private static bool ShowPuzzleReward(string eventName) => PPFxHelper.Instance.ShowPuzzleFxReward(eventName, false, null);

    private void InitGiftDatas() => m_giftsList =
    [
        Gift(FxRewardEvents.FX_EVENT_FLY_PP_1, EFxCurrencyType.USD),
        Gift(FxRewardEvents.FX_EVENT_FLY_PUZZLE_1, EFxCurrencyType.Puzzle),
        Gift(FxRewardEvents.FX_EVENT_FLY_PP_2, EFxCurrencyType.USD),
        Gift(FxRewardEvents.FX_EVENT_FLY_PUZZLE_2, EFxCurrencyType.Puzzle),
    ];

    private void GiftSuffle()
    {
        // A copy, so that removing won gifts leaves m_giftsList whole.
        m_curGiftList = [.. m_giftsList];
        for (var p = 0; p < m_curGiftList.Count; p++)
        {
            var q = Rng.Range(0, m_curGiftList.Count - 1);
            (m_curGiftList[p], m_curGiftList[q]) = (m_curGiftList[q], m_curGiftList[p]);
        }
    }

    /// <summary>
    /// The card picked does not decide the gift: the first of m_curGiftList is won, whatever the
    /// card showed before. If that is a money gift, a card that showed pieces turns to money. Once
    /// the list is empty, clicks do nothing.
    /// </summary>
    private void GetReward(UIFlyGiftButton clickButton)
    {
        if (m_curGiftList is not [var gift, ..])
            return;

        Debugger.LogDebug("[rudo] UIFlyGift currency = {0}  clickButton = {1}", gift.m_currency, clickButton.Owner.Name);
        var isMoney = gift.m_currency == EFxCurrencyType.USD;
        var (placement, reason) = isMoney ? (AdScene.PPReward, "PP Fly Gift USD") : (AdScene.PPGift_Reward, "PP Fly Gift Puzzle");
        Advertising.Instance.ShowAD(placement, OnAdFinished, reason);

        void OnAdFinished(bool isWatched)
        {
            // A reward that is dropped or refused leaves the card to be picked again.
            if (!isWatched || !OpenReward())
                return;
            // Removed only now, so after an unfinished advertisement or a refused pop-up the same
            // gift is still first for the next pick.
            m_curGiftList.Remove(gift);
            // Shows the gift really won on the card and hides its button, so this card cannot be
            // picked again during this showing.
            clickButton.OnSelected(gift);
        }

        bool OpenReward() =>
            isMoney ? ShowPPFxReward(FxRewardEvents.FX_EVENT_FLY_PP_1) : ShowPuzzleReward(FxRewardEvents.FX_EVENT_FLY_PUZZLE_1);
    }

    private void ShowEnterBtn() => m_UIFlyGiftEntrance?.ShowSelf();

    private bool OnUpdateFx(IEvent evt)
    {
        Debugger.LogDebug("[bixa]脚本名UIFlyGift,已进入OnUpdateFx");
        UpdataCashCount();
        return false;
    }

    private void UpdataCashCount()
    {
        m_ppTx.Text = Dollars.Fixed(GetTotalFxCash(EFxCurrencyType.USD));
        CommonHelper.SetText(m_puzzleTx, GetTotalFxCash(EFxCurrencyType.Puzzle));
    }
}
