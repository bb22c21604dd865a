/*
 * Answers the calls made by name to a Java object: Call picks a case by the method's name together
 * with the number and types of its arguments. Queries return their value at once; the other
 * methods return null, and those with something to report send messages to the stage object
 * "QuoltManager". An advertisement's messages come from Show, and from the callback it leaves with
 * PlaceholderAd, with showing as the state between them.
 */
namespace Zintora.StandIns;

/// <summary>The publisher SDK's Java side: an organic install with a lasting user id, and placeholders for advertisements.</summary>
public sealed class StandInPublisher : IJavaObject
{
    public const string ClassName = "com.quolt.sdk.QuoltBridge";

    private const string UserIdKey = "PublisherUserId";

    /// <summary>
    /// Set from the opening of an advertisement until its callback runs. Both availability queries
    /// answer from it, so neither kind is on offer while one of either kind is up.
    /// </summary>
    private PlaceholderAd? showing;

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("getPuid", []): return UserId();
            case ("hasRewardedVideo" or "hasInterstitial", [string]): return showing == null;
            case ("init", [_]): Send("sdkInitSuccess", ""); break;
            case ("getAFInstallConversionData", []): Send("aFInstallConversionData", """{"af_status":"Organic"}"""); break;
            case ("showVideoAd", [string placement]): Show(placement, isRewarded: true); break;
            case ("showInterstitialAd", [string placement]): Show(placement, isRewarded: false); break;

            // There is nobody to report to, and no banner to sell.
            case ("logCustomEvent", [string, Dictionary<string, string>]) or ("showBanner", [int]) or ("dismissBanner", []): break;
            default: throw new JavaException($"{ClassName} has no method {method} for these arguments.");
        }
        return null;
    }

    public void Dispose() { }

    private static string UserId()
    {
        if (!StoredSettings.Has(UserIdKey))
        {
            StoredSettings.SetString(UserIdKey, Guid.NewGuid().ToString("N"));
            StoredSettings.Flush();
        }
        return StoredSettings.GetString(UserIdKey);
    }

    private static void Send(string message, string text) => Stage.SendMessage("QuoltManager", message, text);

    private void Show(string placement, bool isRewarded)
    {
        var entry = System.Text.Json.JsonEncodedText.Encode(placement);
        var ad = $$$"""{"gameEntry":"{{{entry}}}","adInfo":{"networkType":"placeholder","adUnitId":"","placementId":"{{{entry}}}"}}""";
        var kind = isRewarded ? "rewardedVideo" : "interstitial";
        // A second request opens nothing, but the caller still hears an ending: a failure for a
        // rewarded one, a disappearance without an appearance for an interstitial.
        if (showing != null)
        {
            Send(isRewarded ? "rewardedVideoDidFailToPlay" : "interstitialDidDisappear", ad);
            return;
        }

        Send(kind + "DidAppear", ad);
        showing = PlaceholderAd.Open(isRewarded, earned =>
        {
            // Cleared before the messages go out, so that a listener which asks for the next
            // advertisement from within one is not refused. The reward is reported before the
            // disappearance.
            showing = null;
            if (earned)
                Send("rewardedVideoDidFinishPlay", ad);
            Send(kind + "DidDisappear", ad);
        });
    }
}
