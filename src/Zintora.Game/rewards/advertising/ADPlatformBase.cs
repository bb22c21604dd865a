namespace Zintora.Game;

/// <summary>An adapter to one ad platform. It answers every shown ad with an <see cref="AdvertismentFinishedEvent"/>.</summary>
public abstract class ADPlatformBase
{
    protected readonly AdPlatformData? m_platfromData;

    protected ADPlatformBase(ADPlatform platform)
    {
        Debugger.LogDebug("[rudo] 添加广告平台：{0}", platform);
        m_platfromData = AdvertisingHepler.GetPlatformData(platform);
        if (m_platfromData == null)
            Debugger.LogError("[rudo] 没有填充平台信息：{0}", platform);
    }

    public ADPlatform Platform => m_platfromData?.m_platform ?? ADPlatform.None;

    public abstract void ShowAD(AdType adType, AdScene scene);

    public abstract bool CanShowAD(AdType adType, AdScene scene);

    /// <returns>Whether a banner is shown.</returns>
    public virtual bool ShowBanner() => false;

    public virtual void HideBanner() { }
}
