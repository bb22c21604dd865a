namespace Zintora.Game;

/// <summary>The frame of a bonus offer, which can be skipped. Watching grants nothing.</summary>
public sealed class UIBonus : UIBase
{
    public required Button m_watchButton, m_skipButton;

    public void OnShowBonus() => Show(null);

    public void Watch() { }

    public void Skip() => Hide(null);

    protected override void OnStarted()
    {
        m_watchButton.Clicked += Watch;
        m_skipButton.Clicked += Skip;
    }
}
