/*
 * Points the host's content folder at a new place below the data folder and supplies helpers that
 * fill it with files, bundles and the bundle configuration. The helpers resolve paths through
 * App.Host, so they are called while the engine runs. StartManagers writes the configuration,
 * loads it and then initialises the managers; Record looks assets up in what it loaded.
 */
namespace Zintora.Tests;

/// <summary>The base of tests that start with an empty content folder and write what they need into it.</summary>
public abstract class OwnContentTest : DeviceTest
{
    /// <summary>
    /// A test that assigns Customise again replaces this redirection.
    /// </summary>
    protected OwnContentTest() => Device.Customise = host => host with { ContentFolder = Path.Combine(host.DataFolder, "Content") };

    protected static string Put(string relativePath, byte[] bytes)
    {
        // A relative path may climb out with "..", which lets a test put a file beside the content
        // folder.
        var path = Path.Combine(App.Host.ContentFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    protected static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Without a text the entry contains its own name, so a test can tell entries apart by content.
    /// </summary>
    protected static BundleEntry Text(string name, string? text = null) => new(name, BundleEntryKind.Text, Utf8(text ?? name));

    protected static BundleEntry Registered(string name, Func<Asset> make)
    {
        // The bundle stores nothing but the path, such as made/hop. Loading the entry calls make
        // through this registration.
        BuiltInAssets.Register($"made/{name}", make);
        return new BundleEntry(name, BundleEntryKind.Registered, Utf8($"made/{name}"));
    }

    /// <summary>An asset whose path is also its name in the bundle.</summary>
    protected static ABBase Listed(string path, string bundle, params string[] dependencies) =>
        new(path, Crc32.GetCrc32(path), bundle, path, [.. dependencies]);

    protected static void PutBundle(string name, params IEnumerable<BundleEntry> entries) => Put($"AssetBundle/{name}", BundleFile.Write(entries));

    /// <summary>
    /// The configuration is itself a text entry, in a bundle of the same name.
    /// </summary>
    protected static void PutConfig(byte[] bytes) =>
        PutBundle(AssetBundleConfig.FileName, new BundleEntry(AssetBundleConfig.FileName, BundleEntryKind.Text, bytes));

    protected static void StartManagers(params IEnumerable<ABBase> assets)
    {
        // The file has to exist before the next line loads it.
        PutConfig(new AssetBundleConfig([.. assets]).ToBytes());
        Assert.True(AssetBundleManager.Instance.LoadAssetBundleConfig());
        ResourceManager.Instance.Init();
        ObjectManager.Instance.Init();
    }

    /// <summary>
    /// The lookup key is the CRC32 of the path, the same value Listed stores. The path must be
    /// among the assets given to StartManagers.
    /// </summary>
    protected static ResourceItem Record(string path) => AssetBundleManager.Instance.FindResourceItme(Crc32.GetCrc32(path))!;
}
