/*
 * Exercises three small containers without any assets: an object pool with a size limit, a list
 * with quick lookup that is compared with a plain List as its model, and a binary tree.
 */
namespace Zintora.Tests;

public class ContainerTests : DeviceTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void APoolKeepsRecordsUpToItsSize(int size, bool keepsSecond)
    {
        // Size 1 keeps one record and turns the second away, while size 0 means no limit.
        var pool = new ClassObjectPool<object>(size);
        var (first, second) = (pool.Spawn(), pool.Spawn());
        Assert.Equal((true, keepsSecond, false), (pool.Recycle(first), pool.Recycle(second), pool.Recycle(null)));
        Assert.Same(keepsSecond ? second : first, pool.Spawn());
    }

    [Fact]
    public void TheMapListAgreesWithAPlainListUnderRandomUse() => Device.RunEngine(_ =>
    {
        var (list, plain) = (new CMapList<string>(), new List<string>());
        for (var step = 0; step < 2000; step++)
        {
            // Six possible values in 2000 steps make repeats certain. The model drops the element
            // first, so InsertToHead must move one that is already present and not add it twice.
            var element = $"{Rng.Range(0, 6)}";
            Assert.Equal(plain.Remove(element), list.Find(element));
            if (Rng.Value < 0.6f)
            {
                list.InsertToHead(element);
                plain.Insert(0, element);
            }
            else
            {
                list.Remove(element);
            }
            Assert.Equal((plain.Count, plain.LastOrDefault()), (list.Size(), list.Back()));
        }
        list.Clear();
        Assert.Equal((0, null), (list.Size(), list.Back()));
    });

    [Fact]
    public void TheTreeFindsByIdentity()
    {
        Version root = new(1, 0), leaf = new(2, 0);
        var tree = new BinaryTree<Version>(root);
        var node = tree.GetNodeWithData(root)!.AddRightChild(new Version(3, 0))!.AddLeftChild(leaf);
        Assert.Same(node, tree.GetNodeWithData(leaf));
        // Equal in value to the leaf but another object, so a search by Equals would wrongly find
        // it.
        Assert.Null(tree.GetNodeWithData(new Version(2, 0)));
    }
}
