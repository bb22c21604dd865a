/*
 * Callbacks that QuoltCallbackManager.Receive makes while it handles an ad message, to the one
 * listener registered for each kind of ad.
 */
namespace QuoltNS;

/// <summary>Hears what becomes of a rewarded video.</summary>
public interface QuoltRewardedVideoListener
{
    /// <summary>
    /// The placement is null if the message has no text for it; adInfo is an object even then, but
    /// its fields may be null.
    /// </summary>
    void onRewardedVideoStarted(string? placement, QuoltAdInfo adInfo);

    void onRewardedVideoPlaybackError(string? placement, int errorCode, string msg);

    void onRewardedVideoClicked(string? placement, QuoltAdInfo adInfo);

    void onRewardedVideoClosed(string? placement, QuoltAdInfo adInfo);

    void onRewardedVideoCompleted(string? placement, QuoltAdInfo adInfo);
}

/// <summary>Hears what becomes of an interstitial.</summary>
public interface QuoltInterstitialAdListener
{
    void onInterstitialShown(string? placement, QuoltAdInfo adInfo);

    void onInterstitialClicked(string? placement, QuoltAdInfo adInfo);

    void onInterstitialDismissed(string? placement, QuoltAdInfo adInfo);
}
