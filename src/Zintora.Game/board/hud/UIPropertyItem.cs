/*
 * Ties a prop's button to the player's stock of it. A press arms the board and announces the
 * selection, or raises the event that offers a purchase when the stock is 0. The events for
 * selecting and using a prop come back to every such item, which compares the id with its own to
 * set its highlight and count. The stock is read from m_propertyData, which Init fetches in the
 * first frame.
 */
namespace Zintora.Game;

/// <summary>The button of one prop: it arms the board with it or, when the player has none, offers to buy some.</summary>
public sealed class UIPropertyItem : Component
{
    public required SceneObject m_countObj;
    public required Label m_remainCountTx;
    public required Button m_buyButton;
    public required Button m_useButton;
    public required Image m_propertyIcon;
    public required SceneObject m_selectObj;
    public EProperty m_itemProperty = EProperty.Area;
    public ObjProperty? m_propertyData;

    /// <summary>
    /// Counts as 0 while there is no prop data.
    /// </summary>
    private int Count => m_propertyData?.Count ?? 0;

    /// <summary>
    /// Each read makes new delegates, but they equal the earlier ones, having the same target and
    /// method.
    /// </summary>
    private SysEventData[] EventMap => [new(EEventType.Game_UseProperty, OnUsedProperty), new(EEventType.Game_SelectProperty, OnSelectProperty)];

    public void Init()
    {
        m_propertyData = GameSaver.Instance.Recoder.m_propertyMgr.GetPropertyData((int)m_itemProperty);
        m_propertyIcon.Sprite = BlastIconHelper.GetPropertyIcon((int)m_itemProperty);
        Refresh();
    }

    public void UpdateButtonState()
    {
        m_buyButton.Owner.SetActive(Count <= 0);
        m_countObj.SetActive(Count > 0);
        // This only switches the button on. At a count of 0 it keeps the state it had, so an
        // enabled button still leads to OnClickItem and from there to the purchase.
        m_useButton.Interactable |= Count > 0;
    }

    public void UpdatePropertyCount() => CommonHelper.SetText(m_remainCountTx, Count);

    public void OnClickItem()
    {
        Debugger.Log("[zorp] 我进来了");
        if (Count == 0)
        {
            OnBuy();
        }
        else if (Count > 0 && LevelController.Instance is { IsPlaying: true } level)
        {
            // The board is armed first, then the event moves the highlight to this item and raises
            // the HUD's mask.
            level.OnUseProperty(m_itemProperty);
            GameSystem.EventMgr.TriggerEvent(new SelectPropertyArgs((int)m_itemProperty));
        }
    }

    public void OnBuy()
    {
        if (LevelController.Instance is { IsPlaying: true })
            GameSystem.EventMgr.TriggerEvent(new ShowBuyPropertyPopout((int)m_itemProperty, OnBuySuccess));
    }

    public void OnBuySuccess()
    {
        Debugger.Log("[zorp] 我已经购买啦");
        // Only redraws, so the bought props must already be in the stock when this is called.
        Refresh();
    }

    public bool OnUsedProperty(IEvent evt)
    {
        if (evt is UsePropertyArgs used && used.m_propertyID == (int)m_itemProperty)
        {
            Refresh();
            m_selectObj.SetActive(false);
        }
        return false;
    }

    public bool OnSelectProperty(IEvent evt)
    {
        // Items with another id switch their highlight off here, so choosing a second prop clears
        // the first one's mark.
        if (evt is SelectPropertyArgs selected)
            m_selectObj.SetActive(selected.m_propertyID == (int)m_itemProperty);
        return false;
    }

    protected override void OnCreate() => GameSystem.EventMgr.AddListeners(EventMap, Owner);

    protected override void OnFirstFrame()
    {
        m_buyButton.Clicked += OnBuy;
        m_useButton.Clicked += OnClickItem;
        m_selectObj.SetActive(false);
        Init();
    }

    protected override void OnDestroy()
    {
        GameSystem.EventMgr.DetachListeners(EventMap);
        m_buyButton.Clicked -= OnBuy;
        m_useButton.Clicked -= OnClickItem;
    }

    private void Refresh()
    {
        UpdateButtonState();
        UpdatePropertyCount();
    }
}
