/*
 * Compares the player's dollar holding with the first cash tier and leads on to the wallet. The
 * tiers are loaded at the start and again on Paypal_Enable, while the holding is read afresh at
 * each use. Loading does not redraw the labels; the next showing does.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>Shows the money that the player holds, and opens the wallet once it reaches the first tier.</summary>
public class UIPaypalBalance : UIBase
{
    public required Button m_closeBtn, m_cashOutBtn;
    public required Label m_curCashTx, m_cashOutTargetTips, m_moreCashTips;

    private List<FxItem> tmpUSDFxItem = [];

    private static int Cash => GetTotalFxCash(EFxCurrencyType.USD);

    public override SysEventData[] GetUIEventMap() =>
        [new(EEventType.Paypal_ShowBalance, Show), new(EEventType.Paypal_Enable, LoadTiers)];

    protected override void OnStarted()
    {
        LoadTiers(null);
        m_closeBtn.Clicked += () => Hide(null);
        m_cashOutBtn.Clicked += OnClick_CashOut;
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        Debugger.Log("[rudo] UpdateCashDetail");
        var hasTiers = tmpUSDFxItem.Count > 0;
        var target = hasTiers ? GetTargetReward(EFxCurrencyType.USD, 0) : 0;
        // Clamped so that a surplus is not shown as a negative amount: a target of 1000 and a
        // holding of 750 leave 250, a holding of 1200 leaves 0.
        var missing = Math.Max(0, target - Cash);
        m_curCashTx.Text = Dollars.Fixed(Cash);
        m_cashOutTargetTips.SetFormat("You need to have {0:f2} USD to cash out.", Dollars.Fixed(target));
        m_moreCashTips.SetFormat("{0:f2} more to cash out.", Dollars.Fixed(missing));
        m_cashOutBtn.Owner.SetActive(hasTiers);
        m_cashOutTargetTips.Owner.SetActive(hasTiers);
        m_moreCashTips.Owner.SetActive(hasTiers && missing > 0);
    }

    private bool LoadTiers(IEvent? evt)
    {
        tmpUSDFxItem = GetFxItems(EFxCurrencyType.USD);
        return false;
    }

    private void OnClick_CashOut()
    {
        // The pattern also rejects an empty list, so firstTier is read only if it exists. A
        // holding equal to its value is enough.
        if (tmpUSDFxItem is not [var firstTier, ..] || Cash < firstTier.value)
        {
            CommonHelper.ShowTips("It's not enough to exchange");
        }
        else
        {
            Debugger.LogDebug("<color=yellow> [bixa]达到了g0的条件Value </color>");
            // The balance stays open here; the wallet event carries the action that hides it.
            GameSystem.EventMgr.TriggerEvent(new ShowPaypalWalletArgs(() => Hide(null)));
        }
        Debugger.Log("[rudo] OnClick_CashOut");
    }
}
