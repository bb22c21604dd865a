namespace Zintora.Game;

/// <summary>Bytes that are no valid encoding of the record asked for, or a record that has no encoding.</summary>
public sealed class ProtoException(string message, Exception? cause = null) : IOException(message, cause)
{
    public static ProtoException BadEnum(Type type, int value) => new($"{value} is no member of {type.Name}.");
}
