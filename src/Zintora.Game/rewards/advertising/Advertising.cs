/*
 * Runs one advertisement request at a time, from the caller's ShowAD to its callback. ShowAD
 * stores the request and passes it to the first adapter that is ready, or raises a finished event
 * itself when there is none. OnAdFinished marks the stored request with the outcome and reports it
 * to analytics. OnFrame later finds the marked request, clears it and invokes the callback. Init
 * must come first, because it registers the listener on which this path depends.
 */
using static Zintora.Game.AdvertismentFinishedEvent;

namespace Zintora.Game;

/// <summary>The advertisement that a caller is waiting for.</summary>
public sealed record AdvertiseData(AdType m_adType, AdScene m_adScene, Action<bool>? m_onAdFinished)
{
    /// <summary>
    /// OnAdFinished sets this together with m_isSuccessed, and OnFrame waits for it before calling
    /// back.
    /// </summary>
    public bool m_isFinished;
    public bool m_isSuccessed;
}

/// <summary>Shows the game's advertisements, one at a time, and tells the caller the outcome in a later frame.</summary>
public sealed class Advertising : ComponentSingleton<Advertising>
{
    /// <summary>
    /// The order is the priority: the first adapter that can show the ad gets it. Null entries are
    /// skipped.
    /// </summary>
    public readonly List<ADPlatformBase?> m_adInstances = [];

    private AdvertiseData? m_advertiseData;
    private EventManager? m_bus;

    public void Init()
    {
        // Kept in a field so that OnDestroy detaches from the same manager that was subscribed to
        // here.
        m_bus = GameSystem.EventMgr;
        m_bus.AddListener(EEventType.Advertise_Finished, OnAdFinished);
        m_adInstances.Add(new QuoltAd());
    }

    /// <summary>Replaces any request that is still pending, whose callback is then never called.</summary>
    public void ShowAD(AdScene scene, Action<bool>? onAdFinished, string reason = "")
    {
        if (m_advertiseData != null)
            Debugger.LogWarning("[rudo] 即将覆盖现有的广告数据：{0},", m_advertiseData);
        Debugger.Log("[rudo] ShowAd  in Scene {0}  For Reason: {1}", scene, reason);
        var adType = AdvertisingHepler.GetAdType(scene);
        // Stored before any adapter or event is started, so that an outcome arriving before ShowAD
        // returns still finds its request.
        m_advertiseData = new AdvertiseData(adType, scene, onAdFinished);

        if (m_adInstances.Count == 0)
        {
            // With no adapters at all, the request counts as a success and the callback receives
            // true.
            GameSystem.EventMgr.TriggerEvent(new AdvertismentFinishedEvent(adType, AdState.Succeed, ADPlatform.None, "no_ad_instance"));
        }
        else if (m_adInstances.Find(adapter => adapter?.CanShowAD(adType, scene) == true) is { } ready)
        {
            ready.ShowAD(adType, scene);
            GameDataManager.Instance.AdBegin(scene.ToString(), reason, NameOf(ready.Platform));
        }
        else
        {
            if (scene == AdScene.RewardAD)
                GameSystem.EventMgr.TriggerEvent(new ShowTipsArgs("Can't see ads for the time being !"));
            // Sent through the same event as a real outcome, so the caller still gets its
            // callback, with false, from OnFrame.
            GameSystem.EventMgr.TriggerEvent(new AdvertismentFinishedEvent(adType, AdState.NotReady, ADPlatform.None, "no_ready_ad"));
        }
    }

    public void ShowBanner()
    {
        foreach (var adapter in m_adInstances)
        {
            // The first adapter that reports a banner ends the search, so later ones are not
            // asked.
            if (adapter?.ShowBanner() == true)
                return;
        }
    }

    public void HideBanner() => m_adInstances.ForEach(adapter => adapter?.HideBanner());

    public bool OnAdFinished(IEvent evt)
    {
        if (evt is not AdvertismentFinishedEvent outcome)
            return false;

        Debugger.Log("[rudo] Ad Finished!!!  ad state = {0}", outcome.m_state);
        // An outcome that arrives with no request pending is logged and otherwise ignored.
        if (m_advertiseData is { } request)
        {
            (request.m_isSuccessed, request.m_isFinished) = (outcome.IsSucceed, true);
            Report(request.m_adScene.ToString(), outcome);
        }
        return false;
    }

    protected override void OnFrame()
    {
        // Leaves both when there is no request and when its outcome has not arrived yet.
        if (m_advertiseData is not { m_isFinished: true } request)
            return;

        // Taken off first: the callback may throw, or ask for the next advertisement.
        m_advertiseData = null;
        GameSaver.Instance.Recoder.m_advertise.OnAdShowed(request.m_adType);
        request.m_onAdFinished?.Invoke(request.m_isSuccessed);
    }

    /// <summary>
    /// The bus is null if Init never ran, and then there is nothing to detach.
    /// </summary>
    protected override void OnDestroy() => m_bus?.DetachListener((int)EEventType.Advertise_Finished, OnAdFinished);

    private static string NameOf(ADPlatform platform) => platform.ToString().ToLowerInvariant();

    private static void Report(string placement, AdvertismentFinishedEvent outcome)
    {
        var analytics = GameDataManager.Instance;
        if (!outcome.IsSucceed)
        {
            // This state gets an extra error line, but every unsuccessful state is reported as a
            // failed ad.
            if (outcome.m_state == AdState.NotReady)
                Debugger.LogError("[rudo] 广告未准备好");
            analytics.AdFailed(placement, outcome.m_reason, NameOf(outcome.m_platform));
            return;
        }

        analytics.AdFinished(placement, NameOf(outcome.m_platform));
        // Only successes reach this point. A rewarded ad also adds 1 to the ad condition value,
        // which an interstitial does not.
        if (outcome.m_adType == AdType.Interstitial)
        {
            analytics.OnIntersitialAdSuccess();
        }
        else
        {
            analytics.OnRewardAdSuccess();
            FxSDKHelper.AddConditionValue(FxSDKHelper.FX_CONDITION_AD_TIME, 1);
        }
    }
}
