using System.Text;

namespace Zintora.Engine;

/// <summary>A file of named assets that are loaded and unloaded together. Each is unpacked on first use.</summary>
public sealed class AssetBundle : EngineObject
{
    private readonly List<BundleEntry> entries;
    private readonly Dictionary<string, Asset> loaded = [];

    private AssetBundle(List<BundleEntry> entries) => this.entries = entries;

    /// <summary>The asset that was packed first.</summary>
    public Asset? MainAsset => entries is [var first, ..] ? Load<Asset>(first.Name) : null;

    /// <returns>None when the file is missing, unreadable or damaged.</returns>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            return File.Exists(path) ? LoadFromMemory(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <returns>None when the bytes are no whole bundle.</returns>
    public static AssetBundle? LoadFromMemory(byte[] bytes) => BundleFile.Read(bytes) is { } entries ? new AssetBundle(entries) : null;

    /// <summary>The asset of that name, or none. A sprite's name is that of its atlas, a slash and its own.</summary>
    public T? Load<T>(string name) where T : Asset
    {
        if (loaded.TryGetValue(name, out var known) && known.IsAlive)
            return known as T;
        if (entries.Find(entry => entry.Name == name) is { } found)
            return Unpack(found) is { } asset ? (loaded[name] = asset) as T : null;

        var slash = name.LastIndexOf('/');
        return slash < 0 ? null : Load<SpriteAtlas>(name[..slash])?.GetSprite(name[(slash + 1)..]) as T;
    }

    public T[] LoadAll<T>() where T : Asset => [.. entries.Select(entry => Load<T>(entry.Name)).OfType<T>()];

    public AssetOperation LoadAsync<T>(string name) where T : Asset => new(() => Load<T>(name));

    /// <summary>Frees the bundle and, if asked, the assets that were loaded from it.</summary>
    public void Unload(bool withAssets)
    {
        if (withAssets)
        {
            foreach (var asset in loaded.Values)
                asset.Unload();
        }
        loaded.Clear();
        entries.Clear();
        IsAlive = false;
    }

    private static Asset? Unpack(BundleEntry entry)
    {
        try
        {
            return entry.Kind switch
            {
                BundleEntryKind.Text => new TextAsset(entry.Name, entry.Content),
                BundleEntryKind.Atlas => SpriteAtlas.Parse(entry.Name, entry.Content),
                BundleEntryKind.Audio => AudioClip.Parse(entry.Name, entry.Content),
                _ => BuiltInAssets.Make(Encoding.UTF8.GetString(entry.Content)),
            };
        }
        catch (InvalidDataException exception)
        {
            EngineLog.Error(exception.Message);
            return null;
        }
    }
}
