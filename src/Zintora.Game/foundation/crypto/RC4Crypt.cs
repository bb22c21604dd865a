namespace Zintora.Game;

/// <summary>The RC4 stream cipher. It works in place, and each call goes on where the last one ended.</summary>
public sealed class RC4Crypt
{
    private readonly byte[] State = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
    private int x, y;

    public RC4Crypt(byte[] key)
    {
        if (key.Length is < 1 or > 256)
            throw new ArgumentException("An RC4 key has 1 to 256 bytes.", nameof(key));

        for (int i = 0, j = 0; i < State.Length; i++)
        {
            j = (byte)(j + State[i] + key[i % key.Length]);
            (State[i], State[j]) = (State[j], State[i]);
        }
    }

    public byte[] EncryptByte(byte[] data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            x = (byte)(x + 1);
            y = (byte)(y + State[x]);
            (State[x], State[y]) = (State[y], State[x]);
            data[i] ^= State[(byte)(State[x] + State[y])];
        }
        return data;
    }

    public byte[] DecryptByte(byte[] data) => EncryptByte(data);
}

/// <summary>Both directions of an RC4 connection with one key, each with the start of its key stream dropped.</summary>
public sealed class RC4Stream
{
    private readonly RC4Crypt reader, writer;

    public RC4Stream(byte[] read_key, ushort rc4_drop)
    {
        (reader, writer) = (new RC4Crypt(read_key), new RC4Crypt(read_key));
        read(write(new byte[rc4_drop]));
    }

    public byte[] write(byte[] msg) => writer.EncryptByte(msg);

    public byte[] read(byte[] msg) => reader.DecryptByte(msg);
}
