using System.Globalization;

namespace Zintora.Game;

/// <summary>
/// The game's bridge to the cash-back client. Dollars are cents throughout. The client prices puzzle rewards in
/// hundredths of a piece, which the bridge turns into the whole pieces that are shown and held.
/// </summary>
public static partial class FxSDKHelper
{
    public const string FX_CONDITION_LEVEL_UP = "level_up";
    public const string FX_CONDITION_AD_TIME = "ad_times";

    private static int lastFirstUSD = -1, lastFirstPuzzle = -1;

    /// <summary>A member's name is the currency's key in the service's rules.</summary>
    public enum EFxCurrencyType { USD, Puzzle }

    /// <summary>Whether the built-in service is in use, which pays nothing out.</summary>
    public static bool IsPlayMoney => App.Host.Setting("PlayMoney") == "true";

    /// <summary>Whether the service is open for this player.</summary>
    public static bool CanShowFx() => FxSdk.GetFxStatus() == FxStatus.FX_OPEN;

    public static int GetTotalFxCash(EFxCurrencyType currency)
    {
        var cash = FxSdk.GetAchievementManager().GetCash(currency.ToString());
        Debugger.LogDebug("[rudo] FxSDKHelper.GetFxCash() cash = {0}  currency = {1}", cash, currency);
        return cash;
    }

    /// <summary>Takes a decision, which counts against the event's limit.</summary>
    public static CanShowResult GetRewardWithEvent(string eventName, EFxCurrencyType currency) =>
        FxSdk.ShowCollectWithEvent(eventName, currency.ToString());

    /// <summary>The cents or whole pieces of a new decision; 0 for a refusal.</summary>
    public static int GetRewardValueWithEvent(string eventName, EFxCurrencyType currency) =>
        GetRewardValue(GetRewardWithEvent(eventName, currency), currency);

    /// <summary>The cents or whole pieces that collecting a decision books.</summary>
    public static int GetRewardValue(CanShowResult result, EFxCurrencyType currency) =>
        currency == EFxCurrencyType.Puzzle ? result.value / 100 : result.value;

    public static bool CanGetEventRewardOnFree(string eventName, EFxCurrencyType currency) =>
        GetRewardWithEvent(eventName, currency) is { canShow: true, pickCondition: PickCondition.direct };

    /// <summary>The value of the rule that names no event.</summary>
    public static int IsFirstCollectCanShowResult(EFxCurrencyType currency)
    {
        if (!Enum.IsDefined(currency))
            return 0;

        ref var last = ref currency == EFxCurrencyType.USD ? ref lastFirstUSD : ref lastFirstPuzzle;
        var value = GetRewardValueWithEvent("", currency);
        if (value != last)
            Debugger.LogDebug("[bixa]{0}奖励第一次获取的值为{1}", currency, value);
        return last = value;
    }

    public static void CollectReward(CanShowResult result, EFxCurrencyType currency)
    {
        Debugger.LogDebug("[rudo] FxSDKHelper.CollectCash  rewardValue = {0}  currency = {1}", result.value, currency);
        if (currency == EFxCurrencyType.USD)
            Debugger.LogDebug("[bixa]获取pp奖励数量value={0}", result.value);
        FxSdk.CollectCash(GetRewardValue(result, currency), currency.ToString(), result.cashType);
        if (currency == EFxCurrencyType.Puzzle)
            Debugger.LogDebug("[bixa]获取碎片奖励已经除以100");
    }

    /// <summary>Books a new decision for the event.</summary>
    public static void CollectReward(string eventName, EFxCurrencyType currency)
    {
        Debugger.LogDebug("[rudo] FxSDKHelper.CollectCash  eventName = {0}  currency = {1}", eventName, currency);
        CollectReward(GetRewardWithEvent(eventName, currency), currency);
    }

    /// <returns>Whether the pop-up was asked for. After a refusal <paramref name="onClosed"/> is never called.</returns>
    public static bool ShowPPFxReward(string eventName, bool showAd, Action<bool>? onClosed)
    {
        Debugger.LogDebug("[rudo] FxSDKHelper.ShowFxReward  eventName = {0}", eventName);
        var offer = GetRewardWithEvent(eventName, EFxCurrencyType.USD);
        if (!offer.canShow)
            return false;
        OpenPopUp(new ShowPaypalRewardArgs(offer, showAd, OnPopUpClosed("[rudo] 关闭返现奖励页面！", onClosed)));
        return true;
    }

    /// <summary>The pop-up gets the decision itself, so that what it shows is what it books.</summary>
    /// <returns>Whether the pop-up was asked for. After a refusal <paramref name="onClosed"/> is never called.</returns>
    public static bool ShowPuzzleFxReward(string eventName, bool needShowAd, Action<bool>? onClosed)
    {
        Debugger.LogDebug("[rudo] FxSDKHelper.ShowFxReward  eventName = {0}  NeedShowAD = {1}", eventName, needShowAd);
        var offer = GetRewardWithEvent(eventName, EFxCurrencyType.Puzzle);

        // Less than one piece is nothing to watch an advertisement for.
        if (GetRewardValue(offer, EFxCurrencyType.Puzzle) <= 0)
            return false;
        OpenPopUp(new ShowPaypalPuzzleRewardArgs(offer, needShowAd, OnPopUpClosed("[rudo] 关闭碎片奖励页面！", onClosed)));
        return true;
    }

    public static void SetConditionValue(string name, int value) => FxSdk.AchievementSetValue(name, value);

    public static void AddConditionValue(string name, int amount) => FxSdk.AchievementAddValue(name, amount);

    public static int GetConditionValue(string name) => FxSdk.GetAchievement(name);

    /// <summary>A copy of the currency's tiers or prizes; empty while the service is closed.</summary>
    public static List<FxItem> GetFxItems(EFxCurrencyType currency) => [.. GetRule(currency)?.Items ?? []];

    /// <summary>The price of the item "g" and the index, else of the first item, else 0.</summary>
    public static int GetTargetReward(EFxCurrencyType currency, int index) => GetRule(currency)?.GetFxItemByIndex(index).value ?? 0;

    public static int GetCashOutTarget(FxItem item) =>
        GetTarget(item, EFxCurrencyType.USD, "[rudo] FxSDKHelper.GetCashOutTarget moneyType = {0} targetMoney = {1}");

    public static int GetPuzzleExchangeTarget(FxItem item) =>
        GetTarget(item, EFxCurrencyType.Puzzle, "[rudo] FxSDKHelper.GetPuzzleExchangeTarget giftID = {0} targetPuzzle = {1}");

    /// <summary>Asks the player for an e-mail address, then sends the exchange to review.</summary>
    public static void ExchangeReward(FxItem item, EFxCurrencyType currency, Action<bool>? onResult) =>
        GameSystem.EventMgr.TriggerEvent(new ShowPaypalComfirmEmail(email =>
        {
            if (!string.IsNullOrEmpty(email))
                ExchangeReward(item, currency, email, onResult);
        }));

    public static void ExchangeReward(FxItem item, EFxCurrencyType currency, string email, Action<bool>? onResult)
    {
        Raise(EEventType.Paypal_WaitingMask_Show);
        Debugger.LogDebug("[rudo] FxSDKHelper.ExchangeReward()  item = {0}  currency = {1}", item.name, currency);
        FxSdk.SendReview(email, "paypal_account", item, currency.ToString(), OnAccepted, OnFailed);

        void OnAccepted(string reviewId)
        {
            Debugger.LogDebug("[rudo] FxSDKHelper.SendReview() send review success " + reviewId);
            Finish(true, "将在14个工作日内兑出，请耐心等待");
        }

        void OnFailed(long code, string message)
        {
            Debugger.LogError("[rudo] FxSDKHelper.SendReview() send review failed   code = {0}  Message = {1}", code, message);
            Finish(false, "兑换失败");
        }

        void Finish(bool accepted, string tip)
        {
            try
            {
                onResult?.Invoke(accepted);
            }
            finally
            {
                Raise(EEventType.Paypal_WaitingMask_Hide);
                GameSystem.EventMgr.TriggerEvent(new ShowTipsArgs(tip));
            }
        }
    }

    private static FxRule? GetRule(EFxCurrencyType currency) => FxSdk.GetFxConfig()?.GetRule(currency.ToString());

    private static int GetTarget(FxItem item, EFxCurrencyType currency, string logFormat)
    {
        var index = int.Parse(item.name.Replace("g", ""), CultureInfo.InvariantCulture);
        var target = GetTargetReward(currency, index);
        Debugger.LogDebug(logFormat, index, target);
        return target;
    }

    private static void OpenPopUp(GameEvent opening)
    {
        Raise(EEventType.Paypal_FlyReward_StopTime);
        GameSystem.EventMgr.TriggerEvent(opening);
    }

    private static Action<bool> OnPopUpClosed(string logLine, Action<bool>? onClosed) => taken =>
    {
        Debugger.LogDebug(logLine);
        onClosed?.Invoke(taken);
        Raise(EEventType.Paypal_FlyReward_StartTime);
    };

    private static void Raise(EEventType key) => GameSystem.EventMgr.TriggerEvent(new GameEvent(key));
}
