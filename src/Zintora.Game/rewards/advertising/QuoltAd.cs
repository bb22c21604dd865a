/*
 * Adapts the publisher SDK to the interface that Advertising uses. Advertising first asks
 * CanShowAD and then calls ShowAD, which attaches a new listener and starts the ad under the
 * scene's name as placement. When the listener reports the end, the outcome is raised as a
 * finished event, which Advertising picks up.
 */
using QuoltNS;
using static Zintora.Game.AdvertismentFinishedEvent;

namespace Zintora.Game;

/// <summary>Shows advertisements through the publisher SDK.</summary>
public sealed class QuoltAd() : ADPlatformBase(ADPlatform.MobAd)
{
    private static QuoltSdk Sdk => QuoltSdk.getInstance();

    public override void ShowAD(AdType adType, AdScene scene)
    {
        if (adType == AdType.Interstitial)
            ShowIntersitialAd(scene.ToString());
        else if (adType == AdType.Rewarded)
            ShowRewardAd(scene.ToString());
    }

    public override bool CanShowAD(AdType adType, AdScene scene) => adType switch
    {
        AdType.Interstitial => HasIntersitialAd(scene.ToString()),
        AdType.Rewarded => HasRewardAd(scene.ToString()),
        _ => false,
    };

    public override bool ShowBanner()
    {
        // The SDK's answer is not examined: the method returns true, so Advertising.ShowBanner
        // stops at this adapter.
        Sdk.showBanner(BannerADPosition.bottomCenter);
        return true;
    }

    public override void HideBanner() => Sdk.dismissBanner();

    public bool HasRewardAd(string placement) => Sdk.hasRewardedVideo(placement);

    public bool HasIntersitialAd(string placement) => Sdk.hasInterstitial(placement);

    public void ShowRewardAd(string placement)
    {
        // Set before the ad is shown so that no callback is missed. A new listener per ad also
        // starts with its completion flag cleared.
        Sdk.setRewardedVideoListener(new QuoltRewardAdListener(OnRewardFinished));
        Sdk.showRewardVideoAd(placement);
    }

    public void ShowIntersitialAd(string placement)
    {
        Sdk.setInterstitialAdListener(new QuoltInterstitalAdListener(OnInterstitialFinished));
        Sdk.showInterstitialAd(placement);
    }

    /// <summary>
    /// A video that was closed early and one that failed to play both arrive as false and become
    /// Failed.
    /// </summary>
    private static void OnRewardFinished(bool earned) =>
        Finish(AdType.Rewarded, earned ? AdState.Succeed : AdState.Failed, earned ? "MobAd Reward Success" : "MobAd Reward Failed");

    /// <summary>
    /// The listener passes no result, so a dismissed interstitial counts as Succeed.
    /// </summary>
    private static void OnInterstitialFinished() => Finish(AdType.Interstitial, AdState.Succeed, "MobAd Interstitial Finished");

    private static void Finish(AdType adType, AdState state, string reason) =>
        GameSystem.EventMgr.TriggerEvent(new AdvertismentFinishedEvent(adType, state, ADPlatform.MobAd, reason));
}
