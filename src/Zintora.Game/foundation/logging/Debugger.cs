/*
 * Stamps messages and sends them to EngineLog, whose Written event leads to LogCallBack. From
 * there each line goes to CmdLogger, the file logger, OnLogCallBack and the history. The static
 * constructor subscribes through Start, so the relay runs from the first use of the class until
 * ShutDown.
 */
using System.Globalization;
using System.Text;

namespace Zintora.Game;

/// <summary>The game's logger. It writes to the engine's log, and copies every line of that log to the console, a file and a history.</summary>
public static class Debugger
{
    private const int HistoryLength = 16;

    private static readonly List<string> history = [];
    public static LogHandler? OnLogCallBack = static (_, _, _) => { };
    private static readonly FileLogger fileLogger = new();
    private static bool isStart;

    /// <summary>Whether <see cref="LogDebug(string)"/> prints.</summary>
    public static bool isDebug = true;

    /// <summary>Whether <see cref="Log(string)"/> and <see cref="LogWarning(string)"/> print.</summary>
    public static bool logSwitch;

    static Debugger() => Start();

    public static void Start()
    {
        // A second subscription would relay each line twice.
        if (isStart)
            return;
        EngineLog.Written += LogCallBack;
        isStart = true;
        Log("Debugger start");
    }

    public static void ShutDown()
    {
        isStart = false;
        // Unsubscribed before the last message, so that this one is not relayed to the file logger
        // that closes next.
        EngineLog.Written -= LogCallBack;
        Log("Debugger ShutDown");
        fileLogger.ShutDown();
    }

    public static void Log(string text)
    {
        if (logSwitch)
            EngineLog.Info(Stamp(text));
    }

    public static void LogWarning(string text)
    {
        if (logSwitch)
            EngineLog.Warning(Stamp(text));
    }

    public static void LogError(string text) => EngineLog.Error(Stamp(text));

    public static void LogDebug(string text)
    {
        if (isDebug)
            EngineLog.Info(Stamp(text));
    }

    /// <summary>
    /// Formats before logSwitch is looked at, so a format that does not fit its arguments throws
    /// even while printing is off. Text without arguments takes the other overload, where braces
    /// are plain text.
    /// </summary>
    public static void Log(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarning(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogError(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogDebug(string format, params object?[] args) => LogDebug(Format(format, args));

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    public static void LogWithTime(string text, LogKind kind)
    {
        switch (kind)
        {
            case LogKind.Error or LogKind.Exception: LogError(text); break;
            case LogKind.Assertion or LogKind.Warning: LogWarning(text); break;
            case LogKind.Log: Log(text); break;
        }
    }

    public static void LogCallBack(string message, string stack, LogKind kind)
    {
        CmdLogger.Log(message, kind);
        fileLogger.Write(message);
        // An error opens the console unless its message contains "java" in lower case; the stack
        // is not searched.
        if (kind is LogKind.Error or LogKind.Exception && !message.Contains("java", StringComparison.Ordinal))
            ConsoleMgr.IsOpen = true;
        if (kind != LogKind.Log)
        {
            CmdLogger.Log(stack, kind);
            fileLogger.Write(stack);
        }
        // Runs before the history is updated, so a callback that reads it does not find this
        // message yet.
        OnLogCallBack?.Invoke(message, stack, kind);
        AddToHistory(message);
    }

    public static void AddToHistory(string text)
    {
        // With 16 messages held, the oldest goes before the 17th is added.
        if (history.Count >= HistoryLength)
            history.RemoveAt(0);
        history.Add(text);
    }

    /// <summary>Appends the most recent messages, oldest first, one a line.</summary>
    public static void GetHistory(StringBuilder builder)
    {
        foreach (var text in history)
            builder.AppendLine(text);
    }

    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// At five past nine in the morning, "ok" becomes "[09:05:00.000]: ok"; the invariant culture
    /// keeps the colons.
    /// </summary>
    private static string Stamp(string text) => string.Create(CultureInfo.InvariantCulture, $"[{Clock.LocalNow:HH:mm:ss.fff}]: {text}");
}
