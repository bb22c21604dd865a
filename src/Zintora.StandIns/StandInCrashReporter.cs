namespace Zintora.StandIns;

/// <summary>A crash reporter that reports to nobody. Once started, it hands every line of the engine's log to the game's callback.</summary>
public sealed class StandInCrashReporter : IJavaObject
{
    public const string ClassName = "com.zintora.crash.CrashReporter";

    private LogHandler? callback;

    /// <summary>None until it has been started.</summary>
    public string? ApplicationId { get; private set; }

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("start", [string applicationId]):
                if (ApplicationId == null)
                    EngineLog.Written += (message, stack, kind) => callback?.Invoke(message, stack, kind);
                ApplicationId = applicationId;
                return null;
            case ("registerLogCallback", [LogHandler handler]):
                callback = handler;
                return null;
            default:
                throw new JavaException($"{ClassName} has no method {method} for these arguments.");
        }
    }

    public void Dispose() { }
}
