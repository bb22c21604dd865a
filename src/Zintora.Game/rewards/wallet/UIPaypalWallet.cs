/*
 * Shows the cash total above the tiers that IsListed lets through, and feeds the marquee with
 * randomly generated lines. OnStarted wires the buttons and builds the list once; after that, the
 * events in GetUIEventMap show the window, refresh the total or rebuild the list. m_showTextList
 * is the source for the marquee, and RefreshShowTexts copies it to the pool after each add or
 * remove, so change it through those methods.
 */
using System.Collections;
using System.Globalization;
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Lists the cash-out tiers, under a marquee of made-up examples.</summary>
public class UIPaypalWallet : UIBase
{
    private const string Redeemed = "  successfully redeemed.  ";
    private const int ExampleCount = 10;

    public required Button m_closeBtn, m_ruleBtn, m_ruleCloseBtn;
    public required Label m_curCashTx;
    public required SceneObject m_ruleObj;
    public required Template<UIPaypalCashOutItem> m_exchangeItemTemplate;
    public required Transform m_exchangeItemRoot;
    public required UIPaypalDrawMarqueeTextPool m_textPool;
    public List<string> m_showTextList = [];

    /// <summary>The endings of the examples' addresses; at least one.</summary>
    public required List<string> m_emailList;

    private readonly List<UIPaypalCashOutItem> m_exchangeItems = [];
    private Action? m_onClosed;

    private static ObjUSDExchange tmpObjExchange => GameSaver.Instance.Recoder.m_usdExhcnage;

    public override SysEventData[] GetUIEventMap() =>
        [new(EEventType.Paypal_ShowWallet, Show), new(EEventType.Paypal_Update, UpdateCashTx), new(EEventType.Paypal_Enable, Rebuild)];

    public void AddShowText(string text)
    {
        m_showTextList.Add(text);
        RefreshShowTexts();
    }

    public void RemoveShowText(int index)
    {
        // An index out of range removes nothing, yet the pool is refilled all the same.
        if (index >= 0 && index < m_showTextList.Count)
            m_showTextList.RemoveAt(index);
        RefreshShowTexts();
    }

    protected override void OnEnable() => StartRoutine(Test());

    protected override void OnStarted()
    {
        m_closeBtn.Clicked += () => Hide(null);
        m_ruleBtn.Clicked += () => m_ruleObj.SetActive(true);
        m_ruleCloseBtn.Clicked += () => m_ruleObj.SetActive(false);
        // Swaps only the Redeemed phrase and leaves the numbers and ending as they are. The match
        // includes the spaces around the phrase, so the generated lines must use the same
        // constant. It is set before RefreshShowTexts first fills the pool below.
        m_textPool.Translate = text => text.Replace(Redeemed, OrvikTextLocalization.GetTranslageText(Redeemed));
        Rebuild(null);
        Hide(null);
        RefreshShowTexts();
    }

    protected override void OnShowed(IEvent? evt)
    {
        UpdateCashTx(evt);
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_moneyExchangeUpdate));
        // Other events leave m_onClosed alone; only these arguments replace it.
        if (evt is ShowPaypalWalletArgs args)
            m_onClosed = args.m_onClosed;
    }

    /// <summary>
    /// The field is emptied before the call, so a callback runs once, and one that it sets by
    /// showing the wallet again is not wiped.
    /// </summary>
    protected override void OnHided(IEvent? evt)
    {
        (var onClosed, m_onClosed) = (m_onClosed, null);
        onClosed?.Invoke();
    }

    /// <summary>The first tier, "g0", only opens the wallet. A tier without a number could not be marked as exchanged.</summary>
    public static bool IsListed(FxItem tier) =>
        int.TryParse(tier.name.Replace("g", ""), CultureInfo.InvariantCulture, out var number) && number != 0;

    private bool UpdateCashTx(IEvent? evt)
    {
        m_curCashTx.Text = $"$ {Dollars.Fixed(GetTotalFxCash(EFxCurrencyType.USD))}";
        return false;
    }

    private bool Rebuild(IEvent? evt)
    {
        UpdateCashTx(evt);
        // The children and m_exchangeItems are cleared together, so the list holds only entries of
        // the current build.
        CommonHelper.DestroyChildren(m_exchangeItemRoot);
        m_exchangeItems.Clear();
        // A name of "g3" gives 3 and is listed; "g0" gives 0 and "gold" gives no number, so both
        // are left out.
        foreach (var tier in GetFxItems(EFxCurrencyType.USD).Where(IsListed))
        {
            var entry = m_exchangeItemTemplate.Instantiate(m_exchangeItemRoot);
            entry.SetData(tier, tmpObjExchange);
            m_exchangeItems.Add(entry);
        }
        return false;
    }

    private void RefreshShowTexts()
    {
        m_textPool.m_textList = [.. m_showTextList];
        m_textPool.FillPool();
    }

    private IEnumerator Test()
    {
        // Puts the adding off until the routine resumes, so no line is added within OnEnable
        // itself.
        yield return null;
        // Each line is two random numbers around four asterisks, a random ending and the Redeemed
        // phrase; no actual redemption is read.
        for (var i = 0; i < ExampleCount; i++)
            AddShowText($"{Rng.Range(10, 99)}****{Rng.Range(20, 60)}{m_emailList[Rng.Range(0, m_emailList.Count)]}{Redeemed}");
    }
}
