/*
 * Draws one milestone and lets the player claim it. SetItemData stores the milestone,
 * UpdateButtonState turns its two flags into what is visible, and a click opens the reward pop-up,
 * whose answer decides whether the milestone becomes received.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>One milestone of the bar: ahead, ready to be claimed, or claimed.</summary>
public class UIPaypalRewardPrograssItem : Component
{
    public required Label m_leveCountTx;
    public required Button m_receivedBtn;
    public required SceneObject m_canReceiveObj, m_tickObj;

    private ObjPaypalReward? m_rewardData;

    public void SetItemData(ObjPaypalReward milestone)
    {
        m_rewardData = milestone;
        m_leveCountTx.Text = milestone.Level.ToString(CultureInfo.InvariantCulture);
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        if (m_rewardData is not { } milestone)
            return;
        // A received milestone keeps this object active beside its tick; only the button goes.
        m_canReceiveObj.SetActive(milestone.IsPassed);
        m_tickObj.SetActive(milestone is { IsPassed: true, IsReceived: true });
        m_receivedBtn.Owner.SetActive(milestone is { IsPassed: true, IsReceived: false });
    }

    protected override void OnCreate() => m_receivedBtn.Clicked += OnClick_ReceivedReward;

    private void OnClick_ReceivedReward()
    {
        if (m_rewardData is not { IsReceived: false } milestone)
            return;

        // The callback holds the milestone that was clicked, so a later SetItemData cannot move
        // the receipt to another one.
        FxSDKHelper.ShowPPFxReward(FxRewardEvents.FX_EVENT_PROGRESS, true, isTaken =>
        {
            if (!isTaken)
                return;
            milestone.OnReceived();
            UpdateButtonState();
        });
    }
}
