using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Zintora.Game;

/// <summary>
/// The encryption of a save: Base64 of salt, IV and ciphertext. The cipher is Rijndael with a 256-bit block, which is not
/// AES and not in the base library.
/// </summary>
internal static class SaveCipher
{
    // Salt, IV, key and block all have this many bytes.
    private const int Size = 32;
    private const int Iterations = 1000;

    public static string Encrypt(string text, string password)
    {
        var header = RandomNumberGenerator.GetBytes(2 * Size);
        return Convert.ToBase64String([.. header, .. Cipher(encrypting: true, header, password).DoFinal(Encoding.UTF8.GetBytes(text))]);
    }

    public static string Decrypt(string encrypted, string password)
    {
        var bytes = Convert.FromBase64String(encrypted);
        if (bytes.Length < 3 * Size)
            throw new InvalidDataException("The text is too short to be a save.");
        return Encoding.UTF8.GetString(Cipher(encrypting: false, bytes, password).DoFinal(bytes, 2 * Size, bytes.Length - 2 * Size));
    }

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, byte[] header, string password)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(password, header.AsSpan(0, Size), Iterations, HashAlgorithmName.SHA1, Size);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(8 * Size)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), header, Size, Size));
        return cipher;
    }
}
