using Google.Protobuf;

namespace Zintora.Game;

/// <summary>Encodes and decodes whole records, through the reader and writer that a model registers for their type.</summary>
public abstract class TypeModel
{
    /// <summary>The key under which the type is registered, or -1.</summary>
    public abstract int GetKeyImpl(Type type);

    public abstract void Serialize(int key, object value, ProtoWriter writer);

    public abstract object? Deserialize(int key, object? value, ProtoReader reader);

    public byte[] Serialize(object value)
    {
        var writer = new ProtoWriter();
        Serialize(KeyOf(value.GetType()), value, writer);
        return writer.ToArray();
    }

    public object? Deserialize(byte[] bytes, Type type)
    {
        var reader = new ProtoReader(bytes);
        try
        {
            // The reader of a lone value expects its field to have been opened.
            if (type.IsEnum)
                reader.ReadFieldHeader();
            return Deserialize(KeyOf(type), null, reader);
        }
        catch (InvalidProtocolBufferException exception)
        {
            throw reader.Malformed(exception.Message, exception);
        }
    }

    private int KeyOf(Type type) =>
        GetKeyImpl(type) is >= 0 and var key ? key : throw new ProtoException($"{type.Name} is not a known type.");
}
