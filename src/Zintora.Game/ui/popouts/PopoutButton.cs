namespace Zintora.Game;

/// <summary>Opens a popout on a click. It binds the button on its own object; one that the scene names, the scene binds.</summary>
public class PopoutButton : UIBase
{
    public Button? m_btn;
    public required EPopoutType m_popoutType;

    public virtual ShowPopoutArgs ClickEventArgs => new(m_popoutType);

    public virtual void OnClicked_Button() => GameSystem.EventMgr.TriggerEvent(ClickEventArgs);

    protected override void OnAwaked()
    {
        if (m_btn != null)
            return;
        m_btn = Owner.Get<Button>();
        m_btn?.Clicked += OnClicked_Button;
    }
}
