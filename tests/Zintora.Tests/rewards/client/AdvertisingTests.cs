/*
 * Follows an ad from Advertising.ShowAD to the callback that gets true or false, first with the
 * placeholder ad and then with a scripted publisher. The publisher's tests call InstallOn before
 * the device runs, then play the platform's part by passing messages to Send and read what the
 * game asked for in Current.Calls. Show gathers the answers of one request in a list, and
 * RecordingAdapter turns analytics events into lines of text. Attribution messages are covered
 * too, since one with a media source is what opens the reward service here.
 */
using Zintora.StandIns;
using static Zintora.Tests.ScriptedPublisher;

namespace Zintora.Tests;

public sealed class AdvertisingTests : DeviceTest
{
    private const string AdText = """{"gameEntry":"PPReward","adInfo":{"networkType":"n","adUnitId":"u","placementId":"p"}}""";

    private static int AdsWatched => FxSDKHelper.GetConditionValue("ad_times");

    /// <summary>
    /// The rewarded ad pays somewhere between 2.9 and 3.1 seconds: closed before that it answers
    /// false, left alone it answers true. The interstitial never ends by itself in the five seconds
    /// given; it ignores Back at 0.9 seconds and accepts it later.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Advertisement")]
    [InlineData("zh-CN", "广告位")]
    [InlineData("zh-TW", "廣告版位")]
    public void ThePlaceholderTakesAllInputAndPaysOnlyAtItsEnd(string locale, string title)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            game.Until(FxSDKHelper.CanShowFx);
            var outcomes = Show(AdScene.Wheel_Reward);
            game.Seconds(2.9);
            game.Snapshot($"ad-{locale}");
            Assert.Contains(title, game.VisibleTexts);
            // Whatever is hit at this point must belong to the placeholder, so the game beneath
            // gets no input.
            Assert.NotNull(HitTest.At(new Vector2(-200, 40))?.GetInParents<PlaceholderAd>());
            game.CloseAd();
            Assert.Equal([false], outcomes);

            outcomes = Show(AdScene.Wheel_Reward);
            game.Seconds(3.1);
            Assert.Equal([true], outcomes);

            outcomes = Show(AdScene.PPReward_InterstitialAd);
            game.Seconds(0.9);
            game.Press(Key.Back);
            game.Seconds(5);
            Assert.Empty(outcomes);
            game.Press(Key.Back);
            game.Until(() => !GameDriver.IsAdShowing);
            Assert.Equal([true], outcomes);
            // Two of the three ads answered true, yet the counter stands at 1, so a true answer
            // alone does not count as an ad watched.
            Assert.Equal(1, AdsWatched);

            // Impatient presses on Back after an ad must not quit the game. They fall at 0, 0.3,
            // 0.6 and 0.9 seconds, and the one that may quit follows 1.3 seconds after the last of
            // them.
            for (var hammered = 0; hammered < 4; hammered++, game.Seconds(0.3))
                game.Press(Key.Back);
            Assert.False(App.IsQuitRequested);
            game.Seconds(1);
            game.Press(Key.Back);
            Assert.True(App.IsQuitRequested);
        });
    }

    [Fact]
    public void ACallbackRunsOnceEvenIfItThrowsAndMayShowTheNextAd() => Device.Run(game =>
    {
        game.Until(FxSDKHelper.CanShowFx);
        game.ExpectException("from the callback");
        List<string> calls = [];
        // The second ad is requested while the first one's callback is still running, and the
        // throw comes after that. Neither the clean-up of the first ad nor the exception may take
        // the new request with it.
        Advertising.Instance.ShowAD(AdScene.PPReward, _ =>
        {
            calls.Add("first");
            Advertising.Instance.ShowAD(AdScene.PPGift_Reward, _ => calls.Add("second"));
            throw new InvalidOperationException("from the callback");
        });
        game.WatchAd();
        game.WatchAd();
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(2, AdsWatched);
    });

    [Fact]
    public void OutcomesReachTheLastCallerInALaterFrameAndTheAnalyticsHearOfThem()
    {
        InstallOn(Device);
        Device.Run(game =>
        {
            // Adapters and the QuoltManager object appear only after some frames, so the test
            // waits for both before it asks for ads.
            game.Until(() => Advertising.Instance.m_adInstances.Count > 0 && Stage.Find("QuoltManager") != null);
            var analytics = new RecordingAdapter();
            GameDataManager.Instance.m_sdks.Add(analytics);

            // The second request takes the place of the first, whose caller then hears nothing at
            // all.
            var (replaced, failing) = (Show(AdScene.Sign_Reward), Show(AdScene.PPReward));
            Assert.Equal(["PPReward"], Current.Calls.FindLast(call => call.Method == "showVideoAd").Arguments);
            Send("rewardedVideoDidFailToPlay", "PPReward");
            game.Frames();
            // The close message arrives after the failure has already been answered and must not
            // add a second outcome.
            Send("rewardedVideoDidDisappear", AdText);
            game.Frames();

            Current.HasAds = false;
            var notReady = Show(AdScene.RewardAD);
            // Even a refusal known at once is not delivered inside ShowAD; the list fills only
            // when later frames run.
            Assert.Empty(notReady);
            game.WaitForText("Can't see ads for the time being !");

            // With no adapter left, the request is granted and not refused.
            Advertising.Instance.m_adInstances.Clear();
            var withoutAdapter = Show(AdScene.PPReward);
            game.Frames();

            Assert.Equal([[], [false], [false], [true]], new[] { replaced, failing, notReady, withoutAdapter });
            // The last entry ends in a space because RecordingAdapter puts one after the event's
            // name even when there are no arguments.
            Assert.Equal(
                [
                    "ad_begin Sign_Reward why mobad", "ad_begin PPReward why mobad", "ad_failed PPReward MobAd Reward Failed mobad",
                    "ad_failed RewardAD no_ready_ad none", "ad_finished PPReward none", "adv_show_success ",
                ],
                analytics.Events);
        });
    }

    [Fact]
    public void MalformedMessagesAreLoggedAndDroppedAndOnlyACompleteAttributionOpensTheService()
    {
        InstallOn(Device);
        Device.Run(game =>
        {
            game.Until(() => Advertising.Instance.m_adInstances.Count > 0 && Stage.Find("QuoltManager") != null);
            // An ad is left open on purpose, so that a malformed finish or close message taken at
            // face value would show up as an outcome.
            var outcomes = Show(AdScene.PPReward);
            string[] garbage = ["", "null", "[1]", "{\"gameEntry\":", "7"];
            foreach (var message in (string[])["rewardedVideoDidFinishPlay", "rewardedVideoDidDisappear", "aFInstallConversionData", "sdkInitFailed"])
                Array.ForEach(garbage, text => Send(message, text));
            // An attribution with no media source, or a null one, is valid JSON and does not add
            // to the malformed count of 4 × 5 = 20. It must still leave the service uninitialised,
            // and the wait gives a wrong start time to show.
            game.ExpectException("media_source");
            Send("aFInstallConversionData", "{}");
            Send("aFInstallConversionData", """{"af_status":"organic","media_source":null}""");
            game.Seconds(1);
            Assert.Equal(4 * garbage.Length, game.Log.Count(line => line.Contains("malformed message")));
            Assert.Empty(outcomes);
            Assert.Equal(FxStatus.NOT_INIT, FxSdk.GetFxStatus());

            // Both counters are touched before the service opens. Afterwards level_up still reads
            // 7, while ad_times reads 0.
            FxSDKHelper.SetConditionValue("level_up", 7);
            FxSDKHelper.AddConditionValue("ad_times", 1);
            // Members of the wrong type do not make a message malformed: it still closes the ad,
            // and as no finish message was accepted the answer is false.
            Send("rewardedVideoDidDisappear", """{"gameEntry":5,"adInfo":"x"}""");
            Send("aFInstallConversionData", """{"af_status":"organic","media_source":"partner","first":true}""");
            game.Until(FxSDKHelper.CanShowFx);
            Assert.Equal([false], outcomes);
            Assert.Equal(("partner", 7, 0), (FxSdk.GetInitInfo()!.channel, FxSDKHelper.GetConditionValue("level_up"), AdsWatched));

            // ToDictionary throws on a repeated key, so this also proves that no custom event was
            // uploaded twice.
            var uploads = Current.Calls.Where(call => call.Method == "logCustomEvent")
                .ToDictionary(call => (string)call.Arguments[0]!, call => (Dictionary<string, string>)call.Arguments[1]!);
            Assert.Equal("1", uploads["fx_open"]["is_open"]);
            Assert.Contains("\"FX_SDK_level_up-1\":\"7\"", uploads["fx_status"]["archieves"]);
        });
    }

    [Fact]
    public void OnlyTheFirstWillingAdapterShowsABannerAndEveryAdapterHidesIt()
    {
        InstallOn(Device);
        Device.RunEngine(_ =>
        {
            // The null entry must be skipped. The first QuoltAd takes the banner, so the second is
            // not told to show one, but both are told to dismiss it.
            Advertising.Instance.m_adInstances.AddRange([null, new QuoltAd(), new QuoltAd()]);
            Advertising.Instance.ShowBanner();
            Advertising.Instance.HideBanner();
            Assert.Equal(["showBanner", "dismissBanner", "dismissBanner"], Current.Calls.Select(call => call.Method));
            Assert.Equal([0], Current.Calls[0].Arguments);
        });
    }

    [Fact]
    public void AnAttributionThatCameBeforeItsListenerIsStillDelivered() => Device.RunEngine(game =>
    {
        var sdk = QuoltNS.QuoltSdk.getInstance();
        Send("aFInstallConversionData", """{"media_source":"early","clicks":3}""");
        game.Frames();
        List<Dictionary<string, string>> heard = [];
        // No frame runs between setting the listener and the assertion, so the kept message must
        // be delivered at once. The number 3 arrives as the string "3".
        sdk.setAFDataUpdatedListener(heard.Add);
        Assert.Equal(new() { ["media_source"] = "early", ["clicks"] = "3" }, Assert.Single(heard));
    });

    [Fact]
    public void LevelsBeyondFiftyAndNamelessEventsAreNotReported() => Device.Run(game =>
    {
        game.Until(FxSDKHelper.CanShowFx);
        var (manager, analytics) = (GameDataManager.Instance, new RecordingAdapter());
        manager.m_sdks.Add(analytics);
        // Fifty is still reported. StartLevel(51) leaves no event, but OnLevelUp(51) does, so the
        // limit does not apply to level_up.
        manager.OnLevelCompleted(50, 900);
        manager.StartLevel(51);
        manager.OnLevelUp(51);
        manager.AddEvent("");
        manager.UnlockItem("hat");
        Assert.Equal(["LevelCompleted 50 900", "level_up 51", "unlocked_unit hat"], analytics.Events);
    });

    [Fact]
    public void PlatformKeysComeFromTheSettings()
    {
        Device.Settings["AnyThinkAppKey"] = "another";
        // Only the key is overridden; the id still has to come from elsewhere, and is checked by
        // its length alone.
        Device.RunEngine(_ => Assert.True(AdvertisingHepler.GetPlatformData(ADPlatform.AnyThink) is { m_appKey: "another", m_appID.Length: 14 }));
    }

    /// <summary>
    /// Returns before the ad has answered, and the same list grows later, so callers must run
    /// frames before they read it. An answer given twice would appear as a second entry.
    /// </summary>
    private static List<bool> Show(AdScene scene)
    {
        List<bool> outcomes = [];
        Advertising.Instance.ShowAD(scene, outcomes.Add, "why");
        return outcomes;
    }

    private sealed class RecordingAdapter : GameDataSDKBase
    {
        public List<string> Events { get; } = [];

        public override void Init() { }

        /// <summary>
        /// Keeps the values of the arguments and drops their names.
        /// </summary>
        public override void CustomEvent(string eventID, Game.EventArgs[]? args = null) =>
            Events.Add($"{eventID} {string.Join(' ', args?.Select(arg => arg.m_evtValue) ?? [])}");
    }
}
