/*
 * Shows one prize and lets the player pay for it with puzzle pieces. SetData fills the panel,
 * UpdateProgress redraws the count against the price, and OnClick_Exchange sends the request and
 * records an accepted one. The exchanged state lives in the player's record, but the panel draws
 * from three copied flags that CopyMarks refreshes on each showing and after an exchange. SetData
 * reads those copies without renewing them, so it relies on an earlier CopyMarks.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Shows one prize and how close the player's pieces are to it, and exchanges it once.</summary>
public class UIPaypalExchangeItem : UIBase
{
    private const string AirPodsName = "Air", IWatchName = "Watch", IPhoneName = "Phone";

    public required Button m_closeBtn, m_exchangeBtn;

    /// <summary>Shown until the prize has been exchanged; <see cref="m_showChangeTx"/> is shown after.</summary>
    public required SceneObject m_NotChange;

    public required Image m_exchangeValueImage, m_ShowImage;
    public required Label m_ShowNameTx, m_puzzleCountTx, m_exchangeValueTx, m_showChangeTx;

    /// <summary>The reward event that last opened the panel, if one did.</summary>
    public string m_eventName = "";

    private int m_maxPuzzle = 150;
    private FxItem rewardData;
    private bool haveAirPods, haveiWatch, haveiPhone;

    private static ObjPuzzleExchange tmpObjExchange => GameSaver.Instance.Recoder.m_puzzleExchange;

    private static int Pieces => GetTotalFxCash(EFxCurrencyType.Puzzle);

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_Update, UpdateProgress)];

    public void SetData(FxItem item, Sprite sprite, string name, int value)
    {
        (rewardData, m_ShowImage.Sprite, m_ShowNameTx.Text, m_maxPuzzle) = (item, sprite, name, value);
        UpdateProgress(null);
        UpdateExchangeState();
    }

    protected override void OnStarted()
    {
        (m_ShowNameTx.Text, m_ShowImage.Sprite) = ("", null);
        m_closeBtn.Clicked += () => Hide(null);
        m_exchangeBtn.Clicked += OnClick_Exchange;
        m_showChangeTx.Owner.SetActive(false);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        if (evt is ShowPaypalPuzzleRewardArgs args)
            m_eventName = args.m_eventName;
        UpdateProgress(evt);
        CopyMarks();
    }

    private void CopyMarks() => (haveAirPods, haveiWatch, haveiPhone) =
        (tmpObjExchange.m_hadExchangeAirPods, tmpObjExchange.m_hadExchangeIWatch, tmpObjExchange.m_hadExchangeIPhone);

    /// <summary>The player's marks for the prizes that an item's name stands for.</summary>
    private IEnumerable<(bool IsSet, Action Set)> Marks(FxItem item)
    {
        // One matching marker is enough, and the match is case-sensitive: "g2" and "AirPods" both
        // lead to the first mark. IsSet comes from the copied flag, while Set writes to the
        // record.
        if (Names(AirPodsName, "g2"))
            yield return (haveAirPods, tmpObjExchange.OnExchangeAirPod);
        if (Names(IWatchName, "g1"))
            yield return (haveiWatch, tmpObjExchange.OnExchangeIWatch);
        if (Names(IPhoneName, "g0"))
            yield return (haveiPhone, tmpObjExchange.OnExchangeIPhone);

        bool Names(params string[] markers) => markers.Any(item.name.Contains);
    }

    private bool UpdateProgress(IEvent? evt)
    {
        var pieces = Pieces;
        CommonHelper.SetText(m_puzzleCountTx, pieces);
        m_exchangeValueTx.Text = $"{pieces}/{m_maxPuzzle}";
        // The cast keeps the fraction: 45 of 150 pieces fill 0.3, where integer division would
        // give 0. A price of zero counts as reached and avoids a division by zero.
        m_exchangeValueImage.FillAmount = m_maxPuzzle > 0 ? (float)pieces / m_maxPuzzle : 1;
        return false;
    }

    private void UpdateExchangeState()
    {
        // A name that matches no marker yields the default tuple, so the prize counts as not
        // exchanged. If several match, the last one yielded decides.
        var isExchanged = Marks(rewardData).LastOrDefault().IsSet;
        m_exchangeBtn.Interactable = !isExchanged;
        m_NotChange.SetActive(!isExchanged);
        m_showChangeTx.Owner.SetActive(isExchanged);
    }

    private void OnClick_Exchange()
    {
        if (Pieces < m_maxPuzzle)
        {
            CommonHelper.ShowTips("Play more levels to get enough to exchange");
            return;
        }

        // The callback marks the item that was sent, even if SetData has put another into
        // rewardData before the answer comes.
        var item = rewardData;
        ExchangeReward(item, EFxCurrencyType.Puzzle, isAccepted =>
        {
            if (!isAccepted)
                return;
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
            foreach (var mark in Marks(item))
                mark.Set();
            // UpdateExchangeState reads the copies, so without this step the button would stay
            // enabled after the marks are set.
            CopyMarks();
            UpdateExchangeState();
        });
    }
}
