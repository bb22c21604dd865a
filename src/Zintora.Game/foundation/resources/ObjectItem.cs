namespace Zintora.Game;

/// <summary>The object manager's record of one copy of a template.</summary>
public sealed class ObjectItem
{
    public uint m_Crc;
    public ResourceItem? m_ResItem;
    public SceneObject? m_CloneObj;

    /// <summary>Whether the clearing operations may destroy the copy while it sits in a pool.</summary>
    public bool m_bClear = true;

    /// <summary>The id of the asynchronous instantiation that made the copy.</summary>
    public long m_Guid;

    /// <summary>The copy sits in a pool.</summary>
    public bool m_Already;

    public OnAsyncObjFinish? m_DealFinish;
    public object? m_Param1, m_Param2, m_Param3;

    public void Reset()
    {
        (m_Crc, m_Guid, m_Already, m_bClear) = (0, 0, false, true);
        (m_ResItem, m_CloneObj, m_DealFinish) = (null, null, null);
        m_Param1 = m_Param2 = m_Param3 = null;
    }
}
