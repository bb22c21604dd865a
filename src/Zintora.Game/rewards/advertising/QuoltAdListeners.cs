/*
 * Turns the SDK's ad callbacks into a single notification for QuoltAd. The rewarded listener
 * remembers whether the video was completed and passes that on when it closes, while the
 * interstitial listener notifies on dismissal. The remaining callbacks write a log line and do not
 * affect the outcome.
 */
using QuoltNS;

namespace Zintora.Game;

/// <summary>Follows one rewarded video and reports, when it closes or fails, whether it was watched to the end.</summary>
public sealed class QuoltRewardAdListener(Action<bool> m_onRewardAdFinished) : QuoltRewardedVideoListener
{
    /// <summary>
    /// Belongs to one ad, since QuoltAd creates a new listener for each video.
    /// </summary>
    private bool m_isCompleted;

    public void onRewardedVideoStarted(string? placement, QuoltAdInfo adInfo) => Log("Start", placement, adInfo);

    public void onRewardedVideoPlaybackError(string? placement, int errorCode, string msg)
    {
        Debugger.LogDebug("[rudo] Quolt Reward Ad PlaybackErro  gameEntry = {0}  errorCode = {1}  msg = {2}", placement, errorCode, msg);
        // Playback failed, so false is reported regardless of m_isCompleted.
        m_onRewardAdFinished(false);
    }

    public void onRewardedVideoClicked(string? placement, QuoltAdInfo adInfo) => Log("Clicked", placement, adInfo);

    public void onRewardedVideoClosed(string? placement, QuoltAdInfo adInfo)
    {
        Log("Closed", placement, adInfo);
        // The reward is decided here, not on completion. Completed followed by Closed gives true;
        // Closed without Completed gives false.
        m_onRewardAdFinished(m_isCompleted);
    }

    public void onRewardedVideoCompleted(string? placement, QuoltAdInfo adInfo)
    {
        Log("Completed", placement, adInfo);
        // Only noted for now. The result goes out on closing, so the game is not told while the
        // video is still on screen.
        m_isCompleted = true;
    }

    private static void Log(string step, string? placement, QuoltAdInfo adInfo) =>
        Debugger.LogDebug("[rudo] Quolt Reward Ad {0}  gameEntry = {1}  adInfo = {2}", step, placement, adInfo);
}

/// <summary>Follows one interstitial and reports when it is dismissed.</summary>
public sealed class QuoltInterstitalAdListener(Action m_onRewardAdFinished) : QuoltInterstitialAdListener
{
    public void onInterstitialShown(string? placement, QuoltAdInfo adInfo) => Log("Shown", placement, adInfo);

    public void onInterstitialClicked(string? placement, QuoltAdInfo adInfo) => Log("Clicked", placement, adInfo);

    public void onInterstitialDismissed(string? placement, QuoltAdInfo adInfo)
    {
        Log("Dismissed", placement, adInfo);
        // The only notification this listener sends. Being shown or clicked does not finish the
        // request.
        m_onRewardAdFinished();
    }

    private static void Log(string step, string? placement, QuoltAdInfo adInfo) =>
        Debugger.LogDebug("[rudo] Quolt Interstitial Ad {0}! gameEntry = {1}  adInfo = {2}", step, placement, adInfo);
}
