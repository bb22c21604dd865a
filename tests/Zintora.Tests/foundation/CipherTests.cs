/*
 * Checks the AES, RC4, SHA-256 and RSA helpers against known vectors or by decrypting again. The
 * RSA test runs inside the engine because its public key comes from the device settings; the
 * others call the helpers directly.
 */
using System.Security.Cryptography;

namespace Zintora.Tests;

public class CipherTests : DeviceTest
{
    [Fact]
    public void AesMatchesNist80038AAndPadsWithZeros()
    {
        var (key, iv) = (Hex("2b7e151628aed2a6abf7158809cf4f3c"), Hex("000102030405060708090a0b0c0d0e0f"));
        var block = Hex("6bc1bee22e409f96e93d7e117393172a");
        // A full block of 16 bytes encrypts to 16 bytes, so no padding block follows it.
        Assert.Equal(Hex("7649abac8119b246cee98e9b12e9197d"), AESTool.Encrypt(block, key, iv));
        // Seventeen bytes are padded to 32, and decryption leaves the 15 zeros in place. A caller
        // has to know the real length.
        Assert.Equal([.. block, 7, .. new byte[15]], AESTool.Decrypt(AESTool.Encrypt([.. block, 7], key, iv), key, iv));
    }

    [Theory]
    [InlineData(0, "b2396305f03dc027ccc3524a0a1118a8")]
    [InlineData(16, "6982944f18fc82d589c403a47a0d0919")]
    [InlineData(256, "1cfcf62b03eddb641d77dfcf7f8d8c93")]
    public void Rc4MatchesRfc6229(ushort drop, string keyStream)
    {
        var stream = new RC4Stream([1, 2, 3, 4, 5], drop);
        // Encrypting zeros exposes the key stream, and the split into 6 and 10 bytes shows that
        // the position carries over between calls.
        Assert.Equal(Hex(keyStream), stream.write(new byte[6]).Concat(stream.write(new byte[10])));
        // This gives zeros only if read keeps a position of its own, unmoved by the 16 bytes
        // written above.
        Assert.Equal(new byte[16], stream.read(Hex(keyStream)));
    }

    [Fact]
    public void Sha256HashesAscii()
    {
        Assert.Equal(Hex("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad"), SHA256Tool.Sha256("abc"));
        // A character outside ASCII is hashed as a question mark, so different texts can share a
        // digest.
        Assert.Equal(SHA256Tool.Sha256("a?"), SHA256Tool.Sha256("a中"));
    }

    [Fact]
    public void RsaEncryptsForTheKeyInTheSettings()
    {
        // Without the setting a key is still available, and 256 bytes is the output size of a
        // 2048-bit one.
        Device.RunEngine(_ => Assert.Equal(256, RSATool.Encrypt([1], true).Length));

        using var owner = RSA.Create(2048);
        Device.Settings["RsaPublicKey"] = owner.ToXmlString(includePrivateParameters: false);
        Device.RunEngine(_ =>
            Assert.Equal([1, 2, 3], owner.Decrypt(RSATool.Encrypt([1, 2, 3], false), RSAEncryptionPadding.OaepSHA1)));
    }

    private static byte[] Hex(string digits) => Convert.FromHexString(digits);
}
