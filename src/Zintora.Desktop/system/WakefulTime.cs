namespace Zintora.Desktop;

/// <summary>The system's time, with timestamps that keep counting while the computer sleeps. The usual ones do that only on Windows.</summary>
internal sealed class WakefulTime : TimeProvider
{
    // CLOCK_BOOTTIME on Linux, CLOCK_MONOTONIC on macOS.
    private readonly int? clock = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 6 : null;

    public override long TimestampFrequency => clock == null ? base.TimestampFrequency : 1_000_000_000;

    public override long GetTimestamp() => clock is { } id ? Libc.ReadNanoseconds(id) : base.GetTimestamp();
}
