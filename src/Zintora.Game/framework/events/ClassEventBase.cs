namespace Zintora.Game;

/// <summary>The base of plain objects that listen to the event bus from their construction until they are disposed.</summary>
public class ClassEventBase : IDisposable
{
    public ClassEventBase()
    {
        foreach (var entry in GetUIEventMap())
            GameSystem.EventMgr.AddListener(entry.m_key, entry.m_handle);
    }

    public virtual SysEventData[] GetUIEventMap() => [];

    public void Dispose() => GameSystem.EventMgr.DetachListeners(GetUIEventMap());
}
