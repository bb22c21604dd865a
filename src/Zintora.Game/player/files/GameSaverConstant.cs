namespace Zintora.Game;

/// <summary>The names of the save files and their password.</summary>
public static class GameSaverConstant
{
    public const string g_identifier = "SaveData_1";
    public const string g_identifierBackUp = g_identifier + "_BackUp";
    public const int m_clearSaveDataTimeStamp = 0;

    /// <summary>The saves of earlier versions, which a load deletes.</summary>
    public static readonly List<string> m_oldSaveDataName = [];

    /// <summary>The password when the settings name none, so that saves stay readable when the setting comes back.</summary>
    public const string DefaultSaveDataPassword = "%%%%&PK)Z*mirelta喵J&T-?%*";

    public static string m_saveDataPassword => App.Host.Setting("SavePassword") is { Length: > 0 } password ? password : DefaultSaveDataPassword;
}
