using System.Buffers;

namespace Zintora.Game;

/// <summary>A record that keeps the fields it does not know, so that they survive being read and written again.</summary>
public interface IExtensible
{
    ExtensionStore? GetExtensionObject(bool createIfMissing);
}

/// <summary>The unknown fields of a record, raw and in their order of arrival.</summary>
public sealed class ExtensionStore
{
    private readonly ArrayBufferWriter<byte> fields = new();

    public ReadOnlySpan<byte> Bytes => fields.WrittenSpan;

    public void Append(ReadOnlySpan<byte> field) => fields.Write(field);
}
