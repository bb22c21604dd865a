/*
 * Fills a row from its ACHIEVEMENT_DATA, the player's record of it and a reward offer fetched at
 * that moment. A click plays an advertisement, and its callback collects that offer, marks the
 * record as received and redraws the button. UIAchievement calls UpdateButtonState again when the
 * records change or the window is shown.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>One row of the achievement list, whose cash is claimed with an advertisement.</summary>
public sealed class UIAchievementItem : OrvikScrollGridItem
{
    public required Image m_rewardIcon;
    public required Label m_rewardCountTx;
    public required Button m_adBtn;
    public required SceneObject m_finished;
    public required OrvikText m_title;

    private ACHIEVEMENT_DATA? m_data;
    private ObjAchievement m_objAchievement = new();
    private CanShowResult? m_rewardResult;

    public override void FillData(IList datas, int index)
    {
        m_data = (ACHIEVEMENT_DATA)datas[index]!;
        // Without a stored record the row gets a new ObjAchievement, so the state calls need no
        // null check.
        m_objAchievement = GameSaver.Instance.Recoder.m_achievements.GetAchievement(m_data.ID) ?? new ObjAchievement();
        SetAchievementData();
        SetReward();
        UpdateButtonState();
    }

    public void SetAchievementData()
    {
        if (m_data == null)
            return;
        m_title.SetFormat(DICT_ACHIEVEMENT_TYPE.Para[m_data.TYPE].DESCRIPTION ?? "", m_data.TARGET);
        IconHelper.LoadSprite(m_rewardIcon, m_data.REWARD_ITEM);
    }

    public void SetReward()
    {
        m_rewardResult = FxSDKHelper.GetRewardWithEvent(FxRewardEvents.FX_EVENT_TASK, FxSDKHelper.EFxCurrencyType.USD);
        // The value is in hundredths: 1250 is shown as $12.50. Without an offer the label keeps
        // its text.
        if (m_rewardResult != null)
            m_rewardCountTx.Text = FormattableString.Invariant($"${m_rewardResult.value / 100f:f2}");
    }

    public void UpdateButtonState()
    {
        // A received achievement shows the mark in place of the button; one that is not finished
        // yet keeps the button visible but disabled.
        m_finished.SetActive(m_objAchievement.isReceived());
        m_adBtn.Owner.SetActive(!m_objAchievement.isReceived());
        m_adBtn.Interactable = m_objAchievement.isFinished();
    }

    public void UpdateState() => UpdateButtonState();

    /// <summary>Books the offer that the row shows: a new decision of the rules could give another amount, or none.</summary>
    public void OnClick_ReceiveAchievementReward()
    {
        // No offer, a refused one and a value of 0 all end in the tip. The callback captures the
        // local offer, so a later SetReward cannot swap it.
        if (m_rewardResult is not { canShow: true, value: > 0 } offer)
        {
            CommonHelper.ShowTips("暂时没有奖励，请稍后再来");
            return;
        }

        Advertising.Instance.ShowAD(AdScene.Achievement_Reward, watched =>
        {
            // Tested when the advertisement ends, so an achievement received since the click is
            // not paid again.
            if (!watched || m_objAchievement.isReceived())
                return;
            FxSDKHelper.CollectReward(offer, FxSDKHelper.EFxCurrencyType.USD);
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Update));
            m_objAchievement.Recevied();
            UpdateButtonState();
        }, "Achievement_Reward");
    }

    protected override void OnFirstFrame() => m_adBtn.Clicked += OnClick_ReceiveAchievementReward;
}
