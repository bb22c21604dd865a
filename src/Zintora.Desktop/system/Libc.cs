using System.Runtime.InteropServices;

namespace Zintora.Desktop;

/// <summary>The two things that only the C library of a Unix system can do.</summary>
internal static partial class Libc
{
    private const int TrimThreshold = -1;

    /// <summary>Software OpenGL frees and takes megabytes a frame; handing them back to the system each time triples the frame time.</summary>
    public static void KeepFreedMemory()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = SetAllocatorOption(TrimThreshold, 256 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has the option, and only glibc needs it.
        }
    }

    public static long ReadNanoseconds(int clock)
    {
        _ = GetClockTime(clock, out var time);
        return time.Seconds * 1_000_000_000L + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetClockTime(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
