/*
 * Turns a text into a 32-bit key, one table lookup per byte; the exact spelling matters, case
 * included.
 */
using System.Text;

namespace Zintora.Game;

/// <summary>The key of an asset path: the standard CRC-32 of its UTF-8 bytes.</summary>
public static class Crc32
{
    private static readonly uint[] crcTable = MakeTable();

    public static uint GetCrc32(string msg)
    {
        var value = uint.MaxValue;
        foreach (var next in Encoding.UTF8.GetBytes(msg))
            value = crcTable[(byte)(value ^ next)] ^ (value >> 8);
        return ~value;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            table[i] = i;
            // Each step shifts one bit out, and the multiplication applies the polynomial only if
            // that bit was 1.
            for (var bit = 0; bit < 8; bit++)
                table[i] = (table[i] >> 1) ^ ((table[i] & 1) * 0xEDB88320);
        }
        return table;
    }
}
