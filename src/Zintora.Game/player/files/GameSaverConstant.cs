namespace Zintora.Game;

/// <summary>The names of the save files and their password.</summary>
public static class GameSaverConstant
{
    public const string g_identifier = "SaveData_1";
    public const string g_identifierBackUp = g_identifier + "_BackUp";
    public const int m_clearSaveDataTimeStamp = 0;

    /// <summary>The saves of earlier versions, which a load deletes.</summary>
    public static readonly List<string> m_oldSaveDataName = [];

    public static string m_saveDataPassword => App.Host.Setting("SavePassword");
}
