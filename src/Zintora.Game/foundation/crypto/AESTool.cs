using System.Security.Cryptography;

namespace Zintora.Game;

/// <summary>AES in CBC mode. The data is padded with zeros to whole blocks, and decryption leaves them in place.</summary>
public static class AESTool
{
    public static byte[] Encrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(bytes, iv, PaddingMode.Zeros);
    }

    public static byte[] Decrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(data, iv, PaddingMode.Zeros);
    }
}
