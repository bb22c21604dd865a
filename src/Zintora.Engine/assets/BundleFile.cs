using System.Buffers.Binary;

namespace Zintora.Engine;

public enum BundleEntryKind : byte
{
    Text,
    Atlas,
    Audio,

    /// <summary>An asset that code makes, such as a template. The content is the path it is registered under, in UTF-8.</summary>
    Registered,
}

/// <summary>One asset as a bundle stores it.</summary>
public sealed record BundleEntry(string Name, BundleEntryKind Kind, byte[] Content);

/// <summary>The bytes of a bundle: a mark, a checksum of the rest, then each entry's name, kind, length and content.</summary>
public static class BundleFile
{
    private const uint Magic = 0x444E425A;
    private const int HeaderLength = 2 * sizeof(uint);

    public static byte[] Write(params IEnumerable<BundleEntry> entries)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Magic);
        writer.Write(0u);
        foreach (var (name, kind, content) in entries)
        {
            writer.Write(name);
            writer.Write((byte)kind);
            writer.Write(content.Length);
            writer.Write(content);
        }

        var bytes = file.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(sizeof(uint)), Checksum(bytes));
        return bytes;
    }

    /// <returns>The entries, or none when the bytes are no whole bundle.</returns>
    internal static List<BundleEntry>? Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (bytes.Length < HeaderLength || reader.ReadUInt32() != Magic || reader.ReadUInt32() != Checksum(bytes))
            return null;

        try
        {
            List<BundleEntry> entries = [];
            while (reader.BaseStream.Position < bytes.Length)
            {
                var (name, kind, length) = (reader.ReadString(), (BundleEntryKind)reader.ReadByte(), reader.ReadUInt32());
                if (kind > BundleEntryKind.Registered || length > bytes.Length - reader.BaseStream.Position)
                    return null;
                entries.Add(new BundleEntry(name, kind, reader.ReadBytes((int)length)));
            }
            return entries;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    private static uint Checksum(byte[] file)
    {
        var sum = uint.MaxValue;
        foreach (var value in file.AsSpan(HeaderLength))
            sum = BitOperations.Crc32C(sum, value);
        return sum;
    }
}
