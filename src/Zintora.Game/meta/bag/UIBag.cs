namespace Zintora.Game;

/// <summary>The bag: a tab for each category of item, over a list.</summary>
public sealed class UIBag : UIBase
{
    public required UISystemTitlebar m_titlebar;
    public required OrvikTab m_bagTab;
    public required UIBagContent m_bagContent;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Bag_Show, Show), new(EEventType.Bag_Hide, Hide)];

    protected override void OnShowed(IEvent? evt)
    {
        m_bagTab.SetTabs(UIBagContent.Categories());
        m_bagContent.TypeBag();
        m_bagTab.onSwitch = m_bagContent.SwitchTab;
        m_bagTab.Index = 0;
    }
}
