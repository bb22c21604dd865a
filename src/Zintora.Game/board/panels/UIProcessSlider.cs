namespace Zintora.Game;

/// <summary>The player's way along one group of level milestones, with a button for each.</summary>
public sealed class UIProcessSlider : Component
{
    public UIProcessButton[] m_uiButtons = [];
    public int[] m_levelNum = [];
    public required Slider m_slider;
    public int m_nowLevelID;
    public int m_unlockLevelCount;
    public int m_sliderValue;
    public ObjLevelProcess? m_levelProcess;

    public void UpdateProcess()
    {
        var player = GameSaver.Instance.Recoder;
        m_levelProcess = player.m_levelProcess;
        foreach (var milestone in m_levelProcess.m_levelProcess.Values)
        {
            if (!milestone.CanReceive && player.m_levelMgr.GetLevelData(milestone.LevelID) is { m_isCompleted: true })
                m_levelProcess.OnLevelCompleted(milestone.LevelID);
        }

        // A win selects the next level. After a group's last milestone that lies in the next group, which has to wait its turn.
        m_nowLevelID = player.m_levelMgr.m_selectLevelID;
        var furthest = m_levelProcess.GetProcessData(m_levelProcess.LastCompletedProcessID);
        var milestones = m_levelProcess.GetShowProcessList(furthest is { IsReceived: false } ? furthest.LevelID : m_nowLevelID);
        UpdateLevelNum(milestones);
        if (milestones is not [var first, ..])
            return;

        m_sliderValue = (player.m_levelMgr.GetLevelData(m_nowLevelID)?.m_DATA?.LEVEL ?? 0) - first.LevelName;
        m_slider.Max = milestones[^1].LevelName - first.LevelName;
        m_slider.Value = m_sliderValue;
    }

    public void UpdateLevelNum(List<ObjLevelProcessData> milestones)
    {
        foreach (var (button, milestone) in m_uiButtons.Zip(milestones))
        {
            button.m_thisLevelDate = milestone;
            button.SetButtonNum(milestone.LevelName);
            button.UpdateState(milestone.LevelID);
        }
    }

    protected override void OnEnable() => UpdateProcess();

    protected override void OnFirstFrame()
    {
        m_uiButtons = [.. Owner.GetAllInChildren<UIProcessButton>()];
        UpdateProcess();
    }
}
