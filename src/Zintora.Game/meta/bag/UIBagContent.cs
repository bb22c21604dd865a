namespace Zintora.Game;

/// <summary>One entry of the bag.</summary>
public sealed record BagItemIdCount(int m_itemId, int m_itemCount);

/// <summary>The bag's list. It shows a fixed sample, not what the player owns.</summary>
public sealed class UIBagContent : OrvikTabContent
{
    // Items of this type are counted in the title bar instead.
    private const int TitlebarItemType = 9;

    public required OrvikScrollGrid m_bagScrollGrid;

    private readonly OrderedDictionary<int, List<BagItemIdCount>> m_bagDataDict = [];
    private Dictionary<int, int> m_itemCountDict = [];

    public void SetData()
    {
        if (m_itemCountDict.Count > 0)
            return;
        m_itemCountDict = new()
        {
            [1300001] = 10,
            [1300002] = 3,
            [1300003] = 15,
            [1300004] = 0,
            [1300005] = 10,
            [1300007] = 3,
            [1300008] = 15,
        };
    }

    /// <summary>Sorts the items into their categories.</summary>
    public void TypeBag()
    {
        SetData();
        m_bagDataDict.Clear();
        foreach (var category in Categories())
        {
            m_bagDataDict[category.ID] =
            [
                .. DICT_ITEMS.Para.Values
                    .Where(item => item.TYPE == category.ID && m_itemCountDict.ContainsKey(item.ID))
                    .Select(item => new BagItemIdCount(item.ID, m_itemCountDict[item.ID])),
            ];
        }
    }

    /// <param name="index">0 for everything, or else the id of a category.</param>
    public override void SwitchTab(int index) => m_bagScrollGrid.CreateChildren(
        m_bagDataDict.Where(category => index == 0 || category.Key == index).SelectMany(category => category.Value).ToList());

    internal static List<ITEMS_TYPE_DATA> Categories() => [.. DICT_ITEMS_TYPE.Para.Values.Where(row => row.ID != TitlebarItemType)];
}
