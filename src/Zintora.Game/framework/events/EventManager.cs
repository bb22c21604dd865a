/*
 * Routes events by integer key to listeners and to routines that wait for one. TriggerEvent calls
 * the key's listeners on the spot and then completes its waiters, while QueueEvent leaves the
 * event for SysUpdate, which passes it to TriggerEvent in queue order. ClassEventBase and
 * ComponentBase_Manager register whole event maps here and detach them by asking for the map
 * again. A listener bound to a scene object is skipped once that object is dead, and removed after
 * the next delivery for its key.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>The event bus. It delivers at once and depth first, to the listeners of a key in the order of their adding.</summary>
public sealed class EventManager : GameSystem
{
    public bool m_limitQueueProcesing;
    public float m_queueProcessTime;

    private readonly Dictionary<int, List<EventManagerData>> m_listenerTable = [];
    private readonly Queue<IEvent> m_eventQueue = [];
    private readonly Dictionary<int, List<EventWaiter>> m_evtWaiterMap = [];

    public bool AddListener(int key, GameEventHandle? handler) => Add(key, handler == null ? null : new(handler));

    public bool AddListener(EEventType key, GameEventHandle? handler) => AddListener((int)key, handler);

    /// <summary>Adds a listener that is never called once <paramref name="owner"/> is gone.</summary>
    public bool AddListener(int key, GameEventHandle? handler, SceneObject? owner) =>
        Add(key, handler == null ? null : new(handler, owner));

    /// <summary>Adds every entry of an event map, bound to <paramref name="owner"/>.</summary>
    public void AddListeners(SysEventData[] eventMap, SceneObject owner)
    {
        foreach (var entry in eventMap)
            AddListener(entry.m_key, entry.m_handle, owner);
    }

    /// <returns>Whether the key has ever had a listener.</returns>
    public bool DetachListener(int key, GameEventHandle? handler)
    {
        if (!m_listenerTable.TryGetValue(key, out var listeners))
            return false;
        // Delegates are equal when their target and method are, so a map that is built anew still
        // matches. One call removes one entry, so a handler added twice needs two.
        if (listeners.FindIndex(listener => listener.m_handle == handler) is var index and >= 0)
            listeners.RemoveAt(index);
        return true;
    }

    public void DetachListeners(SysEventData[] eventMap)
    {
        foreach (var entry in eventMap)
            DetachListener(entry.m_key, entry.m_handle);
    }

    /// <returns>Whether the key has ever had a listener.</returns>
    public bool TriggerEvent(IEvent evt)
    {
        var key = evt.GetKey();
        if (m_listenerTable.TryGetValue(key, out var listeners))
            Deliver(evt, listeners);

        // Taking the whole list out makes each wait end with a single event. This happens after
        // the listeners have run, so a waiter registered by one of them still gets this event.
        if (m_evtWaiterMap.Remove(key, out var waiters))
        {
            foreach (var waiter in waiters)
                waiter.m_event = evt;
        }
        return listeners != null;
    }

    /// <summary>Keeps an event for the bus's next update.</summary>
    public bool QueueEvent(IEvent evt)
    {
        m_eventQueue.Enqueue(evt);
        return true;
    }

    public IEnumerator WaitEvent(EventWaiter waiter)
    {
        // As an iterator, this registers the waiter only when the routine takes its first step; an
        // event triggered before that is missed.
        ListOf(m_evtWaiterMap, waiter.m_eventKey).Add(waiter);
        var deadline = Clock.Time + waiter.m_waitTime;
        while (waiter.m_event == null && !(waiter.m_waitTime > 0 && Clock.Time > deadline))
            yield return null;
        waiter.m_state = waiter.m_event != null ? EEventWaiterState.Received : EEventWaiterState.OutOfTime;
    }

    public override void SysUpdate()
    {
        // With the limit off, the loop runs until the queue is empty and so also delivers what
        // handlers queue meanwhile. With it on, events left over stay in order for the next
        // update.
        for (var spent = 0f; (!m_limitQueueProcesing || spent <= m_queueProcessTime) && m_eventQueue.TryDequeue(out var evt);)
        {
            TriggerEvent(evt);
            spent += Clock.DeltaTime;
        }
    }

    public override void SysFinalize()
    {
        base.SysFinalize();
        m_listenerTable.Clear();
        m_eventQueue.Clear();
    }

    private bool Add(int key, EventManagerData? listener)
    {
        if (listener == null)
            Debugger.LogWarning("AddListener failed due to no listener or event key specified.");
        else
            ListOf(m_listenerTable, key).Add(listener);
        return listener != null;
    }

    private static List<T> ListOf<T>(Dictionary<int, List<T>> lists, int key) => lists.GetValueOrDefault(key) ?? (lists[key] = []);

    private static void Deliver(IEvent evt, List<EventManagerData> listeners)
    {
        // A copy, because handlers add and detach listeners.
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                // Checked just before each call, because an earlier handler may have destroyed the
                // owner. A listener detached during the delivery is still in the copy and still
                // gets called.
                if (!listener.IsOrphaned)
                    listener.m_handle(evt);
            }
            catch (Exception exception)
            {
                Debugger.LogError("Exception in EventTrigger: {0}", exception);
            }
        }
        listeners.RemoveAll(static listener => listener.IsOrphaned);
    }
}
