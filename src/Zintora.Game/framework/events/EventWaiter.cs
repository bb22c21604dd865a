namespace Zintora.Game;

public enum EEventWaiterState { Waiting, Received, OutOfTime }

/// <summary>A routine's wait for the next event of one key. A wait time of 0 or less never runs out.</summary>
public sealed class EventWaiter(int eventKey, float waitTime = EventWaiter.m_defaultWaitTime)
{
    public const float m_defaultWaitTime = 10;

    public readonly int m_eventKey = eventKey;
    public float m_waitTime = waitTime;
    public IEvent? m_event;
    public EEventWaiterState m_state;
}
