/*
 * Carries an ad's outcome from an adapter, or from Advertising itself, to the listeners of
 * Advertise_Finished.
 */
namespace Zintora.Game;

/// <summary>Tells how an advertisement ended.</summary>
public sealed class AdvertismentFinishedEvent(AdType adType, AdvertismentFinishedEvent.AdState state, ADPlatform platform, string reason)
    : GameEvent(EEventType.Advertise_Finished)
{
    public readonly AdType m_adType = adType;
    public readonly AdState m_state = state;
    public readonly ADPlatform m_platform = platform;
    public readonly string m_reason = reason;

    /// <summary>
    /// Numbering continues from -1, so NotReady is 0, Succeed 1, Failed 2 and Skipped 3.
    /// </summary>
    public enum AdState { Error = -1, NotReady, Succeed, Failed, Skipped }

    public bool IsSucceed => m_state == AdState.Succeed;
}
