namespace Zintora.Game;

/// <summary>Keeps the save in two copies, so that one of them is whole whatever happens to the other.</summary>
public static class GameSaverStorage
{
    private static readonly SaveFile main;
    private static readonly SaveFile backup;

    static GameSaverStorage()
    {
        main = new SaveFile(GameSaverConstant.g_identifier);
        Debugger.Log("[tolva]开始初始化存档数据,保存存档路径为:{0}", GetSaveDataPath());
        backup = new SaveFile(GameSaverConstant.g_identifierBackUp);
        Debugger.Log("[tolva]初始化存档数据完成,保存存档路径为:{0}", GetSaveDataPath());
    }

    public static string GetSaveDataPath() => main.FullPath;

    /// <summary>The main copy, else the backup, else a new player's record.</summary>
    public static Storage_Player Load()
    {
        foreach (var name in GameSaverConstant.m_oldSaveDataName)
        {
            FileHelper.DeleteFile($"{App.Host.DataFolder}/{name}");
            FileHelper.DeleteFile($"{App.Host.DataFolder}/{name}_backup");
        }

        Debugger.Log("[tolva]加载存档---------");
        if (TryRead(main, "[tolva]加载主存档失败:{0}") is { } record)
        {
            Debugger.Log("[tolva]加载主存档成功");
            return record;
        }
        if (TryRead(backup, "[tolva]加载存档失败:{0}") is { } spare)
        {
            Debugger.LogError("[tolva]加载备份存档成功");
            return spare;
        }

        // The right password or a repair may still open them, and the next save would write over both.
        SetAside(main);
        SetAside(backup);
        return new Storage_Player();
    }

    /// <summary>Writes the main copy and then, only if that worked, the backup.</summary>
    public static void Save(ObjPlayer? player)
    {
        if (player == null)
        {
            Debugger.LogError("[tolva]保存存档失败:objPlayer为空,objPlayer == null:{0}", true);
            return;
        }

        var record = new Storage_Player(player);
        try
        {
            main.Write(record);
            Debugger.Log("[tolva]保存主存档成功");
        }
        catch (Exception error)
        {
            CommonHelper.ShowTips("保存主存档失败!!!!");
            Debugger.LogError("[tolva]保存主存档失败!!!!:{0}", error);
            return;
        }

        try
        {
            backup.Write(record);
            Debugger.Log("[tolva]保存备份存档成功");
        }
        catch (Exception error)
        {
            Debugger.LogError("[tolva]保存备份存档失败!!!!:{0}", error);
        }
    }

    private static Storage_Player? TryRead(SaveFile file, string failureFormat)
    {
        try
        {
            return file.Read();
        }
        catch (Exception error)
        {
            Debugger.LogError(failureFormat, error);
            return null;
        }
    }

    private static void SetAside(SaveFile file)
    {
        try
        {
            if (file.SetAside() is { } keptAs)
                Debugger.LogError("The unreadable save {0} is kept as {1}", file.FullPath, keptAs);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debugger.LogError("The unreadable save {0} could not be set aside: {1}", file.FullPath, error);
        }
    }
}
