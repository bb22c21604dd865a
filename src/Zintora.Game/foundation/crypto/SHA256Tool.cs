using System.Security.Cryptography;
using System.Text;

namespace Zintora.Game;

/// <summary>Hashes a text as ASCII, where every other unit reads as a question mark.</summary>
public static class SHA256Tool
{
    public static byte[] Sha256(string text) => SHA256.HashData(Encoding.ASCII.GetBytes(text));
}
