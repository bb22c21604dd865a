namespace Zintora.Game;

/// <summary>The places that show an advertisement. The SDK and the analytics know each by its name.</summary>
public enum AdScene
{
    None,
    RewardAD,
    Achievement_Reward,
    Sign_Reward,
    Wheel_Reward,
    PPReward,
    PPReward_InterstitialAd,
    PPGift_Reward,
    PPGift_InterstitialAd,
}

public enum AdType { Rewarded, Interstitial }

public enum ADPlatform { None, EngineAds, Union, AnyThink, MobAd }
