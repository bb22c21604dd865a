using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The default sound device, fed once a frame through a short queue. It starts paused.</summary>
internal sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    private const int BytesPerFrame = 2 * sizeof(float);

    // Long enough to play through two late frames, short enough for a click to sound at once.
    private const int ReserveFrames = Mixer.SampleRate / 20;

    private readonly SDL_AudioStream* stream;
    private readonly int queueFrames;

    private SoundOutput(SDL_AudioStream* stream)
    {
        SDL_AudioSpec format;
        int deviceFrames;
        this.stream = stream;
        queueFrames = ReserveFrames + (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames) ? deviceFrames : 0);
    }

    public int FramesWanted => Math.Max(0, queueFrames - SDL_GetAudioStreamQueued(stream) / BytesPerFrame);

    /// <returns>None when there is no sound device.</returns>
    public static SoundOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream == null ? null : new SoundOutput(stream);
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (stereo.IsEmpty)
            return;
        fixed (float* samples = stereo)
            SDL_PutAudioStreamData(stream, (nint)samples, stereo.Length * sizeof(float));
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
