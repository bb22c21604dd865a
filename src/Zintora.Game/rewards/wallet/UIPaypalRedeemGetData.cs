/*
 * Shows one cash-out tier in a window and passes it to ExchangeReward when the player redeems.
 * SetData has to come first: it stores the tier, fills the condition rows and works out
 * m_canRedeem, which a later click reads without counting again. Until SetData runs, m_canRedeem
 * is false and a click only shows a tip. Once the exchange is accepted, the callback marks the
 * tier, raises two events and closes the window.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Shows a cash-out tier's conditions, and redeems the tier when it meets all that it has.</summary>
public class UIPaypalRedeemGetData : UIBase
{
    public Button? m_redeemBtn;
    public required Label m_moneyTx;
    public required List<UIPaypalRedeemTask> m_redeemTaskList;

    private FxItem m_item;
    private bool m_canRedeem;

    // The first two conditions (as a rule, videos watched and levels passed): their counters, and whether each is met.
    private int m_testNumberAD, m_testNumberLevel;
    private bool ADbool, Levelbool;

    private static ObjUSDExchange tmpObjExchange => GameSaver.Instance.Recoder.m_usdExhcnage;

    public void SetData(FxItem tier)
    {
        m_item = tier;
        m_moneyTx.Text = $"$ {Dollars.Fixed(tier.value)}";
        HideRows();
        // Zip stops at the shorter list, so spare rows stay hidden, while a condition without a
        // row still counts in CheckConditions.
        foreach (var (row, condition) in m_redeemTaskList.Zip(tier.conditions))
        {
            row.Owner.SetActive(true);
            row.SetData(Describe(condition), GetConditionValue(condition.name), condition.value);
        }
        CheckConditions();
    }

    protected override void OnStarted()
    {
        m_redeemBtn?.Clicked += OnClick_Redeem;
        Hide(null);
    }

    protected override void OnHided(IEvent? evt) => HideRows();

    private static string Describe(FxItemCondition condition) =>
        FxSdk.GetFxConfig()?.GetRule(nameof(EFxCurrencyType.USD))?.textMap.GetText(condition.textId, TextLanguage.en) ?? condition.textId;

    private void HideRows() => m_redeemTaskList.ForEach(row => row.Owner.SetActive(false));

    private void CheckConditions()
    {
        var conditions = m_item.conditions;
        var counts = conditions.ConvertAll(condition => GetConditionValue(condition.name));
        (m_testNumberAD, m_testNumberLevel) = (counts.ElementAtOrDefault(0), counts.ElementAtOrDefault(1));
        (ADbool, Levelbool) = (IsMet(0, m_testNumberAD), IsMet(1, m_testNumberLevel));
        // With required values 10 and 5 and counts 12 and 4, the second condition fails and blocks
        // the tier. A missing condition counts as met, so a tier without conditions can be
        // redeemed.
        m_canRedeem = ADbool && Levelbool && counts.Index().Skip(2).All(further => IsMet(further.Index, further.Item));

        bool IsMet(int index, int count) => index >= conditions.Count || count >= conditions[index].value;
    }

    private void OnClick_Redeem()
    {
        if (!m_canRedeem)
        {
            CommonHelper.ShowTips("It's not enough to exchange");
            return;
        }

        // The callback uses this local, so a SetData call made before the answer comes cannot
        // change which tier is marked.
        var tier = m_item;
        ExchangeReward(tier, EFxCurrencyType.USD, isAccepted =>
        {
            if (!isAccepted)
                return;
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
            // Marked before the next event goes out, so its listeners find the tier already
            // exchanged.
            tmpObjExchange.MarkExchanged(tier);
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_moneyExchangeUpdate));
            Hide(null);
        });
    }
}
