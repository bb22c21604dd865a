using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zintora.Game;

/// <summary>Small operations on texts, files and times. Its other files walk scenes and describe the program and its machine.</summary>
public sealed partial class Utility : Singleton<Utility>
{
    /// <summary>The server counts seconds from 1970 and shows them on the clock of UTC+8.</summary>
    private static readonly DateTime ServerEpoch = new(1970, 1, 1, 8, 0, 0);

    [GeneratedRegex(@"\ud83c[\udf00-\udfff]|\ud83d[\udc00-\udeff]|\ud83d[\ude80-\udeff]")]
    private static partial Regex m_regexEmoji { get; }

    /// <summary>The width of a text up to its first unit 0, where units above 255 count double.</summary>
    public static int GetStringVisualLength(string? text) => text?.TakeWhile(unit => unit != 0).Sum(unit => unit > 255 ? 2 : 1) ?? 0;

    public static string GetCutString(string? text, int maxLen)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxLen);
        text ??= "";
        while (GetStringVisualLength(text) > maxLen)
            text = text[..^1];
        return text;
    }

    /// <summary>Cuts a text that is too wide and marks the cut with three dots.</summary>
    public static string? GetCutStringEx(string? text, int maxLen) =>
        GetStringVisualLength(text) <= maxLen ? text : GetCutString(text, Math.Max(0, maxLen - 2 - maxLen % 2)) + "...";

    /// <summary>Removes every tag in square brackets.</summary>
    public static string RemoveTextColorTag(string text)
    {
        while (text.IndexOf('[') is var open and >= 0 && text.IndexOf(']', open) is var close and >= 0)
            text = text.Remove(open, close - open + 1);
        return text;
    }

    /// <summary>Reads a zero-terminated UTF-8 text, without its emoji.</summary>
    public static string TdrBytesToString(byte[]? bytes) => m_regexEmoji.Replace(Encoding.UTF8.GetString(bytes ?? []).Split('\0')[0], "");

    /// <exception cref="ArgumentException">The text does not fit.</exception>
    public static void StringToTdrBytes(byte[]? bytes, string? text)
    {
        if (bytes != null && text != null)
            Encoding.UTF8.GetBytes(text, bytes);
    }

    public static string ToHexColor(Color color) => $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    public static string GetKeyString(Key key) => key switch
    {
        (>= (Key)'!' and <= (Key)'$') or (>= (Key)'&' and <= (Key)'@') or (>= (Key)'[' and <= (Key)'`') => ((char)key).ToString(),
        Key.KeypadPeriod => "Keypad.",
        Key.KeypadDivide => "Keypad/",
        Key.KeypadMultiply => "Keypad*",
        Key.KeypadMinus => "Keypad-",
        Key.KeypadPlus => "Keypad+",
        Key.KeypadEquals => "Keypad=",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Right => "→",
        Key.Left => "←",
        Key.RightShift => "RShift",
        Key.LeftShift => "LShift",
        Key.LeftControl => "LCtrl",
        Key.RightAlt => "RAlt",
        Key.LeftAlt => "LAlt",
        Key.Mouse0 => "LeftMouse",
        Key.Mouse1 => "RightMouse",
        Key.Mouse2 => "MidMouse",
        _ => key.ToString(),
    };

    public static string MD5HashString(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <returns>The hash of a file, or the empty text when it is missing or unreadable.</returns>
    public static string MD5Hash(string path)
    {
        if (!File.Exists(path))
            return "";

        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Debugger.LogError("File is Error: {0} {1}", path, exception.Message);
            return "";
        }
    }

    public static long GetFileSize(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    public static DateTime ServerTimeToLocalTime(uint seconds) => ServerEpoch.AddSeconds(seconds);

    public static uint LocalTimeToServerTime(DateTime dateTime) => (uint)(dateTime - ServerEpoch).TotalSeconds;

    /// <summary>The milliseconds since 1970 in UTC.</summary>
    public static string GetTimeStamp() =>
        Convert.ToInt64((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds; the hours go on past 24.</summary>
    public static string ConvertTimeStr(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    public static string GetRemindTime(long seconds) => ConvertTimeStr(seconds);
}
