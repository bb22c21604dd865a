using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The default sound device, fed once a frame through a short queue. While it is not open, sounds pass unheard.</summary>
internal sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    private const int BytesPerFrame = 2 * sizeof(float);

    // Long enough to play through two late frames, short enough for a click to sound at once.
    private const int ReserveFrames = Mixer.SampleRate / 20;

    private SDL_AudioStream* stream;
    private int queueFrames;

    private SoundOutput()
    {
    }

    public int FramesWanted => stream == null
        ? (int)(Clock.UnscaledDeltaTime * Mixer.SampleRate)
        : Math.Max(0, queueFrames - SDL_GetAudioStreamQueued(stream) / BytesPerFrame);

    /// <returns>None when the machine has no sound system.</returns>
    public static SoundOutput? Find() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundOutput() : null;

    public void Open()
    {
        if (stream != null)
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
            return;

        int deviceFrames;
        queueFrames = ReserveFrames + (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames) ? deviceFrames : 0);
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (stream == null || stereo.IsEmpty)
            return;
        fixed (float* samples = stereo)
            SDL_PutAudioStreamData(stream, (nint)samples, stereo.Length * sizeof(float));
    }

    /// <summary>Lets go of the device. One that is only paused keeps a thread busy playing silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Close();
}
