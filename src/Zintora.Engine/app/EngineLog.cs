using System.Diagnostics;

namespace Zintora.Engine;

public enum LogKind { Error, Assertion, Warning, Log, Exception }

public delegate void LogHandler(string message, string stack, LogKind kind);

/// <summary>The log that the game's lines and every uncaught exception go to. It keeps nothing itself.</summary>
public static class EngineLog
{
    private static readonly Lock gate = new();
    private static bool isRaising;

    /// <summary>Raised for each line, one line at a time. Lines written by a handler are dropped.</summary>
    public static event LogHandler? Written;

    public static void Info(string message) => Write(message, "", LogKind.Log);

    public static void Warning(string message) => Write(message, CallerStack(), LogKind.Warning);

    public static void Error(string message) => Write(message, CallerStack(), LogKind.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception);

    public static void Write(string message, string stack, LogKind kind)
    {
        lock (gate)
        {
            if (isRaising)
                return;
            isRaising = true;
            foreach (var handler in Delegate.EnumerateInvocationList(Written))
            {
                try
                {
                    handler(message, stack, kind);
                }
                catch (Exception exception)
                {
                    Console.Error.WriteLine($"A log handler failed: {exception.Message}");
                }
            }
            isRaising = false;
        }
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    internal static void Guard(Action callback) => Guard(static action => action(), callback);

    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // Without line numbers: reading the symbol files for them takes megabytes and several frames.
    private static string CallerStack() => new StackTrace(skipFrames: 1, fNeedFileInfo: false).ToString();
}
