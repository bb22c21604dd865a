/*
 * Fits the shared offer to puzzle pieces. The base class runs the pop-up; this class unpacks the
 * opening event, writes the amount beside the current holding, and reports watched advertisements
 * to the exchange panel, which counts them towards its rest.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>The puzzle reward pop-up.</summary>
public class UIPaypalPuzzle() : UIRewardOffer(new(
    EFxCurrencyType.Puzzle, EItemId.PP_Puzzle, EFlyItemTarget.Paypal_Puzzle, AdScene.PPGift_Reward, AdScene.PPGift_InterstitialAd,
    DelayShowCancel: 1, "[rudo] 免费碎片奖励"))
{
    public required UIPaypalExchange m_UIPaypalExchange;
    public required Label m_havePuzzleTx, m_addPuzzleTx;

    private string m_eventName = "";

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_ShowReward_Puzzle, Show)];

    protected override (CanShowResult?, bool, Action<bool>?) Read(IEvent? evt)
    {
        // Any other event yields no reward, no advertisement and no callback, and Amount is 0.
        if (evt is not ShowPaypalPuzzleRewardArgs args)
            return default;
        // Stored first because Decide reads it. Decide runs only when the opener brought no
        // decision.
        m_eventName = args.m_eventName;
        return (args.m_canShowResult ?? Decide(), args.m_needShowAd, args.m_onClosed);
    }

    protected override void ShowAmount()
    {
        m_addPuzzleTx.Text = $"X{Amount}";
        CommonHelper.SetText(m_havePuzzleTx, GetTotalFxCash(EFxCurrencyType.Puzzle));
    }

    protected override void OnAdWatched() => m_UIPaypalExchange.Count_WatchAD();

    private CanShowResult Decide()
    {
        Debugger.Log("<color=yellow>碎片的CanShowValue为空</color>");
        return GetRewardWithEvent(m_eventName, EFxCurrencyType.Puzzle);
    }
}
