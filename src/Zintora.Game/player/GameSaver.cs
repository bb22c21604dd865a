namespace Zintora.Game;

/// <summary>Owns the one player: loads it once per run and saves it on request.</summary>
public sealed class GameSaver : Singleton<GameSaver>
{
    public readonly ObjPlayer Recoder = new();
    private bool m_alreadyLoad;
    private bool m_isLoadComplete;

    public void Load()
    {
        if (m_alreadyLoad)
            return;
        m_alreadyLoad = true;
        Debugger.LogDebug("[rudo] 加载游戏数据记录");
        Recoder.LoadData(GameSaverStorage.Load());
        m_isLoadComplete = true;
    }

    /// <summary>
    /// Does nothing until a load has run to its end. After a pause during start-up, or a load that a broken table cut short,
    /// it would replace a good save with defaults.
    /// </summary>
    public void Save()
    {
        if (!m_isLoadComplete)
            return;
        Debugger.LogDebug("[rudo] 保存游戏数据记录");
        Recoder.m_time.BeforeSaveDataToStorage();
        GameSaverStorage.Save(Recoder);
    }
}
