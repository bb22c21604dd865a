namespace Zintora.Game;

/// <summary>The gift that drifts down over a level, bouncing between the screen's sides, and opens the card panel.</summary>
public class UIFlyGiftEntrance : UIBase
{
    public required UIFlyGift m_UIFlyGift;
    public required Image image;
    public required Button m_enterBtn;

    /// <summary>Seconds until it comes back after drifting off the bottom.</summary>
    public float m_againShow = 30;

    private int moveSpeed = 1;
    private Vector3 pos;

    public void OpenFlyGift()
    {
        m_enterBtn.Interactable = false;
        image.Owner.SetActive(false);
        m_UIFlyGift.Show(null);
        Hide(null);
    }

    /// <summary>Starts the drift again from the top.</summary>
    public void ShowSelf()
    {
        image.Transform.Position = pos;
        m_enterBtn.Interactable = true;
        image.Owner.SetActive(true);
        Show(null);
    }

    protected override void OnStarted()
    {
        m_enterBtn.Clicked += OpenFlyGift;
        pos = image.Transform.Position;
    }

    protected override void OnShowed(IEvent? evt) => Debugger.LogDebug("[bixa]飞行礼包按钮出现FlyEnter OnShowed");

    protected override void OnFrame()
    {
        if (!m_enterBtn.Interactable)
            return;

        var at = image.Transform.Position;
        moveSpeed = at.X <= 0 ? 1 : at.X >= Display.Width ? -1 : moveSpeed;
        image.Transform.Position = new Vector3(at.X + moveSpeed, at.Y - 1, 0);
        if (at.Y - 1 >= 0)
            return;

        Schedule(ShowSelf, m_againShow);
        Hide(null);
        image.Transform.Position = pos;
        m_enterBtn.Interactable = false;
    }
}
