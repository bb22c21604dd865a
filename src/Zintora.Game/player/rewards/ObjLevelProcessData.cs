namespace Zintora.Game;

/// <summary>One milestone: open, then collectable once its level is finished, then received.</summary>
public sealed class ObjLevelProcessData
{
    public readonly int m_processID;
    public bool IsReceived;
    public bool CanReceive;
    public int LevelID;

    /// <summary>The level's number as the player sees it.</summary>
    public int LevelName;

    /// <summary>The group of milestones that are shown together.</summary>
    public int Head;
    public PAYPAL_LEVEL_PROCESS_DATA? m_DATA;

    public ObjLevelProcessData(int id)
    {
        m_processID = id;
        LoadExcelData();
    }

    public ObjLevelProcessData(Storage_LevelProcessData data)
        : this(data.m_processID) => (CanReceive, IsReceived) = (data.m_canReceive, data.m_isReceived);

    public void LoadExcelData()
    {
        if (DICT_PAYPAL_LEVEL_PROCESS.Para.TryGetValue(m_processID, out var row))
            (m_DATA, LevelID, LevelName, Head) = (row, row.LEVEL_ID, row.LEVEL, row.HEAD);
    }

    public bool SetCanReceive()
    {
        if (IsReceived || CanReceive)
            return false;
        CanReceive = true;
        Debugger.Log("[rudo] 设置关卡：{0} 可用领取进度奖励！", LevelID);
        return true;
    }

    /// <summary>Marks the reward as collected. Whether it may be collected is for the caller to check.</summary>
    public bool Receive()
    {
        if (IsReceived)
            return false;
        IsReceived = true;
        Debugger.Log("[rudo] 关卡：{0} 已经领取进度奖励！", LevelID);
        return true;
    }
}
