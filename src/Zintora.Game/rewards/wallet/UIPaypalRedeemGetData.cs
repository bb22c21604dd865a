using System.Globalization;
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

    public void SetData(FxItem tier)
    {
        m_item = tier;
        m_moneyTx.Text = $"$ {Dollars.Fixed(tier.value)}";
        HideRows();
        foreach (var (row, condition) in m_redeemTaskList.Zip(tier.conditions))
        {
            row.Owner.SetActive(true);
            row.SetData(Describe(condition), GetConditionValue(condition.name), condition.value);
        }
        m_canRedeem = tier.conditions.All(condition => GetConditionValue(condition.name) >= condition.value);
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

    private void OnClick_Redeem()
    {
        if (!m_canRedeem)
        {
            CommonHelper.ShowTips("It's not enough to exchange");
            return;
        }

        var tier = m_item;
        ExchangeReward(tier, EFxCurrencyType.USD, isAccepted =>
        {
            if (!isAccepted)
                return;
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
            GameSaver.Instance.Recoder.m_usdExhcnage.MarkExchanged(tier);
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_moneyExchangeUpdate));
            Hide(null);
        });
    }
}

/// <summary>One condition of a tier: what it asks, and how far the player has come.</summary>
public class UIPaypalRedeemTask : Component
{
    public required Label m_aimTextUI, m_currentValueUI, m_aimValueUI;
    public int m_currentValue, m_aimValue;
    public string m_aimText = "";

    public void SetData(string aimText, int currentValue, int aimValue)
    {
        (m_aimText, m_currentValue, m_aimValue) = (aimText, currentValue, aimValue);
        m_aimTextUI.Text = aimText;
        m_currentValueUI.Text = currentValue.ToString(CultureInfo.InvariantCulture);
        m_aimValueUI.Text = aimValue.ToString(CultureInfo.InvariantCulture);
    }
}
