namespace Zintora.Game;

/// <summary>A tree of two-child nodes that finds an element by identity.</summary>
public sealed class BinaryTree<T>(T rootData) where T : class
{
    private readonly BinaryTreeNode<T> m_rootNode = new(rootData);

    public BinaryTreeNode<T>? GetNodeWithData(T? nodeData) => m_rootNode.EqualsData(nodeData);
}

/// <summary>A node of a <see cref="BinaryTree{T}"/>. Adding a child replaces the subtree on that side.</summary>
public sealed class BinaryTreeNode<T>(T? data) where T : class
{
    private readonly T? m_data = data;
    private BinaryTreeNode<T>? m_leftChild, m_rightChild;

    /// <summary>The first node, in pre-order from this one, that holds this very object.</summary>
    public BinaryTreeNode<T>? EqualsData(T? data)
    {
        if (data == null || m_data == null)
            return null;
        return ReferenceEquals(m_data, data) ? this : m_leftChild?.EqualsData(data) ?? m_rightChild?.EqualsData(data);
    }

    public BinaryTreeNode<T>? AddLeftChild(T? data) => data == null ? null : m_leftChild = new(data);

    public BinaryTreeNode<T>? AddRightChild(T? data) => data == null ? null : m_rightChild = new(data);
}
