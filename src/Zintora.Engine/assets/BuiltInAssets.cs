namespace Zintora.Engine;

/// <summary>Loads the assets that ship with the game, by a path without extension below the content's "Resources" folder.</summary>
public static class BuiltInAssets
{
    private static readonly Dictionary<(string Path, Type Type), Asset> loaded = [];
    private static readonly Dictionary<string, Func<Asset>> madeByCode = [];

    public static string Folder => Path.Combine(App.Host.ContentFolder, "Resources");

    /// <summary>Offers an asset that code makes, such as a template, under a resource path.</summary>
    public static void Register(string path, Func<Asset> make) => madeByCode[path] = make;

    /// <summary>The asset at that path, or none. A sprite's path is that of its atlas, a slash and its name.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        path = path.Replace('\\', '/');
        if (loaded.TryGetValue((path, typeof(T)), out var known) && known.IsAlive)
            return (T)known;

        var asset = (Make(path) ?? Read(path, typeof(T))) as T;
        if (asset != null)
            loaded[(path, typeof(T))] = asset;
        return asset;
    }

    public static AssetOperation LoadAsync<T>(string path) where T : Asset => new(() => Load<T>(path));

    /// <summary>Every <typeparamref name="T"/> at a path or below it; the empty path takes in all assets.</summary>
    public static T[] LoadAll<T>(string path) where T : Asset
    {
        var files = Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'));
        var prefix = path.Replace('\\', '/').TrimEnd('/') + "/";
        var paths = files.Union(madeByCode.Keys)
            .Where(candidate => prefix == "/" || (candidate + "/").StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        return typeof(T) == typeof(Sprite)
            ? [.. paths.SelectMany(atlas => Load<SpriteAtlas>(atlas)?.Sprites ?? []).OfType<T>()]
            : [.. paths.Select(Load<T>).OfType<T>()];
    }

    internal static void UnloadAll()
    {
        foreach (var asset in loaded.Values)
            asset.Unload();
        loaded.Clear();
    }

    internal static Asset? Make(string path) => madeByCode.GetValueOrDefault(path)?.Invoke();

    private static Asset? Read(string path, Type type)
    {
        var name = Path.GetFileName(path);
        if (type == typeof(Sprite))
            return Load<SpriteAtlas>(Path.GetDirectoryName(path) ?? "")?.GetSprite(name);
        if (type == typeof(SpriteAtlas))
            return ReadFile(path + ".atlas") is { } atlas ? SpriteAtlas.Parse(name, atlas) : null;
        if (type == typeof(AudioClip))
            return FindFile(path + ".wav") is { } wave ? AudioClip.Open(name, wave) : null;
        if (!type.IsAssignableFrom(typeof(TextAsset)))
            return null;
        return (ReadFile(path + ".bytes") ?? ReadFile(path + ".txt") ?? ReadFile(path + ".xml")) is { } bytes ? new TextAsset(name, bytes) : null;
    }

    private static byte[]? ReadFile(string relativePath) => FindFile(relativePath) is { } file ? File.ReadAllBytes(file) : null;

    private static string? FindFile(string relativePath) => SafePath.Inside(Folder, relativePath) is { } file && File.Exists(file) ? file : null;
}
