using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zintora.Game;

/// <summary>The cash-back client's log, files, clock and transport.</summary>
public static partial class FxBase
{
    public static bool debug;

    public static void SetDebug(bool flag) => debug = flag;

    public static void Log(string text)
    {
        if (debug)
            EngineLog.Info("fx:" + text);
    }

    public static void LogException(string text, Exception exception)
    {
        Log(text);
        if (debug)
            EngineLog.Exception(exception);
    }

    public static void SaveFile(string name, string text)
    {
        try
        {
            AtomicFile.Write(Path.Combine(App.Host.DataFolder, name), Encoding.UTF8.GetBytes(text));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogException($"save file to {name}catch exception", exception);
        }
    }

    /// <summary>None when the file is missing or cannot be read.</summary>
    public static string? LoadFile(string name)
    {
        try
        {
            var path = Path.Combine(App.Host.DataFolder, name);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogException($"read file with {name}catch exception", exception);
            return null;
        }
    }

    /// <summary>The offset from UTC in whole hours, with its sign.</summary>
    public static string GetTimeZone() => Clock.LocalNow.ToString("%z", CultureInfo.InvariantCulture);

    /// <summary>Whole seconds from what the device's clock read at the start of 1970 UTC to the given reading.</summary>
    public static long ToTimestamp(DateTime time) =>
        (time - TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.TimeZone)).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime FromTimestamp(long seconds) => new DateTime(1970, 1, 1).AddSeconds(seconds);

    public static string CentToString(int cents) => (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public static bool JudgeOp(int ori, string op, int value) => op switch
    {
        "lessThan" => ori <= value,
        "moreThan" => ori >= value,
        "less" => ori < value,
        "more" => ori > value,
        "equal" => ori == value,
        _ => false,
    };

    public static bool CheckEmail(string text) => EmailPattern().IsMatch(text);

    public static void SetRect(SceneObject target, Vector3 position, Vector2 size) =>
        (target.Transform.LocalPosition, target.Transform.Size) = (position, size);

    [GeneratedRegex(@"^[a-zA-Z0-9_.-]+@(\[([0-9]{1,3}\.){3}|([a-zA-Z0-9-]+\.)+)([a-zA-Z]{2,4}|[0-9]{1,3})\]?\z")]
    private static partial Regex EmailPattern();
}
