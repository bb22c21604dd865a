namespace Zintora.Game;

public enum LoadResPriority { RES_HIGHT, RES_MIDDLE, RES_SLOW, RES_NUM }

/// <summary>Receives a loaded asset or a copy of a template; none when the load failed.</summary>
public delegate void OnAsyncObjFinish(string path, EngineObject? obj, object? param1, object? param2, object? param3);

/// <summary>Receives the record of a copy whose template has been loaded.</summary>
public delegate void OnAsyncFinsih(string path, ObjectItem resObj, object? param1, object? param2, object? param3);

/// <summary>One asynchronous load and everyone who waits for it.</summary>
public sealed class AsyncLoadResParam
{
    public readonly List<AsyncCallBack> m_CallBackList = [];
    public uint m_Crc;
    public string m_Path = "";
    public bool m_Sprite;
    public LoadResPriority m_Priority = LoadResPriority.RES_SLOW;

    public void Reset()
    {
        m_CallBackList.Clear();
        (m_Crc, m_Path, m_Sprite, m_Priority) = (0, "", false, LoadResPriority.RES_SLOW);
    }
}

/// <summary>One waiter of an asynchronous load: either a copy's record or a caller who wants the asset itself.</summary>
public sealed class AsyncCallBack
{
    public OnAsyncFinsih? m_DealFinish;
    public ObjectItem? m_ResObj;
    public OnAsyncObjFinish? m_DealObjFinish;
    public object? m_Param1, m_Param2, m_Param3;

    public void Reset()
    {
        (m_DealFinish, m_ResObj, m_DealObjFinish) = (null, null, null);
        m_Param1 = m_Param2 = m_Param3 = null;
    }
}
