using QuoltNS;

namespace Zintora.Game;

public static partial class FxSDKHelper
{
    /// <summary>Starts the publisher SDK, whose attribution report then starts the cash-back client.</summary>
    public static void InitSDK()
    {
        Debugger.LogDebug("[rudo] FXSDKHelper InitSDK");
        var sdk = QuoltSdk.getInstance();
        FxSdk.SetCollectLogDelegate(sdk.logCustomEvent);
        sdk.setAFDataUpdatedListener(StartFxInCallback);
        sdk.init(
            _ => Debugger.LogDebug("[rudo] QuoltSDK 初始化成功！！！ "),
            _ => Debugger.LogError("[rudo] QuoltSDK 初始化失败！！！ "));
    }

    public static void StartFxInCallback(Dictionary<string, string> attribution)
    {
        Debugger.LogDebug("[rudo] StartFxInCallback");
        try
        {
            var channel = attribution.GetValueOrDefault("af_status") == "Organic" ? "Organic" : attribution["media_source"];
            InitFxSdk("gameid", "gameversion", QuoltSdk.getInstance().getPuid(), channel);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    public static void InitFxSdk(string gameId, string gameVersion, string puid, string channel)
    {
        Debugger.LogDebug("[rudo] InitFxSdk");
        FxSdk.Init(new InitInfo(gameId, gameVersion, puid, channel), _ => OnOpened(), OnOpeningFailed);
    }

    private static void OnOpened()
    {
        Debugger.LogDebug("[rudo] FxSDK Init Success!");
        Raise(EEventType.Paypal_FlyReward_StartTime);
        Raise(EEventType.Paypal_Enable);
        Debugger.LogDebug($"[rudo] FXSDK可以获取的返现内容：{List(EFxCurrencyType.USD)}  兑换实物包括：{List(EFxCurrencyType.Puzzle)}");

        static string List(EFxCurrencyType currency) =>
            string.Join(", ", GetFxItems(currency).ConvertAll(item => $"{item.name} = {item.value}"));
    }

    private static void OnOpeningFailed(string message)
    {
        Debugger.LogError("[rudo] FxSDK Init Failed! message = {0}", message);
        Raise(EEventType.Paypal_Disable);
    }
}
