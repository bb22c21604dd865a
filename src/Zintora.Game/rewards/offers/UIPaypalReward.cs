/*
 * Fits the shared offer to cash: the base class runs the pop-up, and this class unpacks the
 * opening event and writes the amount. It does not ask for a reward itself, so an event without a
 * decision shows +0.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>The cash reward pop-up.</summary>
public class UIPaypalReward() : UIRewardOffer(new(
    EFxCurrencyType.USD, EItemId.PP_Money, EFlyItemTarget.Paypal_Money, AdScene.PPReward, AdScene.PPReward_InterstitialAd,
    DelayShowCancel: 3, "[rudo] 免费PP奖励"))
{
    public required Label m_addCashTx;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_ShowReward, Show)];

    protected override (CanShowResult?, bool, Action<bool>?) Read(IEvent? evt) =>
        evt is ShowPaypalRewardArgs args ? (args.m_canShowResult, args.m_needShowAd, args.m_onClosed) : default;

    protected override void ShowAmount() => SetAddCashTx();

    private void SetAddCashTx() => m_addCashTx.Text = $"+{Dollars.Short(Amount)}";
}
