namespace Zintora.Game;

/// <summary>Owns the one player: loads it once per run and saves it on request.</summary>
public sealed class GameSaver : Singleton<GameSaver>
{
    public readonly ObjPlayer Recoder = new();
    private bool m_alreadyLoad;

    public void Load()
    {
        if (m_alreadyLoad)
            return;
        m_alreadyLoad = true;
        Debugger.LogDebug("[rudo] 加载游戏数据记录");
        Recoder.LoadData(GameSaverStorage.Load());
    }

    /// <summary>Does nothing before the load, so that a pause during start-up cannot replace a good save with defaults.</summary>
    public void Save()
    {
        if (!m_alreadyLoad)
            return;
        Debugger.LogDebug("[rudo] 保存游戏数据记录");
        Recoder.m_time.BeforeSaveDataToStorage();
        GameSaverStorage.Save(Recoder);
    }
}
