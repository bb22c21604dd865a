namespace Zintora.Game;

/// <summary>The first screen: the way to the levels and, while the cash-back service is open, to the sign-in and the wheel.</summary>
public sealed class UIMainHome : UIBase
{
    public required Button m_startButton, m_drawPrizeButton, m_signButton;

    public bool ShowBtn(IEvent? evt)
    {
        var isOpen = FxSDKHelper.CanShowFx();
        m_signButton.Owner.SetActive(isOpen);
        m_drawPrizeButton.Owner.SetActive(isOpen);
        return false;
    }

    public void OnClick_StartGame() => GameRoot.SwitchToState(EGameStateType.Level);

    public void OnClick_ShowSign() => GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Sign_Show));

    public void OnClick_ShowDrawPrize() => GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.LuckyDraw_Show));

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_Enable, ShowBtn)];

    protected override void OnStarted()
    {
        m_startButton.Clicked += OnClick_StartGame;
        m_signButton.Clicked += OnClick_ShowSign;
        m_drawPrizeButton.Clicked += OnClick_ShowDrawPrize;
        ShowBtn(null);
    }
}
