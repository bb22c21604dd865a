/*
 * Shows and hides a frame by one of two routes, chosen by whether m_customAnim is set. With the
 * clip, Show plays it forwards and Hide backwards, and OnFrame notices when it has stopped. With
 * tweens, the hide tween's Completed event leads to HideAnimComplete, which switches the object
 * off. With neither, Hide switches it off at once.
 */
namespace Zintora.Game;

/// <summary>A frame that starts hidden, and animates in and out with two tweens or with one clip played both ways.</summary>
public class OrvikPopupFrame : OrvikUIBase
{
    private static readonly Vector3 OffScreen = new(-2000, 0, 0);

    public required OrvikButton m_closeBtn;
    public TweenPlayer? m_animShow;
    public TweenPlayer? m_animHide;
    public required SceneObject m_animGO;

    /// <summary>When set, it takes the place of both tweens.</summary>
    public AnimationPlayer? m_customAnim;

    public Action? OnHideAnimCompleted;
    public Action? OnShowAnimCompleted;

    private bool m_isCustomAnimBackPlay;
    /// <summary>
    /// Keeps the end of a show from being reported again on every later frame in which the clip
    /// stands still.
    /// </summary>
    private bool m_isShowAnimCompleted;

    public void Show()
    {
        Owner.SetActive(true);
        if (m_customAnim == null)
        {
            m_animShow?.Restart();
            return;
        }

        (m_isShowAnimCompleted, m_isCustomAnimBackPlay) = (false, false);
        m_customAnim.PlayWhole(null, backwards: false);
    }

    public void Hide()
    {
        if (m_customAnim != null)
        {
            // Tells OnFrame to read the next stop as the end of hiding.
            m_isCustomAnimBackPlay = true;
            m_customAnim.PlayWhole(null, backwards: true);
        }
        else if (m_animHide != null)
        {
            m_animHide.Restart();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    public void ShowAnimComplete()
    {
        m_isShowAnimCompleted = true;
        OnShowAnimCompleted?.Invoke();
    }

    public void HideAnimComplete()
    {
        // The callback belongs to the clip route; the tween route moves the content off screen
        // instead.
        if (m_customAnim != null)
            OnHideAnimCompleted?.Invoke();
        else
            m_animGO.Transform.LocalPosition = OffScreen;
        Owner.SetActive(false);
    }

    public void OnClicked_Close() => Hide();

    protected override void OnCreate()
    {
        m_name = "OrvikLogic - PopupFrame";
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        m_closeBtn.m_button.Clicked += Hide;
        if (m_customAnim != null)
            m_animGO.Transform.LocalPosition = Vector3.Zero;
        else
            m_animHide?.Completed += HideAnimComplete;
    }

    protected override void OnFrame()
    {
        // Leaves when there is no clip player as well as while it is playing.
        if (m_customAnim is not { IsPlaying: false })
            return;
        if (m_isCustomAnimBackPlay)
            HideAnimComplete();
        else if (!m_isShowAnimCompleted)
            ShowAnimComplete();
    }
}
