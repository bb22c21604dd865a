/*
 * Drives one milestone button, from its locked look to the collected reward. UIProcessSlider
 * assigns the milestone and then calls UpdateState, which derives the sprite, the clickability,
 * the gray cover and the received mark from it. A click runs WatchAd, which grants the reward from
 * the advertisement's callback and then refreshes the button through UpdateState.
 */
namespace Zintora.Game;

public enum ProcessButtonState { Locked, UnLocked, Finished }

/// <summary>The sprite that a milestone's button shows in a state.</summary>
public readonly record struct ImageDic(ProcessButtonState state, Sprite image);

/// <summary>One milestone of the level progress. Once its level is completed, it offers its reward for an advertisement.</summary>
public sealed class UIProcessButton : Component
{
    public readonly Dictionary<ProcessButtonState, Sprite> m_imageDic = [];
    public ImageDic[] m_buttonImage = [];
    public ProcessButtonState m_curState;
    public Image? m_curImage;
    public required Image m_receivedImage;
    public Label? m_num;
    public ObjLevelProcessData? m_thisLevelDate;
    public Button? m_button;
    public required Image m_Gray;
    public bool m_canShowReceiveIamge;

    public void SetButtonNum(int levelName) => m_num?.Text = levelName.ToString();

    public void UpdateState(int nowLevelID)
    {
        if (m_thisLevelDate is not { } milestone)
            return;

        // Completion is looked up for the ID passed in, not for the milestone's own. With a
        // milestone at 10, ID 9 fails at once, and ID 12 passes only if level 12 itself is
        // completed.
        var isCompleted = nowLevelID >= milestone.LevelID
            && GameSaver.Instance.Recoder.m_levelMgr.GetLevelData(nowLevelID) is { m_isCompleted: true };
        OnChangeState(isCompleted ? ProcessButtonState.UnLocked : ProcessButtonState.Locked);
        m_button?.Interactable = milestone.CanReceive;
        // The cover goes away only when the level is completed and the button can be clicked; a
        // missing button does not keep it on.
        m_Gray.Owner.SetActive(!isCompleted || m_button is { Interactable: false });
        m_receivedImage.Enabled = milestone.IsReceived;
    }

    public void OnChangeState(ProcessButtonState buttonState)
    {
        // The state starts as Locked, the enum's zero value, so a first call with Locked leaves
        // the image as it was.
        if (buttonState == m_curState)
            return;
        m_curState = buttonState;
        if (m_imageDic.TryGetValue(buttonState, out var sprite))
            m_curImage?.Sprite = sprite;
    }

    public void WatchAd()
    {
        if (m_thisLevelDate is not { } milestone)
            return;

        if (milestone.IsReceived || !milestone.CanReceive)
        {
            Debugger.Log("[fiad] canReceive:" + milestone.CanReceive);
            Debugger.Log("[fiad] IsReceive:" + milestone.IsReceived);
            m_receivedImage.Enabled = milestone.IsReceived;
            return;
        }

        PPFxHelper.Instance.ShowPPFxReward(FxRewardEvents.FX_EVENT_PROGRESS, true, isTaken =>
        {
            if (!isTaken)
                return;
            // Receive comes first because UpdateState reads the milestone's flags to redraw the
            // button.
            milestone.Receive();
            UpdateState(milestone.LevelID);
            Debugger.Log("Enable:" + m_receivedImage.Enabled);
        });
        Debugger.Log("[fiad] canReceive:" + milestone.CanReceive);
        Debugger.Log("[fiad] isReceive:" + milestone.IsReceived);
    }

    protected override void OnFirstFrame()
    {
        m_num = Owner.GetInChildren<Label>();
        m_curImage = Owner.Get<Image>();
        // TryAdd keeps the first sprite when a state is listed twice, where Add would throw.
        foreach (var (state, image) in m_buttonImage)
            m_imageDic.TryAdd(state, image);
        m_button?.Clicked += WatchAd;
    }
}
