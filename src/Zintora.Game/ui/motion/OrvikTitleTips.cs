/*
 * Show switches the line on and at once restarts the fade, whose Completed event switches it off
 * again. Without a tween, it stays until HideAnimComplete is called.
 */
namespace Zintora.Game;

/// <summary>A line of text that appears, plays its fade and hides itself.</summary>
public class OrvikTitleTips : OrvikUIBase
{
    public required OrvikText m_tips;
    public TweenPlayer? m_animHide;

    public string Tips { get => m_tips.Text; set => m_tips.Text = value; }

    public void Show()
    {
        Owner.SetActive(true);
        Hide();
    }

    public void Hide() => m_animHide?.Restart();

    public void HideAnimComplete() => Owner.SetActive(false);

    protected override void OnCreate() => m_name = "OrvikLogic - TitleTips";

    protected override void OnStart()
    {
        m_animHide?.Completed += HideAnimComplete;
        Owner.SetActive(false);
    }
}
