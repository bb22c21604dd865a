namespace Zintora.Game;

/// <summary>The window that lists every achievement while the cash-back service is open.</summary>
public sealed class UIAchievement : UIBase
{
    public required Button m_closeBtn;
    public required OrvikScrollGrid m_scrollGrid;
    public required Transform m_scrollGridRT;

    private List<UIAchievementItem>? m_items;

    public void Init()
    {
        if (!FxSDKHelper.CanShowFx())
            return;
        m_scrollGrid.CreateChildren(DICT_ACHIEVEMENT.Para.Values.ToList());

        // The window is usually hidden at this point, and its rows with it.
        m_items = m_scrollGrid.m_grid.Owner.GetAllInChildren<UIAchievementItem>(includeInactive: true);
        UpdateAchievements();
    }

    public void UpdateAchievements() => m_items?.FindAll(item => item.IsAlive).ForEach(item => item.UpdateButtonState());

    public override SysEventData[] GetUIEventMap() =>
    [
        new(EEventType.Achievement_Show, Show),
        new(EEventType.Achievement_Update, OnEventAchievementUpdate),
        new(EEventType.Paypal_Enable, OnPaypalEnable),
    ];

    protected override void OnStarted()
    {
        Init();
        m_closeBtn.Clicked += () => Hide(null);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        UpdateAchievements();

        // That is below the view, which pulls the list back to its first row.
        m_scrollGridRT.Position = m_scrollGridRT.Position with { Y = 0 };
    }

    private bool OnEventAchievementUpdate(IEvent evt)
    {
        UpdateAchievements();
        return false;
    }

    private bool OnPaypalEnable(IEvent evt)
    {
        Init();
        return false;
    }
}
