using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>The puzzle reward pop-up.</summary>
public class UIPaypalPuzzle() : UIRewardOffer(new(
    EFxCurrencyType.Puzzle, EItemId.PP_Puzzle, EFlyItemTarget.Paypal_Puzzle, AdScene.PPGift_Reward, AdScene.PPGift_InterstitialAd,
    DelayShowCancel: 1, "[rudo] 免费碎片奖励"))
{
    public required UIPaypalExchange m_UIPaypalExchange;
    public required Label m_havePuzzleTx, m_addPuzzleTx;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_ShowReward_Puzzle, Show)];

    protected override (CanShowResult?, bool, Action<bool>?) Read(IEvent? evt) =>
        evt is ShowPaypalPuzzleRewardArgs args ? (args.m_canShowResult ?? Decide(args.m_eventName), args.m_needShowAd, args.m_onClosed) : default;

    protected override void ShowAmount()
    {
        m_addPuzzleTx.Text = $"X{Amount}";
        CommonHelper.SetText(m_havePuzzleTx, GetTotalFxCash(EFxCurrencyType.Puzzle));
    }

    protected override void OnAdWatched() => m_UIPaypalExchange.Count_WatchAD();

    private static CanShowResult Decide(string eventName)
    {
        Debugger.Log("<color=yellow>碎片的CanShowValue为空</color>");
        return GetRewardWithEvent(eventName, EFxCurrencyType.Puzzle);
    }
}
