namespace Zintora.Engine;

/// <summary>The host's sound device: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISoundOutput
{
    /// <summary>How many frames it needs now to play on without a gap.</summary>
    int FramesWanted { get; }

    void Write(ReadOnlySpan<float> stereo);
}

/// <summary>Sums the playing sources once a frame. Without a device they still run their course, by the clock.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / SampleRate;

    private static readonly List<AudioSource> sources = [];
    private static float[] buffer = [];
    private static float limiterGain = 1;

    internal static IEnumerable<AudioSource> Sources => sources;

    internal static void Add(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal static void Advance(ISoundOutput? output)
    {
        var frames = output?.FramesWanted ?? (int)MathF.Round(Clock.UnscaledDeltaTime * SampleRate);
        var samples = output == null ? 0 : frames * 2;
        if (buffer.Length < samples)
            buffer = new float[samples * 2];
        var stereo = buffer.AsSpan(0, samples);
        stereo.Clear();

        foreach (var source in sources)
            source.MixInto(stereo, frames);
        sources.RemoveAll(static source => !source.IsPlaying);

        // A bomb starts dozens of sounds at once: duck the sum instead of letting it clip.
        foreach (ref var sample in stereo)
        {
            limiterGain = Math.Min(Math.Min(1, limiterGain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
        output?.Write(stereo);
    }
}
