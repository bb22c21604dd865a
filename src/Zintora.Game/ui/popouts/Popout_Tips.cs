/*
 * Shows a message from ShowTipsArgs, and hides itself m_showTime seconds after the show has ended.
 */
namespace Zintora.Game;

/// <summary>A line of text that goes away by itself.</summary>
public class Popout_Tips : PopoutBase
{
    public float m_showTime = 2;
    public required Label m_tipsText;

    private bool m_showing;
    private float m_showedTime;

    protected override void OnStartShowPopout(IEvent evt)
    {
        if (evt is ShowTipsArgs tips)
            CommonHelper.SetText(m_tipsText, tips.m_tipsContent);
    }

    protected override void OnEndShowPopout() => (m_showing, m_showedTime) = (true, m_showTime);

    protected override void OnFrame()
    {
        // Time is subtracted only while m_showing is set, so the opening does not use it up.
        if (!m_showing || (m_showedTime -= Clock.DeltaTime) > 0)
            return;
        m_showing = false;
        Hide();
    }
}
