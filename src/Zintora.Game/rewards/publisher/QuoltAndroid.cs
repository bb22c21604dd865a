/*
 * Passes the game's requests to a Java class by method name. Queries such as getPuid return their
 * answer directly, while the results of init, attribution and ad events arrive as messages at
 * QuoltCallbackManager, whose static fields hold the callbacks. The constructor creates that
 * receiver, so it exists before a request can be made.
 */
namespace QuoltNS;

/// <summary>The publisher SDK reached through the static methods of its Java class.</summary>
public class QuoltAndroid : QuoltBase
{
    private const string JavaClass = "com.quolt.sdk.QuoltBridge";

    protected QuoltAndroid()
    {
        EngineLog.Info("static QuoltAndroid");
        InitCallbackManager();
        EngineLog.Info("static QuoltAndroid success");
    }

    /// <summary>
    /// Both callbacks are stored before the Java call, so a result that arrives during the call
    /// already finds them.
    /// </summary>
    public override void init(Action<InitSuccessResult> success, Action<QuoltSDKError?> failed)
    {
        const string? contentVersion = null;
        EngineLog.Info("static QuoltAndroid init");
        (QuoltCallbackManager.initSuccessDelegate, QuoltCallbackManager.initFailedDelegate) = (success, failed);
        EngineLog.Info("static QuoltAndroid _init -1");
        using var bridge = App.Host.Java.OpenClass(JavaClass);
        EngineLog.Info("static QuoltAndroid _init -2");
        bridge.Call("init", [contentVersion]);
        EngineLog.Info("static QuoltAndroid _init -3");
    }

    public override void setAFDataUpdatedListener(Action<Dictionary<string, string>> listener)
    {
        // Values kept from an earlier message reach the listener inside this call, before Java is
        // asked again, so it must accept repeated deliveries.
        QuoltCallbackManager.setAFDataUpdatedListenerDelegate(listener);
        Call("getAFInstallConversionData");
    }

    public override string getPuid() => Call("getPuid") as string ?? "";

    public override void logCustomEvent(string name, Dictionary<string, string>? data)
    {
        EngineLog.Info(data == null ? "static logCustomEvent data is null" : "static logCustomEvent data not null");
        // Java gets a copy, and an empty map in place of null.
        Call("logCustomEvent", name, new Dictionary<string, string>(data ?? []));
    }

    public override void setRewardedVideoListener(QuoltRewardedVideoListener listener) =>
        QuoltCallbackManager.rewardedVideoListener = listener;

    /// <summary>
    /// Only a boxed true counts; null or another type means no video.
    /// </summary>
    public override bool hasRewardedVideo(string placement) => Call("hasRewardedVideo", placement) is true;

    public override void showRewardVideoAd(string placement) => Call("showVideoAd", placement);

    public override void setInterstitialAdListener(QuoltInterstitialAdListener listener) =>
        QuoltCallbackManager.interstitialAdListener = listener;

    public override bool hasInterstitial(string placement) => Call("hasInterstitial", placement) is true;

    public override void showInterstitialAd(string placement) => Call("showInterstitialAd", placement);

    /// <summary>
    /// Java receives the enum's number, 0 for bottomCenter and 1 for topCenter, so the order of the
    /// members matters.
    /// </summary>
    public override void showBanner(BannerADPosition position) => Call("showBanner", (int)position);

    public override void dismissBanner() => Call("dismissBanner");

    private static object? Call(string method, params object?[] arguments)
    {
        using var bridge = App.Host.Java.OpenClass(JavaClass);
        return bridge.Call(method, arguments);
    }
}
