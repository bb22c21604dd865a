namespace Zintora.Game;

/// <summary>The milestones on the way through the levels, each of which pays one cash reward.</summary>
public sealed class ObjLevelProcess
{
    public int m_lastCompletedProcessID;
    public readonly OrderedDictionary<int, ObjLevelProcessData> m_levelProcess = [];

    /// <summary>The milestone id of each level id that has one.</summary>
    private readonly Dictionary<int, int> m_levelDict = [];

    public int LastCompletedProcessID => m_lastCompletedProcessID;

    public void LoadData(Storage_LevelProcess data)
    {
        m_lastCompletedProcessID = data.m_lastCompletedProcessID;
        foreach (var saved in data.m_processDatas)
            m_levelProcess[saved.m_processID] = new ObjLevelProcessData(saved);
    }

    public void OnEnterGame()
    {
        LoadExcelDatas();
        SetLevelDict();
    }

    public void LoadExcelDatas()
    {
        foreach (var row in DICT_PAYPAL_LEVEL_PROCESS.Para.Values)
            m_levelProcess.TryAdd(row.ID, new ObjLevelProcessData(row.ID));
    }

    public void SetLevelDict()
    {
        foreach (var milestone in m_levelProcess.Values)
            m_levelDict[milestone.LevelID] = milestone.m_processID;
    }

    public ObjLevelProcessData? GetProcessData(int id) => m_levelProcess.GetValueOrDefault(id);

    public ObjLevelProcessData? GetProcessDataInLevel(int levelId) => m_levelDict.TryGetValue(levelId, out var id) ? GetProcessData(id) : null;

    public void OnLevelCompleted(int levelId)
    {
        if (!m_levelDict.TryGetValue(levelId, out var id))
        {
            Debugger.Log("[rudo] 关卡：{0} 没有通关进度记录！", levelId);
        }
        else if (id < m_lastCompletedProcessID)
        {
            Debugger.Log("[rudo] 不再更新前面关卡进度：{0} ！", id);
        }
        else if (GetProcessData(id) is { } milestone)
        {
            milestone.SetCanReceive();
            m_lastCompletedProcessID = id;
        }
    }

    /// <summary>The milestone of this level or of the nearest later one; 0 when none is ahead.</summary>
    public int CheckClosestProcessDataIDFromLevel(int levelId)
    {
        do
        {
            if (m_levelDict.TryGetValue(levelId, out var id))
                return id;
        }
        while (DICT_LEVEL.Para.ContainsKey(++levelId));
        return 0;
    }

    /// <summary>The group of milestones that the player is working on when playing this level.</summary>
    public List<ObjLevelProcessData> GetShowProcessList(int levelId)
    {
        var head = GetProcessData(Math.Max(CheckClosestProcessDataIDFromLevel(levelId), m_lastCompletedProcessID))?.Head ?? 0;
        List<ObjLevelProcessData> group = [];
        foreach (var row in DICT_PAYPAL_LEVEL_PROCESS.Para.Values)
        {
            if (head == 0)
                head = row.HEAD;
            if (row.HEAD == head && GetProcessData(row.ID) is { } milestone)
                group.Add(milestone);
        }
        return group;
    }
}
