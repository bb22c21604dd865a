/*
 * Runs a countdown during which a reward can be claimed by watching an advertisement.
 * SetRewardData must come before Show, which does nothing without a reward. A click pauses the
 * countdown, and OnAdFinished either resumes it or, once the reward unlocks, announces it and
 * hides the offer.
 */
namespace Zintora.Game;

/// <summary>Offers a reward for an advertisement, for a few seconds only.</summary>
public sealed class UIAdRewardInTime : Component
{
    public required Button m_getBtn;
    public required Image m_rewardIcon;

    /// <summary>Its fill shows the time left.</summary>
    public required Image m_timeSlider;

    public float m_showTime = 10;

    private float m_remaimTime;
    private bool m_isCounting;
    private GameAdRewardData? m_rewardData;

    public void SetRewardData(GameAdRewardData? data)
    {
        m_rewardData = data;
        IconHelper.LoadSprite(m_rewardIcon, data?.IconData);
    }

    public void Show()
    {
        if (m_rewardData == null)
            return;
        (m_remaimTime, m_timeSlider.FillAmount, m_isCounting) = (m_showTime, 1, true);
        Owner.SetActive(true);
    }

    public void Hide()
    {
        (m_isCounting, m_remaimTime) = (false, 0);
        Owner.SetActive(false);
    }

    public void OnClick_ShowAd()
    {
        if (m_rewardData == null)
            return;
        // Paused so that the offer does not run out while the advertisement plays.
        m_isCounting = false;
        Advertising.Instance.ShowAD(AdScene.Sign_Reward, OnAdFinished, "Reward In Time");
    }

    protected override void OnFirstFrame()
    {
        m_getBtn.Clicked += OnClick_ShowAd;
        Hide();
    }

    protected override void OnFrame()
    {
        if (!m_isCounting)
            return;

        // With 4 of 10 seconds left the fill is 0.4. The last step may pass zero, and the offer is
        // hidden on the frame after it.
        if (m_remaimTime > 0)
        {
            m_remaimTime -= Clock.DeltaTime;
            m_timeSlider.FillAmount = m_remaimTime / m_showTime;
        }
        else
        {
            Hide();
        }
    }

    private void OnAdFinished(bool watched)
    {
        if (!watched)
        {
            m_isCounting = true;
        }
        else if (m_rewardData is { } reward && reward.Unlock())
        {
            GameSystem.EventMgr.TriggerEvent(new ShowPopout_AdReward(reward));
            // Dropped once it is handed over, so Show and the button do nothing until
            // SetRewardData brings another reward.
            m_rewardData = null;
            Hide();
        }
    }
}
