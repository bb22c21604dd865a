/*
 * Keeps a table from target type to the counter that stands for it, and launches an item towards
 * that counter when a fly event arrives. Counters enter and leave the table through events, while
 * those already running are collected by a search on the first frame. The launched item moves by
 * itself and calls back on arrival, which plays the counter's animation and then runs the caller's
 * finish action.
 */
namespace Zintora.Game;

/// <summary>Flies items to the counters that show them. Only one may be alive, or every flight would be delivered twice.</summary>
public class UIFlyItemController : Component
{
    public required Transform m_flyItemParent;
    public required Template<UIFlyItem> m_flyItemTemplate;

    private readonly List<UIFlyTarget> m_flyTargets = [];
    /// <summary>
    /// Holds the same counters as the list, so both must change together.
    /// </summary>
    private readonly Dictionary<EFlyItemTarget, UIFlyTarget> m_flyTargetTypes = [];
    private Canvas? m_canvas;
    private Camera? m_uiCam;

    private SysEventData[] EventMap =>
    [
        new(EEventType.FlyItem, OnShowFlyItem),
        new(EEventType.FlyItem_AddTarget, AddFlyTarget),
        new(EEventType.FlyItem_RemoveTarget, RemoveFlyTarget),
    ];

    public bool OnShowFlyItem(IEvent evt)
    {
        if (evt is ShowFlyItemEvent flight)
            ShowFlyItem(flight.m_item, flight.m_fromWPos, flight.m_from, flight.m_target, flight.m_onFinish);
        return false;
    }

    /// <summary>The finish action delivers moves and balances, so it runs even when there is nowhere to fly to.</summary>
    public void ShowFlyItem(ObjItem item, Vector3 from, EFlyItemFrom kind, EFlyItemTarget target, Action? onFinish)
    {
        if (m_uiCam == null || !m_flyTargetTypes.TryGetValue(target, out var counter))
        {
            onFinish?.Invoke();
            return;
        }

        // A Default start is a world position and goes through screen space to the UI camera;
        // other kinds are used unchanged.
        if (kind == EFlyItemFrom.Default && Camera.Main is { } worldCamera)
            from = m_uiCam.ScreenToWorld(worldCamera.WorldToScreen(from));
        // The counter's position is read once, at launch, and is where the flight ends.
        m_flyItemTemplate.Instantiate(m_flyItemParent).Init(item, from, counter.m_target.Position, () =>
        {
            counter.PlayAnim();
            onFinish?.Invoke();
        });
    }

    public bool AddFlyTarget(IEvent evt)
    {
        if (evt is FlyItemAddTargetEvent added)
            Register(added.m_flyTargetType, added.m_flyTarget);
        return false;
    }

    public bool RemoveFlyTarget(IEvent evt)
    {
        if (evt is FlyItemRemoveTargetEvent removed && m_flyTargetTypes.Remove(removed.m_removeFlyTarget, out var counter))
            m_flyTargets.Remove(counter);
        return false;
    }

    protected override void OnCreate()
    {
        m_canvas = m_flyItemParent.Owner.GetInParents<Canvas>();
        // Stays null without a canvas or its camera, and ShowFlyItem then finishes each request at
        // once.
        m_uiCam = m_canvas?.Camera;
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in EventMap)
            GameSystem.EventMgr.AddListener(entry.m_key, entry.m_handle);

        // These announced themselves before anyone listened.
        foreach (var counter in Stage.FindAll<UIFlyTarget>().Where(counter => counter.IsRunning).OrderBy(counter => counter.Id))
            Register(counter.m_targetType, counter);
    }

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListeners(EventMap);

    private void Register(EFlyItemTarget type, UIFlyTarget counter)
    {
        // The first counter of a type keeps the place until it is removed, so registering twice
        // adds nothing.
        if (m_flyTargetTypes.TryAdd(type, counter))
            m_flyTargets.Add(counter);
    }
}
