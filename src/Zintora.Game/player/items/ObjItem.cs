/*
 * Holds the id and count of one stack, with the name and type looked up in the item table by id.
 * The id has to be set before LoadItemData runs, as the constructor and LoadData do. Amounts are
 * rounded down when added or taken.
 */
namespace Zintora.Game;

/// <summary>A stack of one item. Every change leaves its count whole.</summary>
public sealed class ObjItem
{
    public string Name = "";
    public int ItemID;
    public double Count;
    public EItemType Type;
    public bool m_isNew;

    public ObjItem()
    {
    }

    public ObjItem(int id, double count)
    {
        (ItemID, Count) = (id, Math.Floor(count));
        LoadItemData();
    }

    public ObjItem(EItemId id, double count)
        : this((int)id, count)
    {
    }

    /// <summary>
    /// Copies name and type without a table lookup; m_isNew is not carried over.
    /// </summary>
    public ObjItem(ObjItem other) => (ItemID, Name, Type, Count) = (other.ItemID, other.Name, other.Type, other.Count);

    public void LoadItemData()
    {
        if (DICT_ITEMS.Para.TryGetValue(ItemID, out var row))
            (Name, Type) = (row.NAME ?? "", (EItemType)row.TYPE);
    }

    public void LoadData(Storage_ItemData data)
    {
        (ItemID, Count) = (data.m_id, data.m_count);
        LoadItemData();
    }

    public void AddCount(double add) => Count = Math.Floor(Count + add);

    public bool ReduceItem(double count)
    {
        // With a count of 2, taking 2.7 removes 2 and succeeds, while taking 3 changes nothing.
        var whole = Math.Floor(count);
        if (Count < whole)
            return false;
        Count -= whole;
        return true;
    }

    public override string ToString() => FormattableString.Invariant($"ObjItem:name:{Name},id:{ItemID},count:{Count},");
}
