/*
 * Shows the holding of pieces, opens the detail panel of a prize, and paces the advertisement
 * button. LoadItems fills two parallel lists and shows a prize button only where an item exists,
 * which keeps the index in ShowPrize within both. Watched advertisements arrive through
 * Count_WatchAD; the second starts a rest, which OnFrame counts down and ends by setting the count
 * back to 0.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>The three prizes that pieces buy, and a button that offers more pieces for an advertisement, twice between two rests.</summary>
public class UIPaypalExchange : UIBase
{
    private const int m_maxAdCount = 2;
    private const int m_adCDTime = 60;

    public required UIPaypalExchangeItem m_exchangeItem;
    public required Button m_closeBtn, m_adBtn, m_airPodsBtn, m_watchBtn, m_iPhoneBtn;
    public required Image m_getAdImage;
    public required Sprite m_AirPodsSprite, m_WatchSprite, m_iphoneBtnSprite;
    public required Label m_nextAdTimeTx, m_puzzleTx;

    /// <summary>A count of pieces to show on the next frame, once <see cref="m_isUpdate"/> is set.</summary>
    public int m_newValue;

    public bool m_isUpdate;

    private List<FxItem> tmpFxItem = [];
    private List<int> tmpIntList = [];
    private FxItem rewardData;
    private int tmpADcount;
    private bool tmpAdCountBool;
    private double m_timeNow;
    private int shownSeconds;

    /// <summary>In the order of the rules' items.</summary>
    private (Button Button, Sprite Sprite, string Name)[] Prizes =>
    [
        (m_iPhoneBtn, m_iphoneBtnSprite, "iPhone 12 Pro"),
        (m_watchBtn, m_WatchSprite, "Apple Watch"),
        (m_airPodsBtn, m_AirPodsSprite, "AirPods Pro"),
    ];

    public override SysEventData[] GetUIEventMap() =>
    [
        new(EEventType.Paypal_Update, OnUpdateFx),
        new(EEventType.Paypal_Enable, LoadItems),
        new(EEventType.Paypal_ShowGiftExchange, Show),
    ];

    /// <summary>Counts an advertisement watched for pieces, wherever it was offered.</summary>
    public void Count_WatchAD()
    {
        // Only the step from 1 to 2 starts the rest. Advertisements reported during it push the
        // count higher without extending it.
        if (++tmpADcount != m_maxAdCount)
            return;
        (m_timeNow, shownSeconds) = (Clock.RealTime, 0);
        SetCoolingDown(true);
    }

    protected override void OnStarted()
    {
        m_nextAdTimeTx.Text = "";
        LoadItems(null);
        m_closeBtn.Clicked += () => Hide(null);
        m_adBtn.Clicked += OnClick_Ad;
        // Each handler keeps its own index and prize, so the position in Prizes must match that of
        // the item in the rules.
        foreach (var (index, prize) in Prizes.Index())
            prize.Button.Clicked += () => ShowPrize(index, prize.Sprite, prize.Name);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt) => CommonHelper.SetText(m_puzzleTx, GetTotalFxCash(EFxCurrencyType.Puzzle));

    protected override void OnFrame()
    {
        if (m_isUpdate)
            CommonHelper.SetText(m_puzzleTx, m_newValue);
        // Lowered each frame, so a value handed over in m_newValue is written once.
        m_isUpdate = false;

        if (tmpAdCountBool)
            CountDown();
    }

    private void CountDown()
    {
        // The cast drops the fraction of the elapsed time: after 0.9 seconds 60 remain, after 59.9
        // seconds 1 remains, and the rest ends at 60.
        var remaining = m_adCDTime - (int)(Clock.RealTime - m_timeNow);
        if (remaining <= 0)
        {
            (tmpADcount, m_nextAdTimeTx.Text) = (0, "");
            SetCoolingDown(false);
        }
        else if (remaining != shownSeconds)
        {
            // The label is rewritten only when the whole second changes. Count_WatchAD sets
            // shownSeconds to 0, which no positive remainder equals, so the first frame of a rest
            // writes it.
            shownSeconds = remaining;
            m_nextAdTimeTx.Text = TimeHelper.TimeToShortString(remaining, true, false);
        }
    }

    private void SetCoolingDown(bool isCoolingDown)
    {
        tmpAdCountBool = isCoolingDown;
        m_getAdImage.Owner.SetActive(!isCoolingDown);
        m_adBtn.Interactable = !isCoolingDown;
    }

    private bool OnUpdateFx(IEvent evt)
    {
        Debugger.LogDebug("[bixa]脚本名UIPaypalExchange,已进入OnUpdateFx");
        // Called directly to rewrite the count without opening the panel.
        OnShowed(evt);
        return false;
    }

    private bool LoadItems(IEvent? evt)
    {
        tmpFxItem = GetFxItems(EFxCurrencyType.Puzzle);
        tmpIntList = tmpFxItem.ConvertAll(item => item.value);
        Debugger.Log("[bixa]Puzzle items: {0}", tmpFxItem.Count);
        tmpFxItem.ForEach(item => Debugger.Log("[bixa]{0} = {1}", item.name, item.value));
        // With two items, the first two buttons of Prizes show and the third is hidden.
        foreach (var (index, prize) in Prizes.Index())
            prize.Button.Owner.SetActive(index < tmpFxItem.Count);
        return false;
    }

    private void OnClick_Ad()
    {
        // The click itself counts nothing; the count rises when the puzzle pop-up reports a
        // watched advertisement.
        if (tmpADcount < m_maxAdCount)
            ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_PUZZLE, true, null);
    }

    private void ShowPrize(int index, Sprite sprite, string name)
    {
        Debugger.Log("[bixa]Show prize {0}", name);
        m_exchangeItem.Show(null);
        rewardData = tmpFxItem[index];
        m_exchangeItem.SetData(rewardData, sprite, name, tmpIntList[index]);
    }
}
