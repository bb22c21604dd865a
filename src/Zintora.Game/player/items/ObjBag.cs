/*
 * Keeps a list of item stacks and finds them by id with a linear search. Adding, reducing and
 * counting all go through FindItem, so they act on the first stack with that id. LoadData replaces
 * the whole list, so the gold stack has to be ensured after loading, not before.
 */
namespace Zintora.Game;

/// <summary>The player's item stacks, in the order in which they came. It raises no events: <see cref="ObjPlayer"/> does.</summary>
public sealed class ObjBag
{
    public List<ObjItem> Items { get; } = [];

    public ObjItem? FindItem(int id) => Items.Find(item => item.ItemID == id);

    public void AddItem(int id, double count)
    {
        if (FindItem(id) is { } stack)
            stack.AddCount(count);
        else
            Items.Add(new ObjItem(id, count));
    }

    public bool ReduceItem(int id, double count, int type = 0) => FindItem(id)?.ReduceItem(count) ?? false;

    public double GetItemCount(int id) => FindItem(id)?.Count ?? 0;

    /// <summary>
    /// A missing stack counts as 0, so a count of 0 is enough even for an item never owned.
    /// </summary>
    public bool HasEnoughCount(int id, double count) => count <= GetItemCount(id);

    public void LoadData(Storage_Bag data)
    {
        Items.Clear();
        foreach (var saved in data.m_items)
        {
            var stack = new ObjItem();
            stack.LoadData(saved);
            Items.Add(stack);
        }
    }

    public void SetInitGoldItem()
    {
        if (FindItem((int)EItemId.Gold) == null)
            AddItem((int)EItemId.Gold, 0);
    }

    public void OnFirstEnterGame() => SetInitGoldItem();

    public void OnEnterGame() => SetInitGoldItem();
}
