/*
 * Fans each analytics report out to the adapters in m_sdks, and with an empty list the reports end
 * in the log. Most methods go through Report, which logs a line and calls every adapter. Level and
 * rank reports go through ReportLevel, which holds back levels above a limit. Free-form events
 * enter through AddEvent, and a few methods call the adapters directly without logging.
 */
namespace Zintora.Game;

/// <summary>The one door for analytics: logs each report and hands it to every adapter. The game ships without one.</summary>
public sealed class GameDataManager : ComponentSingleton<GameDataManager>
{
    /// <summary>
    /// Inclusive: level 50 is still reported, level 51 is only logged.
    /// </summary>
    private const int LastReportedLevel = 50;

    /// <summary>
    /// Called in list order. An adapter must not add or remove entries while handling a report,
    /// because List.ForEach throws when the list changes under it.
    /// </summary>
    public readonly List<GameDataSDKBase> m_sdks = [];
    public bool m_isDebug;

    /// <summary>
    /// Writes a log line and registers no adapter.
    /// </summary>
    public void Init() => Debugger.LogDebug("[rudo] GameDataManager 初始化");

    public void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) =>
        m_sdks.ForEach(sdk => sdk.SetAccount(accountID, accountName, serverName, loginPlatform));

    /// <summary>
    /// Not subject to LastReportedLevel, unlike the start, completion and rank reports.
    /// </summary>
    public void OnLevelUp(int level) => m_sdks.ForEach(sdk => sdk.OnLevelUp(level));

    public void ChargeRequest(
        string order, string iapId, double currencyAmount, string currencyType, double virtualCurrencyAmount, string paymentType) =>
        m_sdks.ForEach(sdk => sdk.OnRequestPurchase(order, iapId, currencyAmount, currencyType, virtualCurrencyAmount, paymentType));

    public void ChargeSuccess(string orderID) => m_sdks.ForEach(sdk => sdk.OnPurchaseSuccess(orderID));

    public void StartLevel(int levelID)
    {
        Debugger.Log("[GameDataManager] 进入关卡!! levelID = {0}", levelID);
        // The adapters take the level id as text, while the limit is checked on the number.
        ReportLevel(levelID, sdk => sdk.OnLevelStart($"{levelID}"));
    }

    public void OnLevelCompleted(int levelID, int score)
    {
        Debugger.Log("[GameDataManager] 完成关卡!! levelID = {0} score = {1}", levelID, score);
        ReportLevel(levelID, sdk => sdk.OnLevelCompleted($"{levelID}", score));
    }

    /// <summary>
    /// Goes to the log and to no adapter.
    /// </summary>
    public void MissionFailed(string missionId, string failedCause) =>
        Debugger.Log("[GameDataManager] 任务失败!! 任务ID:{0} 失败原因:{1}", missionId, failedCause);

    /// <summary>
    /// Adapters receive the item object itself, while the log line holds its id and count as they
    /// were at the call.
    /// </summary>
    public void Upgrade(string upgradeItem, ObjItem spendItem) => Report(
        $"能力升级 spendItemID = {spendItem.ItemID}  spendItemCount = {spendItem.Count} upgradeItem = {upgradeItem}  ",
        sdk => sdk.OnUpgrade(upgradeItem, spendItem));

    public void ReceivedReward(string reason, ObjItem reward) => Report(
        $"获得奖励 rewardID = {reward.ItemID}  rewardCount = {reward.Count} reason = {reason}  ",
        sdk => sdk.OnRecieveReward(reward, reason));

    public void AdBegin(string adScene, string reason, string sdkName) =>
        Report($"开始播放广告 adScene = {adScene}  reason = {reason}  sdkName = {sdkName}", sdk => sdk.OnAdBegin(adScene, reason, sdkName));

    public void AdFinished(string adScene, string sdkName) =>
        Report($"广告播放结束 adScene = {adScene}  sdkName = {sdkName}", sdk => sdk.OnAdFinished(adScene, sdkName));

    public void AdFailed(string adScene, string reason, string sdkName) =>
        Report($"广告播放失败 adScene = {adScene}  原因：{reason}  sdkName = {sdkName}", sdk => sdk.OnAdFailed(adScene, reason, sdkName));

    public void AdClick(string adScene, string sdkName) =>
        Report($"点击广告 adScene = {adScene}  sdkName = {sdkName}", sdk => sdk.OnAdClick(adScene, sdkName));

    /// <summary>
    /// Sent as a custom event, so an adapter's OnUnlockItem is not called from here.
    /// </summary>
    public void UnlockItem(string unlockItemID) => AddEvent("unlocked_unit", [new("unlock unit ID", unlockItemID)]);

    /// <summary>Items gained are not reported.</summary>
    public void AddItemEvent() { }

    /// <summary>Items spent are not reported.</summary>
    public void ReductItemEvemt(string itemName, int count) { }

    public void AddEvent(string? eventID, EventArgs[]? args = null)
    {
        // A null or empty id is dropped without a log line or a report.
        if (string.IsNullOrEmpty(eventID))
            return;
        Debugger.LogWarning("[rudo] 自定义事件 {0} {1} ", eventID, EventArgsToString(args));
        // The arguments are passed on unchanged, so adapters must accept null for an event without
        // parameters.
        m_sdks.ForEach(sdk => sdk.CustomEvent(eventID, args));
    }

    /// <summary>
    /// Used for the log. Null or an empty array gives an empty string; otherwise the pairs are
    /// joined in order, each followed by four spaces.
    /// </summary>
    public string EventArgsToString(EventArgs[]? args) =>
        string.Concat((args ?? []).Select(arg => $"参数名:{arg.m_evtKey}  参数：{arg.m_evtValue}    "));

    /// <summary>
    /// The three rank methods differ in their log text and in the adapter method they call. Which
    /// rank applies is decided by the caller.
    /// </summary>
    public void On1stRankInLevel(int level) => ReportRank("关卡第一名", level, sdk => sdk.On1stRankInLevel(level));

    public void OnLastRankInLevel(int level) => ReportRank("关卡最后一名", level, sdk => sdk.OnLastRankInLevel(level));

    public void OnMiddleRankInLevel(int level) => ReportRank("关卡不是第一名也不是最后一名", level, sdk => sdk.OnMiddleRankInLevel(level));

    public void OnRewardAdSuccess() => Report("播放奖励广告成功", sdk => sdk.OnRewardAdSuccess());

    public void OnIntersitialAdSuccess() => Report("播放插屏广告成功", sdk => sdk.OnIntersitialAdSuccess());

    public void UseRoleInGame(int roleID) => Report($"游戏中使用角色ID ：{roleID}", sdk => sdk.OnStartGameWithRole(roleID));

    public void UseVehicleInGame(int vehicleID) => Report($"游戏中使用载具ID ：{vehicleID}", sdk => sdk.OnStartGameWithVehicle(vehicleID));

    public void OpenShop() => Report("打开商城界面", sdk => sdk.OpenShop());

    public void GetMainHomeTimeReward(int rewardID) => Report($"获得主页奖励 Reward = {rewardID}", sdk => sdk.GetMainHomeTimeReward(rewardID));

    public void GetWinGameReward(int rewardID) => Report($"获得胜局奖励 Reward = {rewardID}", sdk => sdk.GetWinGameReward(rewardID));

    private void Report(string line, Action<GameDataSDKBase> report)
    {
        Debugger.LogDebug("[GameDataManager] " + line);
        // An exception in one adapter ends the loop, so the adapters after it miss the report and
        // the caller sees the exception.
        m_sdks.ForEach(report);
    }

    private void ReportRank(string rank, int level, Action<GameDataSDKBase> report)
    {
        // Logged before the limit is checked, so a rank in level 60 still leaves a line though no
        // adapter hears of it.
        Debugger.LogDebug("[GameDataManager] {0}!! 关卡:{1} ", rank, level);
        ReportLevel(level, report);
    }

    private void ReportLevel(int level, Action<GameDataSDKBase> report)
    {
        // For a level above the limit, a note in the log takes the place of the adapter calls.
        if (level > LastReportedLevel)
            Debugger.LogDebug("[rudo] 关卡数据过多，超出统计范围");
        else
            m_sdks.ForEach(report);
    }
}
