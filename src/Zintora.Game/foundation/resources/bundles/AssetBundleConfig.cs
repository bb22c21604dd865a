namespace Zintora.Game;

/// <summary>One asset of a bundle: its path and key, its bundle, its name there, and the bundles that this one needs.</summary>
public sealed record ABBase(string Path, uint Crc, string ABName, string AssetName, List<string> ABDependce);

/// <summary>The list of every asset that the bundles hold. Its bytes are plain counts, keys and texts, and can name no type.</summary>
public sealed record AssetBundleConfig(List<ABBase> ABList)
{
    /// <summary>The name of the bundle that carries the list, and of the text asset in it.</summary>
    public const string FileName = "assetbundleconfig_bytes";

    /// <returns>None unless the bytes are exactly one whole list.</returns>
    public static AssetBundleConfig? FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            var assets = ReadList(() =>
                new ABBase(reader.ReadString(), reader.ReadUInt32(), reader.ReadString(), reader.ReadString(), ReadList(reader.ReadString)));
            return reader.BaseStream.Position == bytes.Length ? new AssetBundleConfig(assets) : null;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }

        // The list grows only as items are read, so a false count runs into the end of the bytes.
        List<T> ReadList<T>(Func<T> readItem)
        {
            List<T> items = [];
            for (var count = reader.ReadUInt32(); count > 0; count--)
                items.Add(readItem());
            return items;
        }
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(ABList.Count);
        foreach (var asset in ABList)
        {
            writer.Write(asset.Path);
            writer.Write(asset.Crc);
            writer.Write(asset.ABName);
            writer.Write(asset.AssetName);
            writer.Write(asset.ABDependce.Count);
            asset.ABDependce.ForEach(writer.Write);
        }
        return bytes.ToArray();
    }
}
