namespace Zintora.Game;

/// <summary>Handles an event. The bus ignores the result.</summary>
public delegate bool GameEventHandle(IEvent evt);

/// <summary>One entry of an event map: a key and its handler.</summary>
public readonly struct SysEventData(int key, GameEventHandle handle)
{
    public readonly int m_key = key;
    public readonly GameEventHandle m_handle = handle;

    public SysEventData(EEventType key, GameEventHandle handle)
        : this((int)key, handle)
    {
    }
}
