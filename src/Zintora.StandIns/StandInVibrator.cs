namespace Zintora.StandIns;

/// <summary>The phone's vibration service. A desktop has no motor, so it only keeps what it was last asked for.</summary>
public sealed class StandInVibrator : IJavaObject
{
    public const string ClassName = "android.os.Vibrator";

    /// <summary>None before the first vibration and after a cancellation.</summary>
    public (long Milliseconds, int Amplitude)? LastVibration { get; private set; }

    public object? Call(string method, params object?[] arguments)
    {
        LastVibration = (method, arguments) switch
        {
            ("vibrate", [long milliseconds, int amplitude]) => (milliseconds, amplitude),
            ("cancel", []) => null,
            _ => throw new JavaException($"{ClassName} has no method {method} for these arguments."),
        };
        return null;
    }

    public void Dispose() { }
}
