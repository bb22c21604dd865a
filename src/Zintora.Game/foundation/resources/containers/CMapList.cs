namespace Zintora.Game;

/// <summary>A list without duplicates, newest at the front, that finds, moves and removes an element in constant time.</summary>
public sealed class CMapList<T> where T : class
{
    private readonly DoubleLinedList<T> m_DLink = new();
    private readonly Dictionary<T, DoubleLinkedListNode<T>> m_FindMap = [];

    public void InsertToHead(T t)
    {
        if (!Reflesh(t))
            m_FindMap[t] = m_DLink.AddToHeader(t);
    }

    public void Remove(T t)
    {
        if (m_FindMap.Remove(t, out var node))
            m_DLink.RemoveNode(node);
    }

    /// <summary>Removes the element at the back.</summary>
    public void Pop()
    {
        if (Back() is { } last)
            Remove(last);
    }

    public T? Back() => m_DLink.Tail?.t;

    public int Size() => m_FindMap.Count;

    public bool Find(T t) => m_FindMap.ContainsKey(t);

    /// <summary>Moves an element to the front, if the list holds it.</summary>
    public bool Reflesh(T t)
    {
        var node = m_FindMap.GetValueOrDefault(t);
        m_DLink.MoveToHead(node);
        return node != null;
    }

    public void Clear()
    {
        while (m_DLink.Tail != null)
            Pop();
    }
}
