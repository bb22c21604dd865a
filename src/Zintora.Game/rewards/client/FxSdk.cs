/*
 * Gives the game a static entry to the cash-back client, backed by the one component held in
 * instance. After OnCreate has registered that component, Init stores the handlers and has an
 * FxConfigManager load the rules. LoadConfigFinish then either builds the callback manager and
 * sets fxStatus to FX_OPEN, or ends in FX_CLOSE through Close. Outside the open state several
 * calls do nothing or return a fallback, while those that go through Instance throw as long as no
 * component has registered.
 */
namespace Zintora.Game;

/// <summary>
/// InnerInit moves the status from NOT_INIT to INITING, and LoadConfigFinish moves it on to FX_OPEN
/// or FX_CLOSE. Nothing in this class sets NOT_INIT again, so the rules are not loaded a second
/// time.
/// </summary>
public enum FxStatus { NOT_INIT, INITING, FX_OPEN, FX_CLOSE }

/// <summary>The cash-back client. It loads the rules once, opens or closes for the rest of the run, and then serves the game.</summary>
public sealed class FxSdk : Component
{
    public const string FX_SDK_VERSION = "noui-v2.0.5";
    public const string LEVEL_ACHIEVEMENT = "level_up";
    public const string MISSION_COMPLETE = "mission_complete";

    internal const string PackageName = "com.zintora.game";

    // The last moment of the year 9998: any time zone can still turn it into a date.
    private const long LatestTime = 253_370_764_799_999;
    private const long EightHours = 28_800_000;

    /// <summary>
    /// Filled in by the callback that OnCreate registers. An InitInfo copies it when constructed,
    /// so one built before the identifier arrives keeps the earlier value.
    /// </summary>
    public static string idfa = "";

    /// <summary>Switches the client's log on.</summary>
    public bool debug;

    private static FxSdk? instance;
    private static FxStatus fxStatus;

    private InitInfo? initInfo;
    private FxConfig? fxConfig;
    private CollectLog? collectLog;
    private FxAchievementManager? achievementManager;
    /// <summary>
    /// Stays null until the rules have passed, and that null is what turns CollectCash and
    /// SendReview into no-ops.
    /// </summary>
    private FxCallbackManager? fxCallbackManager;
    private OpenFxSuccess? openFxSuccess;
    private OpenFxFail? openFxFail;

    public static string RUlE_URL => ServiceUrl + "/v2/rule/get";

    public static string CASH_URL => ServiceUrl + "/v2/cash/review";

    public static string TIME_UTL => ServiceUrl + "/timestamp";

    internal static string SECRET => App.Host.Setting("ServiceSecret");

    /// <summary>
    /// A trailing slash in the setting is cut off, because the paths appended to it begin with
    /// their own.
    /// </summary>
    private static string ServiceUrl => App.Host.Setting("ServiceUrl").TrimEnd('/');

    private static bool IsOpen => fxStatus == FxStatus.FX_OPEN;

    private static FxSdk Instance => instance ?? throw new InvalidOperationException("No scene holds the cash-back client.");

    /// <summary>Starts the client. A later call only replaces the handlers.</summary>
    public static void Init(InitInfo initInfo, OpenFxSuccess onSuccess, OpenFxFail onFail)
    {
        (Instance.openFxSuccess, Instance.openFxFail) = (onSuccess, onFail);
        // The handlers are stored before this check, so a call made while the rules are loading
        // still has its own handlers told the outcome. Its InitInfo is ignored.
        if (fxStatus == FxStatus.NOT_INIT)
            Instance.InnerInit(initInfo);
    }

    public static FxStatus GetFxStatus() => fxStatus;

    public static FxConfig? GetFxConfig() => instance?.fxConfig;

    public static InitInfo? GetInitInfo() => instance?.initInfo;

    public static FxAchievementManager GetAchievementManager() => Instance.achievementManager!;

    /// <summary>Decides whether an event may offer a reward, and counts the ask.</summary>
    public static CanShowResult ShowCollectWithEvent(string eventName, string currency) => IsOpen
        ? GetFxConfig()?.GetRule(currency)?.fxPopManager.CanShow(eventName) ?? CanShowResult.Fail("Currency is not exists")
        : CanShowResult.Fail("fxsdk is not init");

    /// <summary>Does nothing unless the client is open.</summary>
    public static void CollectCash(int amount, string currency, CashType cashType) =>
        instance?.fxCallbackManager?.CollectCash(amount, currency, cashType);

    /// <summary>Does nothing, and calls neither handler, unless the client is open.</summary>
    public static void SendReview(
        string email, string account, FxItem item, string currency, FxBase.SuccessDelegate onSuccess, FxBase.FailDelegate onFail) =>
        instance?.fxCallbackManager?.SendReview(email, account, item, currency, onSuccess, onFail);

    /// <summary>
    /// Needs only the manager made in OnCreate, so a value can be set before the client opens,
    /// whereas AchievementAddValue and GetAchievement require FX_OPEN.
    /// </summary>
    public static void AchievementSetValue(string name, int value, string? currency = null) =>
        instance?.achievementManager?.SetAchievement(name, value, currency);

    public static void AchievementAddValue(string name, int amount, string? currency = null)
    {
        if (IsOpen)
            GetAchievementManager().AddAchievement(name, amount, currency);
    }

    public static int GetAchievement(string name, string? currency = null) =>
        IsOpen ? GetAchievementManager().GetAchievement(name, currency) : 0;

    public static Dictionary<string, string>? GetAllAchievement() => IsOpen ? GetAchievementManager().GetAllAchievement() : null;

    public static void SetCollectLogDelegate(CollectLog hook) => Instance.collectLog = hook;

    public static void UploadLog(string eventName, Dictionary<string, string> data)
    {
        if (Instance.debug)
            FxBase.Log($"upload log:{eventName} {FxJson.Write(data)}");
        Instance.collectLog?.Invoke(eventName, data);
    }

    public static void GetServerTime(GetTimeSuccess onSuccess, GetTimeFail onFail) => GetServerTime(Instance, onSuccess, onFail);

    /// <summary>
    /// Takes 28,800,000 ms off the time of the reply. A reply below eight hours therefore gives a
    /// negative result, down to -28,800,000 for 0.
    /// </summary>
    public static void GetServerTimeUTC(GetTimeSuccess onSuccess, GetTimeFail onFail) =>
        GetServerTime(time => onSuccess(time - EightHours), onFail);

    internal static void GetServerTime(Component routineHost, GetTimeSuccess onSuccess, GetTimeFail onFail)
    {
        FxBase.HttpGET(routineHost, TIME_UTL, OnReply, onFail.Invoke);

        // A reply that is no JSON, has no whole-number timestamp or lies outside 0 to LatestTime
        // ends in onFail with code -1, so onSuccess only gets a time within that range.
        void OnReply(string text)
        {
            if (FxJson.TryRead(text, reply => reply.GetProperty("timestamp").GetInt64(), out var time) && time is >= 0 and <= LatestTime)
                onSuccess(time);
            else
                onFail(-1, "the time reply cannot be read.");
        }
    }

    protected override void OnCreate()
    {
        // While a live client exists, a newcomer destroys its own object and returns before
        // touching any shared state, so the first one keeps its rules and managers when a scene
        // brings another.
        if (instance is { IsAlive: true })
        {
            FxBase.Log("fx:object exists!");
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        instance = this;
        FxBase.debug = debug;
        DeviceInfo.RequestAdvertisingId(identifier => idfa = identifier);
        achievementManager = new FxAchievementManager(this);
    }

    private void InnerInit(InitInfo info)
    {
        initInfo = info;
        FxBase.Log("fx:init the sdk object!");
        fxStatus = FxStatus.INITING;
        new FxConfigManager(this, config => LoadConfigFinish(info, config), info).LoadConfig();
    }

    private void LoadConfigFinish(InitInfo info, FxConfig? config)
    {
        if (config == null)
        {
            Close("did not get the rule config");
            return;
        }

        fxConfig = config;
        // Sent before the verdict is acted on, so a refused config is logged too, with "0".
        UploadLog("fx_open", new() { ["is_open"] = config.IsOK() ? "1" : "0" });
        if (!config.IsOK())
        {
            Close(config.code == FxConfigCode.noCurrency ? "have no the currency" : "did not pass the rule");
            return;
        }

        // Built before the status changes, so whoever sees FX_OPEN also finds the callback manager
        // in place.
        fxCallbackManager = new FxCallbackManager(this, info, config);
        fxStatus = FxStatus.FX_OPEN;
        // A log entry maps texts to texts, so the achievements travel as one JSON text inside it.
        UploadLog("fx_status", new() { ["archieves"] = FxJson.Write(GetAchievementManager().GetAllAchievement()) });
        openFxSuccess?.Invoke(config);
    }

    private void Close(string reason)
    {
        // Set before the handler runs, so a handler that asks for the status already sees
        // FX_CLOSE.
        fxStatus = FxStatus.FX_CLOSE;
        openFxFail?.Invoke(reason);
    }
}
