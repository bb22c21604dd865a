/*
 * Turns show and hide events into popouts on screen. Each request is looked up by type in
 * m_popoutResources, and the entry decides the level, the layer and the template. A first-level
 * request fills m_level1Data and waits in m_popoutQueue while another holds that slot; a hide
 * event for the holder's type frees the slot and starts the next request.
 */
namespace Zintora.Game;

/// <summary>Opens popouts on request: those of the first level one after another, those of the second at once.</summary>
public class PopoutMgr : ComponentBase_Manager
{
    public required PopoutResources m_popoutResources;
    public required Transform m_popupDepth0, m_popupDepth1;

    private readonly List<PopoutBase> m_level2Popouts = [];
    private readonly Queue<ShowPopoutArgs> m_popoutQueue = [];
    private PopoutBase? m_level1Popout;
    private ShowPopoutArgs? m_level1Data;

    public bool ShowPopout(IEvent evt)
    {
        if (evt is ShowPopoutArgs arg)
            ShowPopout(arg);
        return true;
    }

    public void ShowPopout(ShowPopoutArgs arg)
    {
        // The pattern asks for an entry and for its template, so a request that lacks either ends
        // here and is not queued.
        if (m_popoutResources.GetPopoutResData(arg.m_type) is not { m_popoutTemplate: { } template } data)
            return;

        var isFirstLevel = data.m_showSequence == EPopoutShowSequence.Level0;
        if (isFirstLevel && m_level1Data != null)
        {
            // A request for the type that already holds the slot is dropped. Other types wait,
            // even when the same type is already in the queue.
            if (m_level1Data.m_type != data.m_popoutType)
                m_popoutQueue.Enqueue(arg);
            return;
        }
        if (isFirstLevel)
            m_level1Data = arg;

        var popout = template.Instantiate(data.m_depth == EPopoutDepth.Death1 ? m_popupDepth1 : m_popupDepth0);
        popout.Transform.OffsetMin = popout.Transform.OffsetMax = Vector2.Zero;
        popout.Show(arg);
        if (isFirstLevel)
            m_level1Popout = popout;
        else
            m_level2Popouts.Add(popout);
    }

    public bool HidePopout(IEvent evt)
    {
        if (evt is not HidePopoutArgs { m_args: ShowPopoutArgs request })
            return true;

        if (IsSecondLevel(request.m_type))
        {
            m_level2Popouts.RemoveAll(popout => !popout.IsAlive);
        }
        else if (m_level1Data?.m_type == request.m_type)
        {
            (m_level1Popout, m_level1Data) = (null, null);
            // The slot must be empty by now, or ShowPopout would put the request back in the
            // queue.
            if (m_popoutQueue.TryDequeue(out var next))
                ShowPopout(next);
        }
        return true;
    }

    public PopoutBase? GetShowingPopout(EPopoutType type)
    {
        // The level picks where to look, and Matches passes over popouts that are null or no
        // longer alive.
        return IsSecondLevel(type) ? m_level2Popouts.Find(Matches) : Matches(m_level1Popout) ? m_level1Popout : null;

        bool Matches(PopoutBase? popout) => popout is { IsAlive: true } && popout.m_popoutType == type;
    }

    public bool PopoutIsShowing(EPopoutType type) => GetShowingPopout(type) != null;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.ShowPopout, ShowPopout), new(EEventType.HidePopout, HidePopout)];

    private bool IsSecondLevel(EPopoutType type) => m_popoutResources.GetPopoutResData(type)?.m_showSequence == EPopoutShowSequence.Level1;
}
