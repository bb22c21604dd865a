namespace Zintora.Engine;

/// <summary>Loads the assets that ship with the game, by a path without extension below the content's "Resources" folder.</summary>
public static class BuiltInAssets
{
    private static readonly Dictionary<(string Path, Type Type), Asset> loaded = [];
    private static readonly Dictionary<string, Func<Asset>> madeByCode = [];

    /// <summary>Offers an asset that code makes, such as a template, under a resource path.</summary>
    public static void Register(string path, Func<Asset> make) => madeByCode[path] = make;

    /// <summary>The asset at that path, or none. A sprite's path is that of its atlas, a slash and its name.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        path = path.Replace('\\', '/');
        if (loaded.TryGetValue((path, typeof(T)), out var known) && known.IsAlive)
            return (T)known;

        var asset = (madeByCode.TryGetValue(path, out var make) ? make() : Read(path, typeof(T))) as T;
        if (asset != null)
            loaded[(path, typeof(T))] = asset;
        return asset;
    }

    private static Asset? Read(string path, Type type)
    {
        var name = Path.GetFileName(path);
        if (type == typeof(Sprite))
            return Load<SpriteAtlas>(Path.GetDirectoryName(path) ?? "")?.GetSprite(name);
        if (type == typeof(SpriteAtlas))
            return ReadFile(path + ".atlas") is { } atlas ? SpriteAtlas.Parse(name, atlas) : null;
        if (type == typeof(AudioClip))
            return ReadFile(path + ".wav") is { } wave ? AudioClip.Parse(name, wave) : null;
        return (ReadFile(path + ".bytes") ?? ReadFile(path + ".txt")) is { } bytes ? new TextAsset(name, bytes) : null;
    }

    private static byte[]? ReadFile(string relativePath)
    {
        var folder = Path.GetFullPath(Path.Combine(App.Host.ContentFolder, "Resources")) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(relativePath, folder);
        return file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
