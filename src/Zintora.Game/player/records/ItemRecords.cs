/*
 * Holds the save's form of the bag and of the prop stocks. Each outer record turns the entries of
 * its game object into small records of id and count, keeping their order. Visit passes them to
 * the writer, or takes them from the reader, which appends to the empty starting lists.
 */
namespace Zintora.Game;

/// <summary>The saved item stacks.</summary>
public sealed class Storage_Bag : IStorageRecord
{
    public List<Storage_ItemData> m_items = [];

    public Storage_Bag()
    {
    }

    public Storage_Bag(ObjBag bag) => m_items = bag.Items.ConvertAll(item => new Storage_ItemData(item));

    void IStorageRecord.Visit(IFieldVisitor visit) => visit.List(m_items);
}

/// <summary>One saved stack.</summary>
public sealed class Storage_ItemData : IStorageRecord
{
    public int m_id;
    /// <summary>
    /// A double, unlike the count of a prop: 5 items are written as 5.0 and 5 props as 5.
    /// </summary>
    public double m_count;

    public Storage_ItemData()
    {
    }

    /// <summary>
    /// Name and type are left out; ObjItem.LoadData looks them up again by id.
    /// </summary>
    public Storage_ItemData(ObjItem item)
    {
        m_id = item.ItemID;
        m_count = item.Count;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_id);
        visit.Field(ref m_count);
    }
}

/// <summary>The saved props.</summary>
public sealed class Storage_PropertyManager : IStorageRecord
{
    public List<Storage_PropertyData> m_properties = [];

    public Storage_PropertyManager()
    {
    }

    /// <summary>
    /// Props with a count of 0 are saved as well.
    /// </summary>
    public Storage_PropertyManager(ObjPropertyManager props) =>
        m_properties = [.. props.m_properties.Values.Select(prop => new Storage_PropertyData(prop))];

    void IStorageRecord.Visit(IFieldVisitor visit) => visit.List(m_properties);
}

/// <summary>The saved stock of one prop.</summary>
public sealed class Storage_PropertyData : IStorageRecord
{
    public int m_propertyID;
    public int m_count;

    public Storage_PropertyData()
    {
    }

    public Storage_PropertyData(ObjProperty prop)
    {
        m_propertyID = prop.m_propertyID;
        m_count = prop.m_count;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_propertyID);
        visit.Field(ref m_count);
    }
}
