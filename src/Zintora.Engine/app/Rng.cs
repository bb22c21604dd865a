namespace Zintora.Engine;

/// <summary>The one source of chance, so that a seed repeats a whole run.</summary>
public static class Rng
{
    /// <summary>The host's generator. It is kept per thread, so that rules can be played in parallel, each run with its own seed.</summary>
    [field: ThreadStatic]
    public static Random Source { get => field ??= new Random(); set; }

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
