/*
 * Holds the lookup tables for advertising: the kind of ad for each placement and the account data
 * for each platform. Advertising asks for the kind when a request starts, and ADPlatformBase
 * fetches its account when an adapter is constructed.
 */
namespace Zintora.Game;

/// <summary>The game's account with one ad platform.</summary>
public sealed class AdPlatformData
{
    public ADPlatform m_platform;
    public string m_appKey = "";
    public string m_appID = "";
    public string m_rewardAdID = "";
    public string m_interstitialAdID = "";
}

/// <summary>Which kind of ad each placement shows, and the account with each platform.</summary>
public static class AdvertisingHepler
{
    /// <summary>
    /// Wheel_Reward and None have no entry, so GetAdType answers Rewarded for them.
    /// </summary>
    public static readonly Dictionary<AdScene, AdType> SceneAdType = new()
    {
        [AdScene.PPReward] = AdType.Rewarded,
        [AdScene.PPReward_InterstitialAd] = AdType.Interstitial,
        [AdScene.PPGift_Reward] = AdType.Rewarded,
        [AdScene.PPGift_InterstitialAd] = AdType.Interstitial,
        [AdScene.RewardAD] = AdType.Rewarded,
        [AdScene.Sign_Reward] = AdType.Rewarded,
        [AdScene.Achievement_Reward] = AdType.Rewarded,
    };

    /// <summary>
    /// Built once, when the class is initialised, so App.Host must be able to supply the settings
    /// by then.
    /// </summary>
    public static readonly List<AdPlatformData> SDKDatas =
    [
        new() { m_platform = ADPlatform.MobAd },
        new()
        {
            m_platform = ADPlatform.AnyThink,
            m_appKey = App.Host.Setting("AnyThinkAppKey"),
            m_appID = App.Host.Setting("AnyThinkAppId"),
            m_rewardAdID = App.Host.Setting("AnyThinkRewardedId"),
            m_interstitialAdID = App.Host.Setting("AnyThinkInterstitialId"),
        },
    ];

    public static AdType GetAdType(AdScene scene) => SceneAdType.GetValueOrDefault(scene, AdType.Rewarded);

    /// <summary>
    /// Gives null for a platform without an entry, such as Union. The adapter base then logs an
    /// error and reports its platform as None.
    /// </summary>
    public static AdPlatformData? GetPlatformData(ADPlatform platform) => SDKDatas.Find(data => data.m_platform == platform);
}
