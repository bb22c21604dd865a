/*
 * Keeps one ObjProperty per prop id, in which the stock is counted. LoadData replaces the entries
 * with the saved ones, and OnEnterGame then adds an empty entry for each table row that has none.
 * That order matters, because LoadData clears the entries and AddProperty ignores an id without
 * one.
 */
namespace Zintora.Game;

/// <summary>How many of each prop the player owns, by prop id.</summary>
public sealed class ObjPropertyManager
{
    public readonly OrderedDictionary<int, ObjProperty> m_properties = [];

    public void LoadData(Storage_PropertyManager data)
    {
        m_properties.Clear();
        // Where a prop id is repeated, the last saved count stands.
        foreach (var saved in data.m_properties)
            m_properties[saved.m_propertyID] = new ObjProperty(saved.m_propertyID, saved.m_count);
    }

    public void OnEnterGame()
    {
        foreach (var row in DICT_PROPERTIES.Para.Values)
            m_properties.TryAdd(row.ID, new ObjProperty(row.ID, 0));
    }

    public ObjProperty? GetPropertyData(int id) => m_properties.GetValueOrDefault(id);

    public bool UseProperty(int id)
    {
        // Covers both an unknown id and an empty stock. With one prop left, the first call returns
        // true and the next false.
        if (GetPropertyData(id) is not { Count: > 0 } property)
            return false;
        property.UseProperty();
        return true;
    }

    public void AddProperty(int id, int count) => GetPropertyData(id)?.AddProperty(count);
}

/// <summary>The player's stock of one prop.</summary>
public sealed class ObjProperty(int id, int count)
{
    public readonly int m_propertyID = id;
    public int m_count = count;

    public int PropertyID => m_propertyID;

    public int Count => m_count;

    public void UseProperty()
    {
        if (m_count > 0)
            m_count--;
    }

    public void AddProperty(int added) => m_count += added;
}
