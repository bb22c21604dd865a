/*
 * Fills the bar anew each time it is shown: the title comes from the system table by m_type, and
 * the counters from the item table. The return button switches to the main home state.
 */
namespace Zintora.Game;

/// <summary>The top bar of a system screen: its name, the return button and a counter for each currency.</summary>
public sealed class UISystemTitlebar : UIBase
{
    private const int TitlebarItemType = 9;

    public required OrvikText m_titleLabel;
    public required OrvikButton m_returnBtn;
    public required OrvikGrid m_resourceParent;
    public required Template<UIResourceItem> m_resourceTemplate;
    public EGameStateType m_type;

    /// <summary>
    /// An unknown system is logged and yields null, which OnShowed turns into an empty title.
    /// </summary>
    public GAME_SYSTEM_INFO_DATA? GetSystemData()
    {
        if (!DICT_GAME_SYSTEM_INFO.Para.TryGetValue((int)m_type, out var row))
            Debugger.LogError("[UITitlebar] 请检查DICT_GAME_SYSTEM_INFO表，系统id={0}不存在", (int)m_type);
        return row;
    }

    public void ShowResources()
    {
        // Old counters go first, or each showing would add another set.
        m_resourceParent.CleanChildren();
        foreach (var row in DICT_ITEMS.Para.Values.Where(row => row.TYPE == TitlebarItemType))
            m_resourceParent.AddChild<UIResourceItem>(m_resourceTemplate).SetResource(row.ID);
        m_resourceParent.Owner.SetActive(true);
    }

    public void OnClicked_Return() => GameRoot.SwitchToState(EGameStateType.MainHome);

    protected override void OnStarted()
    {
        m_returnBtn.m_button.Clicked += OnClicked_Return;
        Show(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        // A screen can switch off the title or the counters; an inactive title also skips the
        // table lookup and its error message.
        if (m_titleLabel.Owner.IsActive)
            m_titleLabel.Text = GetSystemData()?.NAME ?? "";
        if (m_resourceParent.Owner.IsActive)
            ShowResources();
    }
}
