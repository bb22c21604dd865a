/*
 * Buffers log lines in logList and passes them to the ConsoleMgr instance. Log maps a log kind to
 * one of the Cmd methods, which queue the line through Relay. With a console there, Relay flushes
 * at once; without one, lines stay until a later line or a call of FlushLog finds one.
 */
namespace Zintora.Game;

/// <summary>Relays log lines to the console, and holds them back while there is none.</summary>
public static class CmdLogger
{
    private static readonly List<cacheLog> logList = [];

    public static void Log(string text, LogKind kind)
    {
        switch (kind)
        {
            case LogKind.Error or LogKind.Exception: CmdError(text); break;
            case LogKind.Assertion or LogKind.Warning: CmdWarning(text); break;
            case LogKind.Log: CmdLog(text); break;
        }
    }

    public static void CmdLog(string text) => Relay(LogKind.Log, text);

    public static void CmdWarning(string text) => Relay(LogKind.Warning, text);

    public static void CmdError(string text) => Relay(LogKind.Error, text);

    public static void CmdException(Exception exception) => Relay(LogKind.Exception, exception.ToString());

    /// <summary>
    /// Needs a console when lines are waiting. The console's methods must not log back into this
    /// class, as that would change logList during the loop.
    /// </summary>
    public static void FlushLog()
    {
        var console = ConsoleMgr.Instance;
        foreach (var (type, msg) in logList)
        {
            switch (type)
            {
                case LogKind.Error: console.LogError(msg); break;
                case LogKind.Warning: console.LogWarning(msg); break;
                case LogKind.Exception: console.LogException(msg); break;
                default: console.Log(msg); break;
            }
        }
        logList.Clear();
    }

    private static void Relay(LogKind kind, string text)
    {
        // Queued even when a console is there, so that older lines go out before this one.
        logList.Add(new cacheLog(kind, text));
        if (ConsoleMgr.Instance != null)
            FlushLog();
    }

    private readonly record struct cacheLog(LogKind type, string msg);
}
