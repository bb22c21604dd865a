namespace Zintora.Engine;

/// <summary>Frame time, game time and real time, all read from the host's clock.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a stall the game slows down rather than jumps.
    private const float LongestFrame = 1 / 3f;

    // Delays are 32-bit floats, so one that is a whole number of frames can overshoot its frame by a hair.
    private const double Slack = 1e-5;

    private static TimeProvider source = TimeProvider.System;
    private static long startedAt;
    private static double lastFrameAt;
    private static double physicsTime;

    /// <summary>The number of the running frame, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start; stands still during a pause.</summary>
    public static double Time { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds since the start; keeps running through pauses.</summary>
    public static double RealTime => source.GetElapsedTime(startedAt).TotalSeconds;

    public static DateTimeOffset UtcNow => source.GetUtcNow();

    public static DateTimeOffset LocalNow => source.GetLocalNow();

    public static TimeZoneInfo TimeZone => source.LocalTimeZone;

    internal static void Start(TimeProvider time) => (source, startedAt) = (time, time.GetTimestamp());

    internal static void SkipToNow() => lastFrameAt = RealTime;

    internal static bool HasReached(double time) => Time + Slack >= time;

    internal static void BeginFrame()
    {
        var now = RealTime;
        Frame++;
        UnscaledDeltaTime = (float)Math.Clamp(now - lastFrameAt, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        Time += DeltaTime;
        lastFrameAt = now;
    }

    internal static bool TakePhysicsStep()
    {
        if (!HasReached(physicsTime + PhysicsStep))
            return false;
        physicsTime += PhysicsStep;
        return true;
    }
}
