/*
 * Runs a countdown that ends by showing a button. SetNextShowPaypal arms it, OnFrame subtracts
 * frame time until nothing is left, and the start and stop events arm or disarm it. The remaining
 * time has meaning only while m_isStart is set.
 */
namespace Zintora.Game;

/// <summary>A button that appears on a timer, which stands still while a reward pop-up is open. A click only hides it.</summary>
public class UIFlyPaypalReward : UIBase
{
    public required Button m_rewardBtn;
    public float m_showPaypalInterval = 30;

    private bool m_isStart;
    private float m_nextCanShowTime;

    public override SysEventData[] GetUIEventMap() =>
        [new(EEventType.Paypal_FlyReward_StartTime, StartTime), new(EEventType.Paypal_FlyReward_StopTime, StopTime)];

    public void ShowButton() => m_rewardBtn.Owner.SetActive(true);

    public void HideButton() => m_rewardBtn.Owner.SetActive(false);

    public void SetNextShowPaypal() => (m_isStart, m_nextCanShowTime) = (true, m_showPaypalInterval);

    protected override void OnStarted()
    {
        m_rewardBtn.Clicked += OnClick_ShowPaypalReward;
        HideButton();
        if (FxSDKHelper.CanShowFx())
            SetNextShowPaypal();
    }

    protected override void OnFrame()
    {
        // The time runs down only while armed, because the first test cuts the subtraction off.
        // With 30 seconds and frames of 0.5, the 60th frame reaches 0 and shows the button.
        if (!m_isStart || (m_nextCanShowTime -= Clock.DeltaTime) > 0)
            return;
        m_isStart = false;
        ShowButton();
    }

    private void OnClick_ShowPaypalReward() => HideButton();

    private bool StartTime(IEvent evt)
    {
        // A start event begins a full interval again and does not resume what was left.
        m_isStart = false;
        if (FxSDKHelper.CanShowFx())
            SetNextShowPaypal();
        else
            HideButton();
        return false;
    }

    private bool StopTime(IEvent evt)
    {
        m_isStart = false;
        return false;
    }
}
