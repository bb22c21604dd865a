namespace Zintora.Game;

/// <summary>Brings in the daily sign-in on its own.</summary>
public sealed class SignSys() : ScreenSystem(m_uiSignPath)
{
    private const string m_uiSignPath = "Sign";

    public UISign? m_uiSign;

    protected override void ShowScreen() => EventMgr.TriggerEvent(new GameEvent(EEventType.Sign_Show));
}
