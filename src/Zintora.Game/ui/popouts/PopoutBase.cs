/*
 * Takes a window through the states Show, Normal and Hide, and then destroys it. Show and Hide
 * each start an animation whose finish callback ends that phase, or end it directly when there is
 * no animator. Subclasses join in through the virtual methods, and the event given to Show comes
 * back in HidePopoutArgs.
 */
namespace Zintora.Game;

/// <summary>A modal window that animates in, can be closed once it is in, animates out and destroys itself.</summary>
public class PopoutBase : Component
{
    public Label? m_title;
    public Button? m_closeBtn;
    public ClickMask? m_clickCloseMask;

    /// <summary>Its first animation shows the popout and its second hides it. Both must report their end.</summary>
    public Animator_Trigger? m_anim;

    public EPopoutType m_popoutType;

    private IEvent? m_args;
    private EPopoutState m_popoutState;

    public enum EPopoutState { None, Show, Normal, Hide }

    public EPopoutState State => m_popoutState;

    public void Show(IEvent evt)
    {
        // Refuses only a show in progress; an open popout takes the new event and animates in
        // again.
        if (m_popoutState == EPopoutState.Show)
            return;

        (m_args, m_popoutState) = (evt, EPopoutState.Show);
        if (evt is ShowPopoutArgs request)
            m_popoutType = request.m_type;
        OnStartShowPopout(evt);
        if (m_anim != null)
            m_anim.PlayAnim1();
        else
            EndShowPopout();
    }

    public void EndShowPopout()
    {
        if (m_popoutState != EPopoutState.Show)
            return;
        m_popoutState = EPopoutState.Normal;
        OnEndShowPopout();
    }

    public void Hide()
    {
        // Refuses to close while animating in or out, so a second click on the close button does
        // nothing.
        if (m_popoutState != EPopoutState.Normal)
            return;

        // Set before the hook, so a Hide called from within it returns at once.
        m_popoutState = EPopoutState.Hide;
        OnStartHidePopout();
        if (m_anim != null)
            m_anim.PlayAnim2();
        else
            EndHidePopout();
    }

    public void EndHidePopout()
    {
        OnEndHidePopout();
        GameSystem.EventMgr.DetachListeners(GetUIEventMap());
        Owner.Destroy();
        // Sent last, when the popout's own listeners are already detached.
        GameSystem.EventMgr.TriggerEvent(new HidePopoutArgs(m_args));
    }

    protected override void OnCreate()
    {
        GameSystem.EventMgr.AddListeners(GetUIEventMap(), Owner);
        m_anim?.m_onAnim1Finish = EndShowPopout;
        m_anim?.m_onAnim2Finish = EndHidePopout;
        m_closeBtn?.Clicked += OnClicked_ClosePopout;
        m_clickCloseMask?.m_onClick = OnClicked_ClosePopout;
    }

    /// <summary>
    /// Called once to attach and again to detach, so it must name the same listeners both times.
    /// </summary>
    public virtual SysEventData[] GetUIEventMap() => [];

    protected virtual void OnClicked_ClosePopout() => Hide();

    protected virtual void OnStartShowPopout(IEvent evt) { }

    protected virtual void OnEndShowPopout() { }

    protected virtual void OnStartHidePopout() { }

    protected virtual void OnEndHidePopout() { }
}
