namespace Zintora.Game;

/// <summary>One listener of the event bus, which may be bound to the life of a scene object.</summary>
public sealed class EventManagerData(GameEventHandle handle)
{
    public readonly bool m_objRelate;
    public readonly GameEventHandle m_handle = handle;
    public readonly SceneObject? m_gameObj;

    public EventManagerData(GameEventHandle handle, SceneObject? owner)
        : this(handle) => (m_objRelate, m_gameObj) = (true, owner);

    internal bool IsOrphaned => m_objRelate && m_gameObj is not { IsAlive: true };
}
