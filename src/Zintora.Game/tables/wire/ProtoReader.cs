using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Zintora.Game;

/// <summary>Reads Protocol Buffers fields, checking each against its wire type and the end of its message.</summary>
public sealed class ProtoReader(byte[] bytes)
{
    private readonly CodedInputStream input = new(bytes);
    private int end = bytes.Length;
    private int fieldStart;
    private bool isHeaderUnread;
    private object? newestRecord;

    public int FieldNumber { get; private set; }

    public WireType WireType { get; private set; }

    private int Position => (int)input.Position;

    /// <summary>Moves to the next field and gives its number, or 0 at the end of the message.</summary>
    public int ReadFieldHeader()
    {
        if (isHeaderUnread)
        {
            isHeaderUnread = false;
            return FieldNumber;
        }
        if (!HasSubValue())
            return FieldNumber = 0;

        fieldStart = Position;
        var tag = input.ReadTag();
        WireType = GetTagWireType(tag);
        return FieldNumber = WireType <= WireType.Fixed32 ? GetTagFieldNumber(tag) : throw Malformed("Invalid wire type.");
    }

    /// <summary>Moves to the next field only if it has that number.</summary>
    public bool TryReadFieldHeader(int number)
    {
        isHeaderUnread = ReadFieldHeader() != number;
        return !isHeaderUnread;
    }

    public int ReadInt32() => Expect(WireType.Varint).ReadInt32();

    public uint ReadUInt32() => Expect(WireType.Varint).ReadUInt32();

    public float ReadSingle() => Expect(WireType.Fixed32).ReadFloat();

    public string ReadString() => Expect(WireType.LengthDelimited).ReadString();

    public List<int> ReadInt32Run() => ReadRun(WireType.Varint, static input => input.ReadInt32());

    public List<uint> ReadUInt32Run() => ReadRun(WireType.Varint, static input => input.ReadUInt32());

    public List<float> ReadSingleRun() => ReadRun(WireType.Fixed32, static input => input.ReadFloat());

    public List<string> ReadStringRun() => ReadRun(WireType.LengthDelimited, static input => input.ReadString());

    /// <summary>Enters the current length-delimited field, and gives the token that leaves it.</summary>
    public int StartSubItem()
    {
        var length = Expect(WireType.LengthDelimited).ReadLength();
        if (length < 0 || length > end - Position)
            throw Malformed("A length runs past the end of its message.");
        var outerEnd = end;
        end = Position + length;
        return outerEnd;
    }

    public void EndSubItem(int token) => end = HasSubValue() ? throw Malformed("A message was not read to its end.") : token;

    /// <summary>Whether the open item holds any more bytes.</summary>
    public bool HasSubValue() => Position <= end ? Position < end : throw Malformed("A field runs past the end of its message.");

    public void SkipField() => input.SkipLastField();

    public void AppendExtensionData(IExtensible record)
    {
        SkipField();
        record.GetExtensionObject(createIfMissing: true)!.Append(bytes.AsSpan(fieldStart..Position));
    }

    /// <summary>Tells the reader of a record just made, so that an error can say what was being read.</summary>
    public T NoteObject<T>(T record) where T : class
    {
        newestRecord = record;
        return record;
    }

    internal ProtoException Malformed(string reason, Exception? cause = null) =>
        new($"{reason} (byte {Position}, in or after {newestRecord?.GetType().Name ?? "the first field"})", cause);

    private CodedInputStream Expect(WireType wireType) =>
        WireType == wireType ? input : throw Malformed($"Field {FieldNumber} is {WireType}, not {wireType}.");

    /// <summary>The values of one packed field, or of the current field and its unpacked repeats.</summary>
    private List<T> ReadRun<T>(WireType elementType, Func<CodedInputStream, T> read)
    {
        List<T> values = [];
        var number = FieldNumber;
        do
        {
            if (WireType == WireType.LengthDelimited && elementType != WireType.LengthDelimited)
            {
                var item = StartSubItem();
                while (HasSubValue())
                    values.Add(read(input));
                EndSubItem(item);
            }
            else
            {
                values.Add(read(Expect(elementType)));
            }
        }
        while (TryReadFieldHeader(number));
        return values;
    }
}
