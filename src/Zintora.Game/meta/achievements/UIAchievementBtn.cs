/*
 * Shows or hides its own object as FxSDKHelper.CanShowFx answers, once at the start and again on
 * each Paypal_Enable event; a click raises Achievement_Show, which UIAchievement maps to its Show.
 */
namespace Zintora.Game;

/// <summary>The entry to the achievements, shown while the cash-back service is open.</summary>
public sealed class UIAchievementBtn : UIBase
{
    public required Button m_button;

    public bool ShowBtn(IEvent? evt)
    {
        Owner.SetActive(FxSDKHelper.CanShowFx());
        return false;
    }

    public void OnClick_ShowAchievement() => GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Achievement_Show));

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_Enable, ShowBtn)];

    protected override void OnStarted()
    {
        m_button.Clicked += OnClick_ShowAchievement;
        ShowBtn(null);
    }
}
