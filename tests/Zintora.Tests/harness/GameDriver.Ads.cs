using Zintora.StandIns;

namespace Zintora.Tests;

public sealed partial class GameDriver
{
    public static bool IsAdShowing => Stage.Find<PlaceholderAd>() != null;

    /// <summary>Waits for an advertisement and sits through it: a rewarded one to its end, an interstitial until it can be closed.</summary>
    public void WatchAd()
    {
        var ad = Find<PlaceholderAd>();
        if (!ad.IsRewarded)
            Click(ad.CloseButton);
        Until(() => !ad.IsAlive);
    }

    /// <summary>Waits for an advertisement and closes it as soon as it allows. A rewarded one then gives nothing.</summary>
    public void CloseAd()
    {
        var ad = Find<PlaceholderAd>();
        Click(ad.CloseButton);
        Until(() => !ad.IsAlive);
    }
}
