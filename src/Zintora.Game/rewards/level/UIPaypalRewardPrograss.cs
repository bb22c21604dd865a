namespace Zintora.Game;

/// <summary>A bar of cash-reward milestones, shown only while the service is open.</summary>
public class UIPaypalRewardPrograss : UIBase
{
    public required Transform m_parent;
    public Slider? m_slider;
    public int m_itemCount;

    private UIPaypalRewardPrograssItem[] m_items = [];

    public override SysEventData[] GetUIEventMap() =>
        [new(EEventType.Paypal_ShowPrograss, OnShowPrograss), new(EEventType.Paypal_HidePrograss, OnHidePrograss)];

    public void UpdateItemsState() => Array.ForEach(m_items, item => item.UpdateButtonState());

    /// <summary>Does nothing: each item is handed its own milestone.</summary>
    public void SetPrograssItemDatas() { }

    /// <summary>Does nothing: the slider stays as the scene sets it.</summary>
    public void UpdateSlider() { }

    protected override void OnStarted()
    {
        m_items = [.. m_parent.Owner.GetAllInChildren<UIPaypalRewardPrograssItem>(includeInactive: true)];
        UpdateItemsState();
        if (FxSDKHelper.CanShowFx())
            Show(null);
        else
            Hide(null);
    }

    protected override void OnShowed(IEvent? evt) => UpdateItemsState();

    private bool OnShowPrograss(IEvent evt)
    {
        if (FxSDKHelper.CanShowFx())
            Show(evt);
        return false;
    }

    private bool OnHidePrograss(IEvent evt)
    {
        Hide(evt);
        return false;
    }
}

/// <summary>The parts of a three-step milestone slider.</summary>
public class UIPaypalProcessSlider : Component
{
    public bool m_nowLevelNumber, m_nowIsSpecialLevel;
    public int m_sliderLeftValue, m_sliderMidValue, m_sliderRightValue;
    public Slider? m_sliderLeft, m_sliderMid, m_sliderRight;
    public List<UIProcessButton> m_buttonList = [];
}
