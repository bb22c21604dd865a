namespace Zintora.Game;

/// <summary>Starts the phone's crash reporter, which lives on after this component has gone.</summary>
public sealed class CrashReporter : Component
{
    public const string Tag = "[CrashReporter]";

    /// <param name="logCallback">Gets every line of the engine's log from now on.</param>
    public void Start(string applicationId, LogHandler logCallback)
    {
        using var reporter = App.Host.Java.OpenClass("com.zintora.crash.CrashReporter");
        reporter.Call("start", applicationId);
        reporter.Call("registerLogCallback", logCallback);
    }
}
