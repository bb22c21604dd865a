using System.Security.Cryptography;

namespace Zintora.Game;

/// <summary>Encrypts with the installation's RSA public key, the setting "RsaPublicKey" in the form of an <c>RSAKeyValue</c>.</summary>
public static class RSATool
{
    public static string publicKey => App.Host.Setting("RsaPublicKey");

    public static string ReadKeyFile(string path) => File.ReadAllText(path);

    /// <summary>Always pads with OAEP, whatever <paramref name="doOAEPPadding"/> says.</summary>
    public static byte[] Encrypt(byte[] data, bool doOAEPPadding)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publicKey);
        return rsa.Encrypt(data, RSAEncryptionPadding.OaepSHA1);
    }
}
