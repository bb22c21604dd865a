namespace Zintora.Game;

/// <summary>A notice that either of its buttons closes.</summary>
public class UIRedeem : UIBase
{
    public required Button m_buyButton, m_closeButton;

    protected override void OnStarted()
    {
        m_buyButton.Clicked += () => Hide(null);
        m_closeButton.Clicked += () => Hide(null);
        Hide(null);
    }
}
