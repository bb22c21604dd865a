namespace Zintora.Game;

/// <summary>A counter that follows one stack of the player's bag.</summary>
public sealed class UIResourceItem : UIBase
{
    public required Image m_icon;
    public required Label m_count;
    public Button? m_buyBtn;

    private ObjItem? m_item;

    public void SetResource(int itemId)
    {
        m_item = GameSaver.Instance.Recoder.FindItem(itemId);
        if (m_item == null)
            return;
        UpdateResource();
        Show(null);
    }

    public void UpdateResource()
    {
        if (m_item != null)
            m_count.Text = DoubleTool.ToStringUnit(m_item.Count);
    }

    public bool OnUpdateItemCount(IEvent evt)
    {
        // The count comes from the bag: the wheel's event carries the size of the prize instead.
        if (evt is UpdateItemCountArgs args && args.m_itemId == m_item?.ItemID)
            UpdateResource();
        return false;
    }

    /// <summary>No resource is for sale, so the optional buy button leads nowhere.</summary>
    public void BuyResource()
    {
    }

    public override SysEventData[] GetUIEventMap() => [new(EEventType.UpdateItemCount, OnUpdateItemCount)];

    protected override void OnStarted()
    {
        m_buyBtn?.Clicked += BuyResource;
        Show(null);
    }
}
