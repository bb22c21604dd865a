/*
 * Receive sorts the SDK's messages by name and passes them to static callbacks, which can be set
 * without an instance at hand. Ad messages go through OnAd, which reads the JSON before it calls
 * the listener; initialisation and attribution have their own handlers. The first instance created
 * becomes Instance and outlives scene changes, and later ones destroy themselves. Attribution
 * values are kept, so a listener set after their arrival still gets them.
 */
using System.Text.Json;

namespace QuoltNS;

/// <summary>Takes the named messages of the SDK's Java side and hands each to the listener of its kind.</summary>
public sealed class QuoltCallbackManager : Component, IMessageReceiver
{
    public const string ObjectName = "QuoltManager";

    public static Action<InitSuccessResult>? initSuccessDelegate;
    public static Action<QuoltSDKError?>? initFailedDelegate;
    public static QuoltRewardedVideoListener? rewardedVideoListener;
    public static QuoltInterstitialAdListener? interstitialAdListener;

    private static Action<Dictionary<string, string>>? afDataUpdatedListenerDelegate;
    /// <summary>
    /// The last non-empty attribution, replaced as a whole by the next one.
    /// </summary>
    private static Dictionary<string, string>? afData;

    public static QuoltCallbackManager? Instance { get; private set; }

    public static void setAFDataUpdatedListenerDelegate(Action<Dictionary<string, string>> listener)
    {
        afDataUpdatedListenerDelegate = listener;
        EngineLog.Info("set af data listener");
        if (afData == null)
            return;
        EngineLog.Info("call as the afData is not null " + string.Join(", ", afData));
        listener(afData);
    }

    public bool Receive(string message, string argument)
    {
        var (rewarded, interstitial) = (rewardedVideoListener, interstitialAdListener);
        switch (message)
        {
            case "sdkInitSuccess": initSuccessDelegate?.Invoke(new InitSuccessResult()); break;
            case "sdkInitFailed": OnInitFailed(argument); break;
            case "aFInstallConversionData": OnAttribution(argument); break;
            case "sdkLog": EngineLog.Info(argument); break;
            case "rewardedVideoDidAppear": OnAd((place, ad) => rewarded?.onRewardedVideoStarted(place, ad)); break;
            case "rewardedVideoDidReceiveTap": OnAd((place, ad) => rewarded?.onRewardedVideoClicked(place, ad)); break;
            case "rewardedVideoDidFinishPlay": OnAd((place, ad) => rewarded?.onRewardedVideoCompleted(place, ad)); break;
            case "rewardedVideoDidDisappear": OnAd((place, ad) => rewarded?.onRewardedVideoClosed(place, ad)); break;
            // This argument is handed on as the placement without being read as JSON, and each
            // playback failure carries the same code and text.
            case "rewardedVideoDidFailToPlay": rewarded?.onRewardedVideoPlaybackError(argument, 1, "error"); break;
            case "interstitialDidAppear": OnAd((place, ad) => interstitial?.onInterstitialShown(place, ad)); break;
            case "interstitialDidReceiveTap": OnAd((place, ad) => interstitial?.onInterstitialClicked(place, ad)); break;
            case "interstitialDidDisappear": OnAd((place, ad) => interstitial?.onInterstitialDismissed(place, ad)); break;
            // False means an unknown name. A known name gives true even if its JSON was malformed
            // or nobody listens.
            default: return false;
        }
        return true;

        void OnAd(Action<string?, QuoltAdInfo> deliver)
        {
            // Malformed JSON ends here without a call. An object that lacks adInfo is still
            // delivered, with an ad info whose fields are null.
            if (Read(argument, ReadAdMessage) is { } ad)
                deliver(ad.Placement, ad.Info);
        }
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        // A surplus instance is destroyed too, and must not clear the reference to the first one.
        if (Instance == this)
            Instance = null;
    }

    private static void OnInitFailed(string text)
    {
        // Unreadable text gives a null error, yet the callback still runs, so the game learns of
        // the failure without its details.
        var error = Read(text, json => new QuoltSDKError(
            Text(json, "errorDomain"), Number(json, "domainCode"), Text(json, "domainMessage"),
            Number(json, "clientCode"), Text(json, "clientMessage"), Text(json, "exception")));
        EngineLog.Info(error == null ? "sdkInitFailed2: error null" : $"sdkInitFailed1: {error.clientMessage}");
        EngineLog.Info(initFailedDelegate == null ? "sdkInitFailed4: callback null" : "sdkInitFailed3: will callback");
        initFailedDelegate?.Invoke(error);
    }

    private static void OnAttribution(string text)
    {
        EngineLog.Info(text);
        // Unreadable text and an empty object both stop here, so they cannot replace values
        // received earlier.
        if (Read(text, ReadValues) is not { Count: > 0 } values)
            return;
        afData = values;
        afDataUpdatedListenerDelegate?.Invoke(values);
    }

    /// <summary>Reads a message that should be a JSON object. Any other text is logged and gives nothing.</summary>
    private static T? Read<T>(string text, Func<JsonElement, T> read) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // The document is disposed on return, so the reader must copy out strings and numbers
            // and keep no JsonElement.
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            EngineLog.Warning($"The SDK sent a malformed message: {text}");
            return null;
        }
    }

    private static AdMessage ReadAdMessage(JsonElement json) => new(
        Text(json, "gameEntry"),
        json.TryGetProperty("adInfo", out var ad) && ad.ValueKind == JsonValueKind.Object
            ? new QuoltAdInfo(Text(ad, "networkType"), Text(ad, "adUnitId"), Text(ad, "placementId"))
            : new QuoltAdInfo(null, null, null));

    private static Dictionary<string, string> ReadValues(JsonElement json)
    {
        Dictionary<string, string> values = [];
        foreach (var member in json.EnumerateObject())
        {
            // Nulls are left out and other values become text: {"a":1,"b":null} gives only a =
            // "1". If a name occurs twice, the last non-null value wins.
            if (member.Value.ValueKind != JsonValueKind.Null)
                values[member.Name] = member.Value.ToString();
        }
        return values;
    }

    private static string? Text(JsonElement json, string key) =>
        json.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// The kind is checked first because TryGetInt32 throws on anything but a number. Fractions
    /// such as 1.5 and values beyond int give 0, the same as a missing key.
    /// </summary>
    private static int Number(JsonElement json, string key) =>
        json.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : 0;

    private sealed record AdMessage(string? Placement, QuoltAdInfo Info);
}
