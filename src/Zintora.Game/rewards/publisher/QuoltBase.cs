namespace QuoltNS;

public enum BannerADPosition { bottomCenter, topCenter }

/// <summary>What the game can ask of the publisher SDK on any platform. A placement is the name of the place that shows an ad.</summary>
public abstract class QuoltBase
{
    public const string PluginVersion = "1.0.0";

    public abstract void init(Action<InitSuccessResult> success, Action<QuoltSDKError?> failed);

    /// <summary>The listener hears of the install's attribution, also when it was reported earlier.</summary>
    public abstract void setAFDataUpdatedListener(Action<Dictionary<string, string>> listener);

    /// <summary>The platform's id of this player.</summary>
    public abstract string getPuid();

    public abstract void logCustomEvent(string name, Dictionary<string, string>? data);

    public abstract void setRewardedVideoListener(QuoltRewardedVideoListener listener);

    public abstract bool hasRewardedVideo(string placement);

    public abstract void showRewardVideoAd(string placement);

    public abstract void setInterstitialAdListener(QuoltInterstitialAdListener listener);

    public abstract bool hasInterstitial(string placement);

    public abstract void showInterstitialAd(string placement);

    public abstract void showBanner(BannerADPosition position);

    public abstract void dismissBanner();

    protected static void InitCallbackManager()
    {
        EngineLog.Info("InitCallbackManager");
        EngineLog.Info("PluginSDK-version-" + PluginVersion);
        var manager = new SceneObject(QuoltCallbackManager.ObjectName).Add(new QuoltCallbackManager());
        if (QuoltCallbackManager.Instance != manager)
            EngineLog.Warning($"A scene already holds a {nameof(QuoltCallbackManager)}; that one gets the SDK's messages.");
    }
}
