namespace Zintora.Game;

/// <summary>The developers' screen, hidden until its event is raised.</summary>
public sealed class UIDebug : UIBase
{
    public required Button m_closeBtn;
    public Button? m_restarBtn;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Debug_Show, Show)];

    protected override void OnStarted()
    {
        m_closeBtn.Clicked += () => Hide(null);
        Hide(null);
    }
}
