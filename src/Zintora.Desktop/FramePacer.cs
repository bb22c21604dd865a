namespace Zintora.Desktop;

/// <summary>Spaces frames evenly at a rate, whatever each of them costs.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    private readonly long startedAt = time.GetTimestamp();
    private TimeSpan due;

    public TimeSpan TimeToNextFrame(int framesPerSecond)
    {
        var now = time.GetElapsedTime(startedAt);
        var interval = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : 60));

        // A little lateness is made up for; a stall is not, or a burst of frames would follow it.
        if (now - due > interval)
            due = now;
        var wait = due > now ? due - now : TimeSpan.Zero;
        due += interval;
        return wait;
    }
}
