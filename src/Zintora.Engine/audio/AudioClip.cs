using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>A sound: 16-bit samples at the mixer's rate, in one or two channels.</summary>
public sealed class AudioClip(string name, int channels, ReadOnlyMemory<byte> data) : Asset(name)
{
    private const int HeaderSize = 44;

    public int Channels { get; } = channels;

    public int FrameCount => Samples.Length / Channels;

    public float Length => (float)FrameCount / Mixer.SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>Reads the plain WAV form that the content build writes.</summary>
    /// <exception cref="InvalidDataException">The bytes have another form.</exception>
    public static AudioClip Parse(string name, byte[] wave)
    {
        if (wave.Length < HeaderSize || !wave.AsSpan(8).StartsWith("WAVEfmt "u8) || !wave.AsSpan(36).StartsWith("data"u8)
            || wave[22] is not (1 or 2) || wave[34] != 16 || BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(24)) != Mixer.SampleRate)
        {
            throw new InvalidDataException($"The sound {name} is no 16-bit WAV file at {Mixer.SampleRate} Hz.");
        }
        return new AudioClip(name, wave[22], wave.AsMemory(HeaderSize));
    }
}
