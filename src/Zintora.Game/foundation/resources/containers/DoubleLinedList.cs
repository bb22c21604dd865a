/*
 * Links nodes both ways, so a caller that keeps a node can move or remove it without a search.
 * Link and Unlink make the changes through Join, one neighbouring pair at a time, and keep m_Count
 * in step. Nothing checks which list a node belongs to, so callers must pass nodes of this list
 * only.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zintora.Game;

/// <summary>A link of a <see cref="DoubleLinedList{T}"/>.</summary>
public sealed class DoubleLinkedListNode<T> where T : class
{
    public DoubleLinkedListNode<T>? prev, next;
    public T? t;
}

/// <summary>A doubly linked list whose nodes come from a pool that all lists of its element type share.</summary>
public sealed class DoubleLinedList<T> where T : class
{
    private readonly ClassObjectPool<DoubleLinkedListNode<T>> m_DoubleLinkNodePool =
        ObjectManager.Instance.GetOrCreatClassPool<DoubleLinkedListNode<T>>(500);

    private int m_Count;

    public DoubleLinkedListNode<T>? Head { get; private set; }

    public DoubleLinkedListNode<T>? Tail { get; private set; }

    public int Count => m_Count;

    public DoubleLinkedListNode<T> AddToHeader(T t) => AddToHeader(NodeFor(t));

    public DoubleLinkedListNode<T> AddToTail(T t) => AddToTail(NodeFor(t));

    [return: NotNullIfNotNull(nameof(pNode))]
    public DoubleLinkedListNode<T>? AddToHeader(DoubleLinkedListNode<T>? pNode) => pNode == null ? null : Link(null, pNode, Head);

    [return: NotNullIfNotNull(nameof(pNode))]
    public DoubleLinkedListNode<T>? AddToTail(DoubleLinkedListNode<T>? pNode) => pNode == null ? null : Link(Tail, pNode, null);

    public void RemoveNode(DoubleLinkedListNode<T>? pNode)
    {
        if (pNode == null)
            return;
        Unlink(pNode);
        // A pooled node would otherwise keep the element alive. Once recycled, the node may serve
        // another element, so the caller must drop its reference.
        pNode.t = null;
        m_DoubleLinkNodePool.Recycle(pNode);
    }

    public void MoveToHead(DoubleLinkedListNode<T>? pNode)
    {
        // A node of this list without a predecessor is the head already.
        if (pNode?.prev == null)
            return;
        Unlink(pNode);
        AddToHeader(pNode);
    }

    private DoubleLinkedListNode<T> NodeFor(T t)
    {
        var node = m_DoubleLinkNodePool.Spawn();
        node.t = t;
        return node;
    }

    private DoubleLinkedListNode<T> Link(DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T> node, DoubleLinkedListNode<T>? after)
    {
        Join(before, node);
        Join(node, after);
        m_Count++;
        return node;
    }

    private void Unlink(DoubleLinkedListNode<T> node)
    {
        Join(node.prev, node.next);
        node.prev = node.next = null;
        m_Count--;
    }

    /// <summary>
    /// Makes two nodes neighbours, with null for the end of the list. Removing B from A, B, C joins
    /// A to C; removing the only node joins null to null, which empties both Head and Tail.
    /// </summary>
    private void Join(DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T>? after)
    {
        if (before == null)
            Head = after;
        else
            before.next = after;

        if (after == null)
            Tail = before;
        else
            after.prev = before;
    }
}
