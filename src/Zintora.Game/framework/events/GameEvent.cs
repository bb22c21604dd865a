namespace Zintora.Game;

/// <summary>Anything that the event bus carries: a key and two free parameters.</summary>
public interface IEvent
{
    int GetKey();

    object? GetParam1();

    object? GetParam2();
}

/// <summary>The plain event, and the base of the records that add typed fields to it.</summary>
public class GameEvent(int key, object? param1 = null, object? param2 = null) : IEvent
{
    public readonly int m_key = key;
    public readonly object? m_param1 = param1;
    public readonly object? m_param2 = param2;

    public GameEvent(EEventType key)
        : this((int)key)
    {
    }

    public virtual int GetKey() => m_key;

    public virtual object? GetParam1() => m_param1;

    public virtual object? GetParam2() => m_param2;
}

/// <summary>An event that keeps its key as an <see cref="EEventType"/>.</summary>
public sealed class SysEvent(EEventType eventType, object? param1 = null, object? param2 = null) : IEvent
{
    public readonly EEventType m_eventType = eventType;
    public readonly object? m_param1 = param1;
    public readonly object? m_param2 = param2;

    public int GetKey() => (int)m_eventType;

    public object? GetParam1() => m_param1;

    public object? GetParam2() => m_param2;
}
