/*
 * Defines what an analytics adapter can be told and gives most reports a default form.
 * GameDataManager calls the methods; the defaults build an event name with its arguments and pass
 * them to CustomEvent, which the derived class must deliver. Reports with an empty body are
 * dropped unless an adapter overrides them. An adapter can therefore start with just Init and
 * CustomEvent.
 */
namespace Zintora.Game;

/// <summary>The base of an analytics adapter: it turns reports into named events and leaves their delivery to the adapter.</summary>
public abstract class GameDataSDKBase
{
    protected GameDataSDKBase()
    {
        // Field initialisers of the derived class have already run here, but its constructor body
        // has not, so Init must not rely on values assigned there.
        Init();
        Debugger.LogDebug("[rudo] 添加数据分析SDK：{0}", GetType().Name);
    }

    /// <summary>Runs before the constructor of the derived class.</summary>
    public abstract void Init();

    /// <summary>
    /// Several defaults below pass no arguments, so implementations must handle null.
    /// </summary>
    public abstract void CustomEvent(string eventID, EventArgs[]? args = null);

    /// <summary>
    /// Event and argument names are what CustomEvent receives, so renaming one changes what an
    /// adapter delivers.
    /// </summary>
    public virtual void OnLevelUp(int level) => CustomEvent("level_up", [new("level", level)]);

    public virtual void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) { }

    public virtual void SetAccountName(string accountName) { }

    public virtual void OnRequestPurchase(
        string orderID, string iapId, double currencyAmount, string currencyType, double virtualCurrencyAmount, string paymentType)
    {
    }

    /// <summary>
    /// Joins a fixed prefix, the time stamp and a random number from 0 to 99 without padding, so a
    /// draw of 7 ends the id in "-7".
    /// </summary>
    public virtual string GetOrderID() => $"10001-{Utility.GetTimeStamp()}-{new Random().Next(100)}";

    public virtual void OnPurchaseSuccess(string orderID) => CustomEvent("purchase_succeed", [new("order_id", orderID)]);

    public virtual void OnAdBegin(string adScene, string reason, string adSDKName) =>
        CustomEvent("ad_begin", [new("ad_scene", adScene), new("ad_reason", reason), new("ad_sdk", adSDKName)]);

    public virtual void OnAdFinished(string adScene, string adSDKName) =>
        CustomEvent("ad_finished", [new("ad_scene", adScene), new("ad_sdk", adSDKName)]);

    public virtual void OnAdFailed(string adScene, string failedReason, string adSDKName) =>
        CustomEvent("ad_failed", [new("ad_scene", adScene), new("failed_reason", failedReason), new("ad_sdk", adSDKName)]);

    public virtual void OnAdClick(string adScene, string sdkName) =>
        CustomEvent("ad_click", [new("ad_scene", adScene), new("ad_sdk", sdkName)]);

    public virtual void OnUnlockItem(string itemID) => CustomEvent("unlock_item", [new("itme_id", itemID)]);

    public virtual void OnUpgrade(string upgradeItem, ObjItem spendItem) { }

    public virtual void OnRecieveReward(ObjItem reward, string reason) { }

    public virtual void OnLevelStart(string levelID) => CustomEvent("LevelStart", [new("level", levelID)]);

    public virtual void OnLevelCompleted(string levelID, int score) =>
        CustomEvent("LevelCompleted", [new("level", levelID), new("score", score)]);

    /// <summary>
    /// Null arguments give null rather than an empty dictionary. Entries with a null or empty key
    /// are left out, and a key that occurs twice makes ToDictionary throw an ArgumentException.
    /// </summary>
    public virtual Dictionary<string, object?>? GetEventArgsDictionary(EventArgs[]? args) =>
        args?.Where(arg => !string.IsNullOrEmpty(arg.m_evtKey)).ToDictionary(arg => arg.m_evtKey!, arg => arg.m_evtValue);

    /// <summary>
    /// The three rank reports send no event by default, so an adapter that wants them must override
    /// them.
    /// </summary>
    public virtual void On1stRankInLevel(int level) { }

    public virtual void OnLastRankInLevel(int level) { }

    public virtual void OnMiddleRankInLevel(int level) { }

    public virtual void OnRewardAdSuccess() => CustomEvent("adv_show_success");

    public virtual void OnIntersitialAdSuccess() => CustomEvent("adi_show_success");

    /// <summary>
    /// The id is part of the event name, not an argument: role 3 is sent as "Use_Role_In_Game_3",
    /// so each role has an event of its own.
    /// </summary>
    public virtual void OnStartGameWithRole(int roleID) => CustomEvent($"Use_Role_In_Game_{roleID}");

    public virtual void OnStartGameWithVehicle(int vehicleID) => CustomEvent($"Use_Vehicle_In_Game_{vehicleID}");

    public virtual void OpenShop() => CustomEvent("shop_open");

    /// <summary>
    /// The event goes out without arguments; the reward id is there for adapters that override the
    /// method.
    /// </summary>
    public virtual void GetMainHomeTimeReward(int rewardID) => CustomEvent("click_mainhome_reward_ad");

    public virtual void GetWinGameReward(int rewardID) => CustomEvent("click_win_game_reward_ad");
}
