/*
 * Listens for Paypal_FlyFx from creation to destruction and starts one fly item under m_flyRoot
 * for each request.
 */
namespace Zintora.Game;

/// <summary>Flies an item between any two points, on request.</summary>
public class UIPaypalFlyFx : Component
{
    public required Template<UIFlyItem> m_flyFxTemplate;
    public required Transform m_flyRoot;
    public Transform? m_flyTargetPos;
    public float m_delayFly = 0.1f;

    protected override void OnCreate() => GameSystem.EventMgr.AddListener(EEventType.Paypal_FlyFx, OnFlyFx);

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListener((int)EEventType.Paypal_FlyFx, OnFlyFx);

    private bool OnFlyFx(IEvent evt)
    {
        // Both points and the finish callback come from the event itself, and an event of another
        // type starts no flight.
        if (evt is FlyFxEffectArgs flight)
            m_flyFxTemplate.Instantiate(m_flyRoot).Init(flight.m_item, flight.m_fromWorldPos, flight.m_toWorldPos, flight.m_onFlyFinished);
        return false;
    }
}
