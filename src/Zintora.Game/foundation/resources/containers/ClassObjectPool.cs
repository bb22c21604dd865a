namespace Zintora.Game;

/// <summary>Plain records made in advance and reused. Users reset a record before they give it back.</summary>
public sealed class ClassObjectPool<T> where T : class, new()
{
    private readonly Stack<T> m_Pool = [];
    private readonly int m_MaxCount;

    /// <param name="maxcount">How many records to make now, and the most to keep; 0 or less keeps any number.</param>
    public ClassObjectPool(int maxcount)
    {
        m_MaxCount = maxcount;
        for (var i = 0; i < maxcount; i++)
            m_Pool.Push(new T());
    }

    /// <summary>Records taken and not given back.</summary>
    public int m_NoRecycleCount { get; private set; }

    public T Spawn()
    {
        m_NoRecycleCount++;
        return m_Pool.TryPop(out var record) ? record : new T();
    }

    /// <returns>Whether the record was kept for reuse.</returns>
    public bool Recycle(T? obj)
    {
        if (obj == null)
            return false;

        m_NoRecycleCount--;
        if (m_MaxCount > 0 && m_Pool.Count >= m_MaxCount)
            return false;
        m_Pool.Push(obj);
        return true;
    }
}
