// WIRE: delete this file once the framework, AdType and GameDataManager are in. Real types in Zintora.Game win over these.
global using Zintora.Game.Pending;

namespace Zintora.Game.Pending;

public enum AdType { Rewarded, Interstitial }

internal static class TimeHelper
{
    public static int GetTimeStamp() => GetTimeStamp(Clock.LocalNow.DateTime) + 28800;
    public static int GetTimeStamp(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;
    public static DateTime GetDateTime(int stamp) => DateTime.UnixEpoch.AddSeconds(stamp);
    public static DateTime GetDateTimeInDay(int stamp) => GetDateTime(stamp).Date;
    public static string TimeToShortString(int seconds) => $"{seconds}";
}

internal sealed record CommonTimer(float Seconds, Action<int>? Tick, bool AtStart, Action? Finish, Action<int>? Foreground);

internal static class ExcelConstantHelper
{
    public static int GetIntData(EExcelConstantID id) => DICT_GAME_CONSTANT.Para.GetValueOrDefault((int)id)?.VALUE_INT ?? 0;
}

internal static class DoubleTool
{
    public static double StringToDouble(string text) => double.Parse(text);
}

internal static class FileHelper
{
    public static void DeleteFile(string path) => File.Delete(path);
}

internal static class OrvikTextLocalization
{
    public static string GetTranslageText(string text) => text;
}
