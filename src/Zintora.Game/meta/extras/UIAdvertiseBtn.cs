/*
 * Show reads from the player's record whether a rewarded advertisement is allowed, and swaps the
 * button's two faces to match. If none is allowed, it starts a timer that writes the remaining
 * time and has Show as a callback, to read the record again.
 */
namespace Zintora.Game;

/// <summary>A button for a rewarded advertisement that counts down while the day's advertisements are used up.</summary>
public sealed class UIAdvertiseBtn : Component
{
    public required Button m_adBtn;
    public required SceneObject m_hasAdObj;
    public required SceneObject m_noAdObj;
    public required Label m_remaimTime;

    private Action<bool>? m_onAdFinished;
    private CommonTimer? m_timer;

    public bool CanShowAd { get; private set; }

    public void SetOnClick(Action<bool>? onAdFinished) => m_onAdFinished = onAdFinished;

    public void Show()
    {
        var advertise = GameSaver.Instance.Recoder.m_advertise;
        Owner.SetActive(true);
        m_adBtn.Interactable = CanShowAd = advertise.CanShowRewardAd;
        m_hasAdObj.SetActive(CanShowAd);
        m_noAdObj.SetActive(!CanShowAd);
        if (CanShowAd)
            return;

        // Show can run again while a countdown is active; without this, two timers would write the
        // same label.
        m_timer?.Stop();
        m_timer = new CommonTimer(advertise.RemainTimeCanShowRewardAD, UpdateRemainTime, true, Show);
    }

    public void Hide()
    {
        m_timer?.Stop();
        Owner.SetActive(false);
    }

    public void OnClick_ShowAd()
    {
        // Uses the answer stored by the last Show, and ignores clicks until SetOnClick has
        // supplied a callback.
        if (CanShowAd && m_onAdFinished != null)
            Advertising.Instance.ShowAD(AdScene.RewardAD, m_onAdFinished, "");
    }

    public void UpdateRemainTime(int seconds) => CommonHelper.SetText(m_remaimTime, TimeHelper.TimeToShortString(seconds));

    protected override void OnFirstFrame() => m_adBtn.Clicked += OnClick_ShowAd;

    /// <summary>
    /// A timer left running would call back into a destroyed component.
    /// </summary>
    protected override void OnDestroy() => m_timer?.Stop();
}
