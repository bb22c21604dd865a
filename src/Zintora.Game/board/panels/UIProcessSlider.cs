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

        m_nowLevelID = player.m_levelMgr.m_selectLevelID;
        var milestones = GroupWithAReward(m_levelProcess) ?? m_levelProcess.GetShowProcessList(m_nowLevelID);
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

    /// <summary>
    /// The latest group that still has something to collect. It goes before the group that the player is in: a win selects
    /// the next level, so a group's last milestone would never be shown open, and a reward left for later would be lost.
    /// </summary>
    private static List<ObjLevelProcessData>? GroupWithAReward(ObjLevelProcess process)
    {
        var milestones = process.m_levelProcess.Values.Where(milestone => milestone.m_DATA != null).OrderBy(milestone => milestone.LevelName);
        return milestones.LastOrDefault(milestone => milestone is { CanReceive: true, IsReceived: false }) is { } open
            ? [.. milestones.Where(milestone => milestone.Head == open.Head)]
            : null;
    }
}
