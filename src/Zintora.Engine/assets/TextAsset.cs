using System.Text;

namespace Zintora.Engine;

/// <summary>A file's bytes, also readable as UTF-8 text.</summary>
public sealed class TextAsset(string name, byte[] bytes) : Asset(name)
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
