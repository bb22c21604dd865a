using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>A sound: 16-bit samples at the mixer's rate, in one or two channels, read from a stream as they are played.</summary>
public sealed class AudioClip : Asset
{
    private const int HeaderSize = 44;
    private const int LargestInMemory = 256 << 10;

    private readonly Stream data;
    private readonly long start;

    /// <param name="data">Holds the samples from its present position to its end.</param>
    public AudioClip(string name, int channels, Stream data)
        : base(name)
    {
        (this.data, start, Channels) = (data, data.Position, channels);
        FrameCount = (int)((data.Length - start) / sizeof(short) / channels);
    }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Reads the plain WAV form that the content build writes.</summary>
    /// <exception cref="InvalidDataException">The bytes have another form.</exception>
    public static AudioClip Parse(string name, byte[] wave) => Parse(name, new MemoryStream(wave));

    /// <summary>Opens a WAV file. A long one, such as music, stays on disk.</summary>
    /// <exception cref="InvalidDataException">The file has another form.</exception>
    public static AudioClip Open(string name, string file) => new FileInfo(file).Length <= LargestInMemory
        ? Parse(name, File.ReadAllBytes(file))
        : Parse(name, new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 32 << 10));

    /// <summary>Fills a buffer with interleaved samples from a frame on; what lies past the end is silence.</summary>
    public void Read(int frame, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        data.Position = start + (long)frame * Channels * sizeof(short);
        bytes[data.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)..].Clear();
    }

    public override void Unload()
    {
        base.Unload();
        data.Dispose();
    }

    private static AudioClip Parse(string name, Stream wave)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        if (wave.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize
            || !header[8..].StartsWith("WAVEfmt "u8) || !header[36..].StartsWith("data"u8)
            || header[22] is not (1 or 2) || header[34] != 16 || BinaryPrimitives.ReadInt32LittleEndian(header[24..]) != Mixer.SampleRate)
        {
            wave.Dispose();
            throw new InvalidDataException($"The sound {name} is no 16-bit WAV file at {Mixer.SampleRate} Hz.");
        }
        return new AudioClip(name, header[22], wave);
    }
}
