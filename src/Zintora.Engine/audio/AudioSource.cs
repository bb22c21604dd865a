namespace Zintora.Engine;

/// <summary>Plays one clip at a time. It falls silent when its object is deactivated or destroyed.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private int position;
    private float share;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool Loops { get; set; }

    public bool IsPlaying => playing != null;

    /// <summary>Plays <see cref="Clip"/> from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        playing = IsRunning && Clip is { IsAlive: true, FrameCount: > 0 } ? Clip : null;
        position = -(int)(Math.Max(0, delay) * Mixer.SampleRate);
        if (!IsPlaying)
            return;

        // Copies of one clip that start together add up to one loud bang, so each counts for less than the one before.
        Mixer.Add(this);
        var copies = Mixer.Sources.Count(other => other.playing == playing && other.position == position);
        share = 1f / (copies * copies);
    }

    public void Stop() => playing = null;

    protected override void OnDisable() => Stop();

    /// <summary>Moves on by some frames and adds them to an interleaved stereo buffer, unless that is empty.</summary>
    internal void MixInto(Span<float> stereo, int frames)
    {
        if (playing is not { IsAlive: true } clip)
        {
            Stop();
            return;
        }

        var (gain, length, channels) = (IsMuted ? 0 : Volume * share / 32768, clip.FrameCount, clip.Channels);
        Span<short> samples = stackalloc short[1024];
        for (var i = Math.Max(0, -position); gain > 0 && i < stereo.Length / 2 && (Loops || position + i < length);)
        {
            var from = (position + i) % length;
            var count = Math.Min(samples.Length / channels, Math.Min(length - from, stereo.Length / 2 - i));
            clip.Read(from, samples[..(count * channels)]);
            for (var at = 0; at < count * channels; at += channels, i++)
            {
                stereo[2 * i] += samples[at] * gain;
                stereo[2 * i + 1] += samples[at + channels - 1] * gain;
            }
        }

        position += frames;
        if (position >= length && Loops)
            position %= length;
        else if (position >= length)
            Stop();
    }
}
