namespace Zintora.Engine;

/// <summary>
/// What a routine can yield, besides <c>null</c> (the next frame), another routine, a nested enumerator or an
/// <see cref="Operation"/>.
/// </summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Resumes after this frame's late calls, before its destructions.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    /// <summary>Resumes after that much game time, in the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
