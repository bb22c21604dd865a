using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Zintora.Game;

/// <summary>Writes Protocol Buffers fields into memory.</summary>
public sealed class ProtoWriter
{
    private Item current = new();

    public static void RequireExactType(object? value, Type expected)
    {
        if (value?.GetType() != expected)
            throw new ProtoException($"Expected {expected.Name} but got {value?.GetType().Name ?? "nothing"}.");
    }

    public void WriteFieldHeader(int number, WireType wireType) => current.Output.WriteTag(number, wireType);

    public void WriteInt32(int value) => current.Output.WriteInt32(value);

    public void WriteUInt32(uint value) => current.Output.WriteUInt32(value);

    public void WriteSingle(float value) => current.Output.WriteFloat(value);

    public void WriteString(string value) => current.Output.WriteString(value);

    /// <summary>Opens a length-delimited field, and gives the token that closes it.</summary>
    public Item StartSubItem(int number)
    {
        WriteFieldHeader(number, WireType.LengthDelimited);
        var outer = current;
        current = new Item();
        return outer;
    }

    public void EndSubItem(Item token)
    {
        token.Output.WriteBytes(UnsafeByteOperations.UnsafeWrap(ToArray()));
        current = token;
    }

    public void AppendExtensionData(IExtensible record)
    {
        if (record.GetExtensionObject(createIfMissing: false) is { } store)
            current.Flushed().Write(store.Bytes);
    }

    public byte[] ToArray() => current.Flushed().ToArray();

    /// <summary>The bytes of one message, held back until its length is known.</summary>
    public sealed class Item
    {
        private const int BufferSize = 64;

        private readonly MemoryStream bytes = new();

        internal CodedOutputStream Output => field ??= new CodedOutputStream(bytes, BufferSize);

        internal MemoryStream Flushed()
        {
            Output.Flush();
            return bytes;
        }
    }
}
